namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's members, ten to a page in two rows (more in a squarer window), with a mark for each page.</summary>
public sealed class ClubHarmonyPageView : Behaviour
{
    public const int NUM_ROWS = 2;
    public const int NUM_ITEMS_PER_ROW = 5;
    private const int m_maxItemsPerPage = NUM_ROWS * NUM_ITEMS_PER_ROW;
    private const float ArrowSize = 44;

    private readonly List<ClubHarmonyFriendView> m_friendViews = [];
    private GridLayout m_grid = null!;
    private Node m_members = null!;
    private Node m_pageIndicators = null!;
    private Node m_leftButton = null!;
    private Node m_rightButton = null!;
    private Node m_emptyNotice = null!;
    private List<ClubHarmonyEvent.MemberData> m_friendData = [];
    private int m_numPages;
    private int m_currentPageNumber;

    public int m_pageCount => m_numPages;

    public static Node Build(out ClubHarmonyPageView pages)
    {
        var view = pages = new ClubHarmonyPageView();
        // A short page keeps its members under the heading rather than floating in the middle of a full page.
        var grid = Ui.Grid(NUM_ITEMS_PER_ROW, Space.Small).At(Anchor.Top).Named("Members");
        view.m_grid = grid.Get<GridLayout>()!;
        view.m_grid.Spacing = new Vector2(Space.Small, 0);
        // The page arrows flank the heading, so the members keep the panel's whole width and most of its height.
        var column = Ui.Column(
                Space.Tiny,
                Ui.Row(
                    Space.Medium,
                    // Each arrow keeps its place when hidden, so the heading stays centred while paging.
                    Ui.Box(
                        ArrowSize,
                        ArrowSize,
                        Kit.IconButton(Signs.Left, ButtonColor.Blue, () => view.PreviousPage(), ArrowSize)
                            .Named("Previous")
                            .Into(out view.m_leftButton)
                    ),
                    Kit.Heading("PX#Your club", 24),
                    Ui.Box(
                        ArrowSize,
                        ArrowSize,
                        Kit.IconButton(Signs.Right, ButtonColor.Blue, () => view.NextPage(), ArrowSize)
                            .Named("Next")
                            .Into(out view.m_rightButton)
                    )
                ),
                Ui.Layers(grid, Kit.Body("PX#Nobody in the club yet.").Hidden().Into(out view.m_emptyNotice))
                    .Into(out view.m_members),
                Ui.Row(Space.Tiny).Into(out view.m_pageIndicators)
            )
            .ScaledToFit()
            .With(view);
        view.FitColumns(NUM_ITEMS_PER_ROW);
        return Ui.Page(column);
    }

    /// <summary>
    /// A squarer window takes fewer members to a row, and more rows, rather than shrinking names and badges below a
    /// readable size.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var room = Node.Parent?.Rect.Width ?? 0;
        if (room <= 0)
            return;
        var columns = (int)((room + m_grid.Spacing.X + 0.01f) / (ClubHarmonyFriendView.Width + m_grid.Spacing.X));
        FitColumns(Math.Clamp(columns, 1, NUM_ITEMS_PER_ROW));
    }

    /// <summary>The members' place keeps the size of a full page, so paging does not move the arrows.</summary>
    private void FitColumns(int columns)
    {
        if (m_grid.Columns == columns && m_members.Size != Vector2.Zero)
            return;
        m_grid.Columns = columns;
        var rows = (m_maxItemsPerPage + columns - 1) / columns;
        m_members.Sized(
            columns * ClubHarmonyFriendView.Width + (columns - 1) * m_grid.Spacing.X,
            rows * ClubHarmonyFriendView.Height + (rows - 1) * m_grid.Spacing.Y
        );
    }

    /// <summary>The page's places, made once, whatever the club's size.</summary>
    public void CreatePage()
    {
        if (m_friendViews.Count > 0)
            return;
        for (var slot = 0; slot < m_maxItemsPerPage; slot++)
        {
            var member = ClubHarmonyFriendView.Create();
            member.Node.Active = false;
            m_friendViews.Add(member);
            m_grid.Node.AddChild(member.Node);
        }
    }

    /// <summary>Empties every place, before a page fills those it needs.</summary>
    public void ClearPage()
    {
        foreach (var view in m_friendViews)
            view.Node.Active = false;
    }

    public void Setup(List<ClubHarmonyEvent.MemberData> friendData)
    {
        m_friendData = friendData;
        m_numPages = (friendData.Count + m_maxItemsPerPage - 1) / m_maxItemsPerPage;
        m_currentPageNumber = 0;
        RefreshIndicators();
        RefreshPage();
    }

    /// <summary>A dot for each page, the current page's lit.</summary>
    public void RefreshIndicators()
    {
        m_pageIndicators.DestroyChildren();
        for (var page = 0; page < m_numPages; page++)
            m_pageIndicators.AddChild(
                Kit.Icon(page == m_currentPageNumber ? "icon/purple-circle" : "icon/white-circle", 22)
            );
    }

    public void RefreshPage()
    {
        m_leftButton.Active = m_currentPageNumber > 0;
        m_rightButton.Active = m_currentPageNumber < m_numPages - 1;
        ClearPage();
        for (var slot = 0; slot < m_friendViews.Count; slot++)
        {
            var index = m_currentPageNumber * m_maxItemsPerPage + slot;
            if (index >= m_friendData.Count)
                break;
            var member = m_friendData[index];
            var view = m_friendViews[slot];
            // Before the set-up, which shows the default picture that this picks.
            view.ShowAsComputerPlayer(member.m_isSimulated);
            view.Setup(member.m_displayName, member.m_facebookID, member.m_hasCompletedEvent);
            view.Node.Active = true;
        }
        m_emptyNotice.Active = m_friendData.Count == 0;
    }

    public void NextPage()
    {
        if (m_currentPageNumber >= m_numPages - 1)
            return;
        m_currentPageNumber++;
        RefreshIndicators();
        RefreshPage();
    }

    public void PreviousPage()
    {
        if (m_currentPageNumber <= 0)
            return;
        m_currentPageNumber--;
        RefreshIndicators();
        RefreshPage();
    }
}
