/*
 * Fills a fixed strip of slots with icons for the current page of m_sortedEvents, with an arrow at
 * each end. Build makes the slots and arrows, and Initialize must follow to set the first arrow
 * state. A tap on an arrow asks ClubPaging for a page, and Turn draws it and stores its index.
 * RefreshViews redraws the icons and rebuilds them only when the page holds other events than
 * those shown. Slots per page, m_currentPageIndex and the event count together decide what is
 * visible.
 */
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The running club events on the club's home, a page of icons at a time.</summary>
public sealed class ClubHudViewController : PXHudIconViewController
{
    private readonly List<Node> m_hudSlots = [];
    private readonly List<PXHudIconView> m_hudViews = [];
    private PXUIButton m_prevArrow = null!;
    private PXUIButton m_nextArrow = null!;
    private int m_currentPageIndex;

    public IReadOnlyList<PXHudIconView> Shown => m_hudViews;
    public int CurrentPageIndex => m_currentPageIndex;
    public int EventCount => m_sortedEvents.Count;

    public static Node Build(int slots, out ClubHudViewController controller)
    {
        var bar = controller = new ClubHudViewController();
        var row = Ui.Row(Space.Small);
        row.AddChild(Kit.IconButton(Signs.Left, ButtonColor.Blue, bar.OnPreviousClicked, 40).Named("EventsLeft"));
        for (int i = 0; i < slots; i++)
        {
            var slot = Ui.Box(PXHudIconView.Height, PXHudIconView.Height).Named("EventSlot");
            bar.m_hudSlots.Add(slot);
            row.AddChild(slot);
        }
        row.AddChild(Kit.IconButton(Signs.Right, ButtonColor.Blue, bar.OnNextClicked, 40).Named("EventsRight"));
        // The arrows are found by position, so the left one must stay the first child of the row
        // and the right one the last.
        bar.m_prevArrow = row.Children[0].Get<PXUIButton>()!;
        bar.m_nextArrow = row.Children[^1].Get<PXUIButton>()!;
        return row.With(bar);
    }

    /// <summary>
    /// This hides the base method instead of overriding it, so a call through a base-typed variable
    /// would skip the arrow update.
    /// </summary>
    public new void Initialize(HudIconLocation location, int maxIcons, float refreshInterval)
    {
        base.Initialize(location, maxIcons, refreshInterval);
        UpdateArrows();
    }

    protected override string GetCurrentSceneName() => ClubSceneController.SCENE_NAME;

    private void UpdateArrows()
    {
        bool any = m_sortedEvents.Count > 0;
        m_prevArrow.Node.Active = m_nextArrow.Node.Active = any;
        var (previous, next) = ClubPaging.Arrows(m_sortedEvents.Count, m_hudSlots.Count, m_currentPageIndex);
        m_prevArrow.SetInteractiveState(previous);
        m_nextArrow.SetInteractiveState(next);
    }

    public void OnNextClicked() => Turn(ClubPaging.Next(m_currentPageIndex, m_hudSlots.Count, m_sortedEvents.Count));

    public void OnPreviousClicked() =>
        Turn(ClubPaging.Previous(m_currentPageIndex, m_hudSlots.Count, m_sortedEvents.Count));

    /// <summary>
    /// A null page means there is nowhere to turn, and the strip stays as it is. The index is
    /// stored before UpdateArrows, which reads it.
    /// </summary>
    private void Turn(ClubPaging.Page? page)
    {
        if (page is not { } turned)
            return;
        SetupHudViews(turned.Start, turned.End);
        m_currentPageIndex = turned.Index;
        UpdateArrows();
    }

    /// <summary>
    /// Both indexes are inclusive. Slots past endIndex are emptied and stay blank, so the range 0
    /// to -1 clears the strip.
    /// </summary>
    private void SetupHudViews(int startIndex, int endIndex)
    {
        m_hudViews.Clear();
        m_hudIconViews.Clear();
        for (int i = 0; i < m_hudSlots.Count; i++)
        {
            m_hudSlots[i].DestroyChildren();
            if (startIndex + i > endIndex)
                continue;
            var view = CreateHudIconView(m_sortedEvents[startIndex + i]);
            m_hudSlots[i].AddChild(view.Node.At(Anchor.Center));
            view.Refresh();
            m_hudViews.Add(view);
        }
    }

    protected override void RefreshViews()
    {
        foreach (var view in m_hudViews)
            view.Refresh();
        if (!ShouldRefresh())
            return;
        int pages = ClubPaging.PageCount(m_sortedEvents.Count, m_hudSlots.Count);
        // The event list may have shrunk since the last refresh, so the index is pulled back to
        // the last page, or to 0 with no pages.
        m_currentPageIndex = Math.Clamp(m_currentPageIndex, 0, Math.Max(0, pages - 1));
        UpdateArrows();
        if (m_sortedEvents.Count > 0)
        {
            // With 3 slots and 7 events, page 2 starts at 6 and ends at min(6, 8) = 6, giving one
            // icon and two empty slots.
            int start = m_hudSlots.Count * m_currentPageIndex;
            SetupHudViews(start, Math.Min(m_sortedEvents.Count - 1, start + m_hudSlots.Count - 1));
        }
        else
            SetupHudViews(0, -1);
    }

    // The icons shown no longer match the events of the page.
    private bool ShouldRefresh()
    {
        int start = m_hudSlots.Count * m_currentPageIndex;
        int end = Math.Min(m_sortedEvents.Count - 1, start + m_hudSlots.Count - 1);
        var page = new HashSet<string>();
        for (int i = start; i <= end; i++)
            page.Add(m_sortedEvents[i].m_reference);
        // References are compared as sets, so the order within the page does not count.
        var shown = m_hudViews.Select(view => view.m_resource.m_reference).ToHashSet();
        return !shown.SetEquals(page);
    }
}
