/*
 * Shows a fixed row of hollow sockets together with the groups that gather ingredients, one group
 * for each bingo index. SocketItem and ClearSockets find the group by that index. Groups come from
 * a queue that grows when it is empty, and they go back to it through OnSocketCleared, which a
 * group calls on this view once its delayed clearing is done.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

/// <summary>The bowls above an assembly card. The next recipe gathers behind one that has yet to be shown.</summary>
public sealed class AssemblyStageItemSocketsView : Behaviour
{
    private const int POOL_START_SIZE = 2;

    private readonly Queue<AssemblyStageItemSockets> m_itemSocketsPool = [];
    /// <summary>
    /// The position in the list is the bingo index. A cleared group leaves null behind instead of
    /// being removed, so that later groups keep their index.
    /// </summary>
    private readonly List<AssemblyStageItemSockets?> m_activeItemSockets = [];
    private Node m_itemSocketsParent = null!;

    public static Node Build()
    {
        var view = new AssemblyStageItemSocketsView();
        return Ui.Layers(
                RowOf(() => ItemSocket.Hollow(Color.Hex(0xFFF0D6), "icon/spoon")),
                Ui.Page().Into(out view.m_itemSocketsParent)
            )
            .With(view);
    }

    /// <summary>
    /// Calls the factory once per ingredient of a recipe. The hollow sockets and the real ones both
    /// come through here, which gives the two rows the same number of places and the same spacing.
    /// </summary>
    public static Node RowOf(Func<Node> place) =>
        Ui.Row(Space.Tiny, [.. Enumerable.Range(0, AssemblyData.ASSEMBLY_INGREDIENTS_PER_RECIPE).Select(_ => place())]);

    public void Initialize()
    {
        CreateItemSocketsPool();
        AddItemSocketsToActiveList();
    }

    public void SocketItem(int bingoIndex, string? itemSpritePath, Vector2 cellPosition, Action onAnimationComplete)
    {
        // Fills any gap up to the index: with one group in the list, index 2 adds groups 1 and 2.
        while (bingoIndex >= m_activeItemSockets.Count)
            AddItemSocketsToActiveList();
        // An entry that is already null drops the ingredient, and its callback does not run.
        m_activeItemSockets[bingoIndex]?.SocketItem(itemSpritePath, cellPosition, onAnimationComplete);
    }

    public void ClearSockets(int bingoIndex)
    {
        // The group keeps its place until it has cleared, so an ingredient still on its way lands in it.
        if (m_activeItemSockets.ElementAtOrDefault(bingoIndex) is { } group)
            group.StartClearingSockets();
    }

    public void OnSocketCleared(int bingoIndex)
    {
        if (m_activeItemSockets.ElementAtOrDefault(bingoIndex) is not { } group)
            return;
        ReturnItemSockets(group);
        // The null also makes a second report for this index return early, so the same group can't
        // enter the pool twice.
        m_activeItemSockets[bingoIndex] = null;
    }

    public void CreateItemSocketsPool()
    {
        for (var i = 0; i < POOL_START_SIZE; i++)
            m_itemSocketsPool.Enqueue(CreateItemSockets());
    }

    public void AddItemSocketsToActiveList()
    {
        var group = GetItemSockets();
        // Must come before Add, while Count still equals the index that the group is about to
        // take.
        group.Initialize(this, m_activeItemSockets.Count);
        m_activeItemSockets.Add(group);
    }

    public AssemblyStageItemSockets GetItemSockets()
    {
        if (m_itemSocketsPool.Count == 0)
            m_itemSocketsPool.Enqueue(CreateItemSockets());
        var group = m_itemSocketsPool.Dequeue();
        // A reused group still has its old place among its siblings, so the order is set again
        // each time one is taken.
        group.Node.SendToBack();
        group.Node.Active = true;
        return group;
    }

    /// <summary>
    /// A new group starts hidden and is only shown by GetItemSockets, so the ones waiting in the
    /// pool stay out of sight.
    /// </summary>
    public AssemblyStageItemSockets CreateItemSockets() =>
        m_itemSocketsParent.AddChild(AssemblyStageItemSockets.Build().Hidden()).Get<AssemblyStageItemSockets>()!;

    public void ReturnItemSockets(AssemblyStageItemSockets group)
    {
        group.Node.Active = false;
        m_itemSocketsPool.Enqueue(group);
    }
}
