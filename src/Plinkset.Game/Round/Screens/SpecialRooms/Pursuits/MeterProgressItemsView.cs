namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

/// <summary>The items that hover over daubed cells, and leave for the mover one at a time.</summary>
public sealed class MeterProgressItemsView(PursuitMeterView meter) : Behaviour
{
    private const float m_delaySocket = 0.5f;

    private readonly Queue<MeterProgressItem> m_itemsToSocket = [];
    private string m_progressImagePath = "";
    private Node m_targetTransform = null!;
    private float m_currentInterval;

    public void Setup(string progressImagePath, Node targetTransform) =>
        (m_progressImagePath, m_targetTransform) = (progressImagePath, targetTransform);

    public void RevealProgressItem(Vector2 cellPosition)
    {
        Node.AddChild(MeterProgressItem.Build(m_progressImagePath).Into(out MeterProgressItem item));
        item.RevealObject(Node.ToLocal(cellPosition));
        m_itemsToSocket.Enqueue(item);
    }

    protected override void OnUpdate()
    {
        if (
            m_itemsToSocket.Count == 0
            || meter.GetBarState() != BarStates.IDLE
            || (m_currentInterval += Clock.Delta) <= m_delaySocket
        )
            return;
        m_currentInterval = 0;
        meter.OnFillStart();
        m_itemsToSocket.Dequeue().SocketObject(m_targetTransform, meter.FillBar);
    }
}
