using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>The hub's categories, packed into rows that small ones share.</summary>
public sealed class EventHubCategoryScrollView(EventHubSceneController scene) : PXHudIconViewController
{
    private const int m_maxCategoriesPerRow = 3;
    private const int m_maxIconsPerMultipleCategoryRow = 3;
    private const float m_showScrollDuration = 0.6f;

    private ScrollView m_scrollRect = null!;
    private Node m_emptyView = null!;
    private List<GameEvent> m_listedEvents = [];
    private HashSet<string> m_listedCategories = [];

    public static Node Build(EventHubSceneController scene)
    {
        var view = new EventHubCategoryScrollView(scene);
        return Ui.Page(
                Kit.Scroller(Ui.Column(Space.Small))
                    .Into(out view.m_scrollRect)
                    .Set<ScrollView>(list => list.RestAlignment = 0.45f),
                Kit.Frame(Kit.Hero("Sprites/Lobby/eventHub"), Kit.Body("PX#No events right now. Come back soon!", 26))
                    .Into(out view.m_emptyView)
            )
            .With(view);
    }

    public static List<List<EventHubCategoryData>> PackRows(IEnumerable<EventHubCategoryData> categories)
    {
        List<List<EventHubCategoryData>> rows = [];
        foreach (var category in categories)
        {
            var fits =
                rows is [.., { Count: < m_maxCategoriesPerRow } row]
                // A category counts by its top line only: its further lines sit below, not beside.
                && row.Sum(other => Math.Min(other.GameEvents.Count, EventHubCategoryView.MaxIconsPerRow))
                    + category.GameEvents.Count
                    <= m_maxIconsPerMultipleCategoryRow;
            if (fits)
                rows[^1].Add(category);
            else
                rows.Add([category]);
        }
        return rows;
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
        List<GameEvent> events = [.. scene.SortedEventCategories.SelectMany(category => category.GameEvents)];
        m_emptyView.Active = events.Count == 0;
        if (!events.SequenceEqual(m_listedEvents))
            LayOutRows(isFirst: m_listedEvents.Count == 0);
        m_listedEvents = events;
        foreach (var icon in m_hudIconViews.Values)
            icon.Refresh();
    }

    protected override string GetCurrentSceneName() => EventHubSceneController.SCENE_NAME;

    private void LayOutRows(bool isFirst)
    {
        m_scrollRect.Content.DestroyChildren();
        m_hudIconViews.Clear();
        foreach (var (index, row) in PackRows(scene.SortedEventCategories).Index())
            m_scrollRect.Content.AddChild(
                Ui.Row(Space.Large, [.. row.Select(category => EventHubCategoryView.Build(category, this))])
                    .Named($"CategoryRow_{index}")
            );
        var shown = m_listedCategories;
        m_listedCategories = [.. scene.SortedEventCategories.Select(category => category.EventTypeReference)];
        if (!isFirst)
        {
            // A kind that has just started comes in as the first ones did.
            foreach (var category in m_scrollRect.Content.FindAll<EventHubCategoryView>())
                if (!shown.Contains(category.EventTypeReference))
                    category.PlayShowAnimation(0);
            return;
        }

        // The list comes in from its foot, so that the player sees how much there is.
        var categories = m_scrollRect.Content.FindAll<EventHubCategoryView>().Reverse().ToList();
        foreach (var (index, category) in categories.Index())
            category.PlayShowAnimation(m_showScrollDuration / 2 * index / Math.Max(1, categories.Count - 1));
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
}
