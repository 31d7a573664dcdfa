/*
 * Queues the items revealed over daubed cells and releases them in the order they appeared, one at
 * a time. PursuitMeterView grants leave every frame through SocketObjects while its bar is idle;
 * after a short wait OnUpdate takes that leave back, marks the bar busy and sends the first item.
 * When the item lands it calls OnSocketComplete, which fills the bar and counts it towards the
 * next bingo.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>The items that hover over daubed cells, and leave for the mover one at a time.</summary>
public sealed class MeterProgressItemsView : Behaviour
{
    private const int m_maxProgressItems = 25;
    private const float m_delaySocket = 0.5f;

    private readonly List<MeterProgressItem> m_progressItemPool = [];
    private readonly Queue<MeterProgressItem> m_itemsToSocket = [];
    private PursuitMeterView m_parentView = null!;
    private string m_progressImagePath = "";
    private Node m_targetTransform = null!;
    /// <summary>
    /// Only goes up, so an item is not taken from the pool a second time.
    /// </summary>
    private int m_currentProgressIndex;
    private int m_itemsSocketted;
    private float m_currentInterval;
    private bool m_shouldSocket;

    /// <param name="progressToBingo">Not read: the meter counts its own bingos.</param>
    public void Setup(PursuitMeterView parentView, int progressToBingo, string progressImagePath, Node targetTransform)
    {
        (m_parentView, m_progressImagePath, m_targetTransform) = (parentView, progressImagePath, targetTransform);
        for (var i = 0; i < m_maxProgressItems; i++)
            m_progressItemPool.Add(CreateItem());
    }

    public void RevealProgressItem(Vector2 cellPosition)
    {
        // A card holds fewer meter cells than the pool; should one hold more, it still shows them all.
        if (m_currentProgressIndex >= m_progressItemPool.Count)
            m_progressItemPool.Add(CreateItem());
        var item = m_progressItemPool[m_currentProgressIndex++];
        item.Node.Active = true;
        item.RevealObject(Node.ToLocal(cellPosition));
        m_itemsToSocket.Enqueue(item);
    }

    public void SocketObjects(bool socket) => m_shouldSocket = socket;

    public void OnSocketComplete()
    {
        // This only starts the fill. PursuitMeterView reads the count when the fill ends, 0.2 s
        // later, by which time this item is included.
        m_parentView.FillBar();
        m_itemsSocketted++;
    }

    public void OnBingoComplete() => m_itemsSocketted = 0;

    public int GetItemsSocketted() => m_itemsSocketted;

    protected override void OnUpdate()
    {
        // The order of the tests matters: time is added only when the bar is free and an item is
        // waiting, so the half second does not run down during a fill.
        if (!m_shouldSocket || m_itemsToSocket.Count == 0 || (m_currentInterval += Clock.Delta) <= m_delaySocket)
            return;
        m_currentInterval = 0;
        // Without this a second item could follow before the bar is idle again.
        m_shouldSocket = false;
        OnSocketStart();
    }

    public void OnSocketStart()
    {
        m_parentView.OnFillStart();
        m_itemsToSocket.Dequeue().SocketObject();
    }

    private MeterProgressItem CreateItem()
    {
        var item = Node.AddChild(MeterProgressItem.Build().Hidden()).Get<MeterProgressItem>()!;
        item.Setup(this, m_progressImagePath, m_targetTransform);
        return item;
    }
}
