namespace Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

/// <summary>The ingredients of one recipe.</summary>
public sealed class AssemblyStageItemSockets : Behaviour
{
    private const float SOCKET_CLEAR_DELAY = 0.1f;

    private ItemSocket[] m_itemImages = [];
    private int m_numberOfSocketedItems;

    public static Node Build()
    {
        var row = AssemblyStageItemSocketsView.RowOf(ItemSocket.Build);
        return row.With(new AssemblyStageItemSockets { m_itemImages = [.. row.FindAll<ItemSocket>()] });
    }

    public bool IsFull() => m_numberOfSocketedItems >= m_itemImages.Length;

    public void SocketItem(string? itemSpritePath, Vector2 cellPosition, Action onAnimationComplete)
    {
        if (IsFull())
            return;
        var socket = m_itemImages[m_numberOfSocketedItems++];
        socket.Picture.SetBaseSprite(itemSpritePath);
        socket.Catch(cellPosition, bend: 0.5f, onAnimationComplete);
    }

    public void StartClearingSockets(Action onCleared) =>
        Invoke(
            () =>
            {
                foreach (var socket in m_itemImages)
                    socket.Picture.SetRendererSpriteToNull();
                m_numberOfSocketedItems = 0;
                onCleared();
            },
            SOCKET_CLEAR_DELAY
        );
}
