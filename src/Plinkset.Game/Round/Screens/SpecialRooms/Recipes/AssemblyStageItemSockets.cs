/*
 * Fills a row of sockets one by one and empties them together after a short wait. SocketItem puts
 * each picture in the next free socket. StartClearingSockets arms a countdown that OnUpdate runs
 * down to ClearSockets, which empties the row and reports to the parent view, where the row is
 * pooled again. Initialize must run before each use, since the report needs the current parent and
 * index.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

/// <summary>The ingredients of one recipe.</summary>
public sealed class AssemblyStageItemSockets : Behaviour
{
    private const float SOCKET_CLEAR_DELAY = 0.1f;

    private ItemSocket[] m_itemImages = [];
    private AssemblyStageItemSocketsView m_parentView = null!;
    private int m_numberOfSocketedItems;
    private float m_socketClearDelay;
    private int m_bingoIndex;

    public static Node Build()
    {
        var row = AssemblyStageItemSocketsView.RowOf(ItemSocket.Build);
        return row.With(new AssemblyStageItemSockets { m_itemImages = [.. row.FindAll<ItemSocket>()] });
    }

    public void Initialize(AssemblyStageItemSocketsView parentView, int bingoIndex) =>
        (m_parentView, m_bingoIndex, m_socketClearDelay) = (parentView, bingoIndex, 0);

    public bool IsFull() => m_numberOfSocketedItems >= m_itemImages.Length;

    public void SocketItem(string? itemSpritePath, Vector2 cellPosition, Action onAnimationComplete)
    {
        // A full row drops the item and never calls onAnimationComplete, so a caller can't count
        // on the callback here.
        if (IsFull())
            return;
        // The count rises before the catch animation ends, so an item arriving meanwhile takes the
        // next socket.
        var socket = m_itemImages[m_numberOfSocketedItems++];
        socket.Picture.SetBaseSprite(itemSpritePath);
        socket.Catch(cellPosition, bend: 0.5f, onAnimationComplete);
    }

    public void StartClearingSockets() => m_socketClearDelay = SOCKET_CLEAR_DELAY;

    public void ClearSockets()
    {
        foreach (var socket in m_itemImages)
            socket.Picture.SetRendererSpriteToNull();
        m_numberOfSocketedItems = 0;
        m_parentView.OnSocketCleared(m_bingoIndex);
    }

    protected override void OnUpdate()
    {
        if (m_socketClearDelay <= 0)
            return;
        // Zero or less means idle, so the frame that crosses zero clears once: 0.1 less 0.06
        // leaves 0.04, and the next such frame reaches -0.02 and clears.
        m_socketClearDelay -= Clock.Delta;
        if (m_socketClearDelay <= 0)
            ClearSockets();
    }
}
