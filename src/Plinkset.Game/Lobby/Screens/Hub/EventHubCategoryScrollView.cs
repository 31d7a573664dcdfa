using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>The hub's categories, packed into rows that small ones share.</summary>
public sealed class EventHubCategoryScrollView(EventHubViewController m_viewController) : PXHudIconViewController
{
    private const int m_maxCategoriesPerRow = 3;
    private const int m_maxIconsPerMultipleCategoryRow = 3;
    private const float m_showScrollDuration = 0.6f;

    private readonly Dictionary<string, EventHubCategoryView> m_categoryViews = [];
    private readonly List<CategoryRow> m_categoryRows = [];
    private readonly Dictionary<GameEvent, Node> m_tiles = [];
    private ScrollView m_scrollRect = null!;
    private Node m_emptyView = null!;
    private bool m_isRefreshing;
    private bool m_isShown;

    public IReadOnlyDictionary<GameEvent, PXHudIconView> HudIconViews => m_hudIconViews;

    public static Node Build(EventHubViewController viewController)
    {
        var view = new EventHubCategoryScrollView(viewController);
        return Ui.Page(
                Kit.Scroller(Ui.Column(Space.Small))
                    .Into(out view.m_scrollRect)
                    .Set<ScrollView>(list => list.RestAlignment = 0.45f),
                Kit.Frame(Kit.Hero("Sprites/Lobby/eventHub"), Kit.Body("PX#No events right now. Come back soon!", 26))
                    .Into(out view.m_emptyView)
            )
            .With(view);
    }

    public bool HasIcon(GameEvent gameEvent) => m_tiles.ContainsKey(gameEvent);

    /// <summary>The event's icon with its name under it, filed under the event.</summary>
    public Node CreateTile(GameEvent gameEvent)
    {
        var icon = CreateHudIconView(gameEvent);
        // Low enough that two rows show whole in a wide window, so no title sits under the window's foot at first.
        var tile = Ui.Column(
                Space.Tiny,
                Ui.Box(200, 134, icon.Node.Scaled(1.25f)),
                Kit.Heading(gameEvent.GetTitle()).Sized(200, 34)
            )
            .Padded(Space.Tiny, Space.Small)
            .OnSurface(Looks.Well);
        m_tiles[gameEvent] = tile;
        icon.Refresh();
        return tile;
    }

    public void OnSceneExit()
    {
        foreach (var category in Node.FindAll<EventHubCategoryView>())
            category.PlayHideAnimation();
    }

    // The scene gathers the events.
    protected override void RefreshEvents() { }

    protected override void RefreshViews()
    {
        var categories = m_viewController.GetSortedCategoryData();
        m_emptyView.Active = categories.Count == 0;
        // With no kind left the views that are still up must go all the same.
        if (m_isRefreshing || (categories.Count == 0 && m_categoryViews.Count == 0))
            return;
        m_isRefreshing = true;
        var isFirst = !m_isShown;
        m_isShown = true;
        List<EventHubCategoryView> added = [];
        HashSet<string> used = [];
        HashSet<GameEvent> active = [];

        m_categoryRows.ForEach(row => row.CategoryReferences.Clear());
        var rowIndex = 0;
        foreach (var category in categories)
        {
            used.Add(category.EventTypeReference);
            active.UnionWith(category.GameEvents);
            m_categoryViews.TryGetValue(category.EventTypeReference, out var view);
            view?.RefreshView(category);
            if (rowIndex < m_categoryRows.Count && IsFull(m_categoryRows[rowIndex], category))
                rowIndex++;
            var row = rowIndex < m_categoryRows.Count ? m_categoryRows[rowIndex] : AddRow();
            if (view is null)
            {
                view = EventHubCategoryView.Create(category.EventTypeReference, this);
                row.Node.AddChild(view.Node);
                view.RefreshView(category);
                view.RowIndex = rowIndex;
                m_categoryViews.Add(category.EventTypeReference, view);
                added.Add(view);
            }
            else if (view.RowIndex != rowIndex)
            {
                row.Node.AddChild(view.Node);
                view.RowIndex = rowIndex;
            }
            row.CategoryReferences.Add(category.EventTypeReference);
        }

        foreach (var ended in m_tiles.Keys.Where(gameEvent => !active.Contains(gameEvent)).ToList())
        {
            m_tiles.Remove(ended, out var tile);
            tile!.Destroy();
            m_hudIconViews.Remove(ended);
        }
        foreach (var gone in m_categoryViews.Keys.Where(key => !used.Contains(key)).ToList())
        {
            m_categoryViews.Remove(gone, out var view);
            m_categoryRows.ElementAtOrDefault(view!.RowIndex)?.CategoryReferences.Remove(gone);
            view.Node.Destroy();
        }
        for (var index = m_categoryRows.Count - 1; index >= 0; index--)
        {
            if (m_categoryRows[index].CategoryReferences.Count > 0)
                continue;
            m_categoryRows[index].Node.Destroy();
            m_categoryRows.RemoveAt(index);
        }

        foreach (var icon in m_hudIconViews.Values)
            icon.Refresh();
        if (isFirst)
            Show(added);
        else
            // A kind that has just started comes in as the first ones did.
            added.ForEach(view => view.PlayShowAnimation(0));
        m_isRefreshing = false;
    }

    protected override string GetCurrentSceneName() => EventHubSceneController.SCENE_NAME;

    // A row is full by its count of kinds, or when this kind's icons would pass the icons that a shared row may hold.
    // A kind counts by its top line only: its further lines sit below, not beside.
    private bool IsFull(CategoryRow row, EventHubCategoryData category) =>
        row.CategoryReferences.Count >= m_maxCategoriesPerRow
        || (
            row.CategoryReferences.Count > 0
            && row.CategoryReferences.Sum(key =>
                Math.Min(m_categoryViews[key].GetTopRowIconCount(), EventHubCategoryView.MaxIconsPerRow)
            ) + category.GameEvents.Count
                > m_maxIconsPerMultipleCategoryRow
        );

    private CategoryRow AddRow()
    {
        var row = new CategoryRow(
            m_scrollRect.Content.AddChild(Ui.Row(Space.Large).Named($"CategoryRow_{m_categoryRows.Count}"))
        );
        m_categoryRows.Add(row);
        return row;
    }

    private void Show(List<EventHubCategoryView> categories)
    {
        // The list comes in from its foot, so that the player sees how much there is.
        var interval = m_showScrollDuration * 0.5f / Math.Max(1, categories.Count - 1);
        for (var index = categories.Count - 1; index >= 0; index--)
            categories[index].PlayShowAnimation(interval * (categories.Count - 1 - index));
        // The tween's last step falls short of its end, which would leave the first row under the top bar.
        TovanAnim
            .Get()
            .AnimateFloat(
                1,
                0,
                m_showScrollDuration,
                fraction => m_scrollRect.Fraction = fraction,
                () => m_scrollRect.Fraction = 0
            );
    }

    public sealed class CategoryRow(Node node)
    {
        public Node Node => node;

        /// <summary>The kinds placed in this row by the refresh under way.</summary>
        public List<string> CategoryReferences { get; } = [];
    }
}
