namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's members, ten to a page in two rows, with a mark for each page.</summary>
public sealed class ClubHarmonyPageView : Behaviour
{
    public const int NUM_ROWS = 2;
    public const int NUM_ITEMS_PER_ROW = 5;
    private const int m_maxItemsPerPage = NUM_ROWS * NUM_ITEMS_PER_ROW;

    private readonly List<ClubHarmonyFriendView> m_friendViews = [];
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
        var rows = Ui.Column(Space.Small);
        for (var row = 0; row < NUM_ROWS; row++)
        {
            var line = Ui.Row(Space.Small);
            for (var item = 0; item < NUM_ITEMS_PER_ROW; item++)
            {
                var member = ClubHarmonyFriendView.Create();
                view.m_friendViews.Add(member);
                line.AddChild(member.Node);
            }
            rows.AddChild(line);
        }
        return Ui.Column(
                Space.Small,
                Kit.Heading("PX#Your club", 24),
                Ui.Row(
                    Space.Small,
                    Kit.IconButton(Signs.Left, ButtonColor.Blue, () => view.PreviousPage())
                        .Named("Previous")
                        .Into(out view.m_leftButton),
                    Ui.Layers(rows, Kit.Body("PX#Nobody in the club yet.").Hidden().Into(out view.m_emptyNotice))
                        .Sized(NUM_ITEMS_PER_ROW * 142, NUM_ROWS * 156),
                    Kit.IconButton(Signs.Right, ButtonColor.Blue, () => view.NextPage())
                        .Named("Next")
                        .Into(out view.m_rightButton)
                ),
                Ui.Row(Space.Tiny).Into(out view.m_pageIndicators)
            )
            .With(view);
    }

    public void Setup(List<ClubHarmonyEvent.MemberData> friendData)
    {
        m_friendData = friendData;
        m_numPages = (friendData.Count + m_maxItemsPerPage - 1) / m_maxItemsPerPage;
        m_currentPageNumber = Math.Clamp(m_currentPageNumber, 0, Math.Max(0, m_numPages - 1));
        RefreshIndicators();
        RefreshPage();
    }

    /// <summary>Dots, the current page's lit, and none for a single page: a check mark there read as a member's.</summary>
    public void RefreshIndicators()
    {
        m_pageIndicators.DestroyChildren();
        if (m_numPages < 2)
            return;
        for (var page = 0; page < m_numPages; page++)
            m_pageIndicators.AddChild(
                Kit.Icon(page == m_currentPageNumber ? "icon/purple-circle" : "icon/white-circle", 22)
            );
    }

    public void RefreshPage()
    {
        m_leftButton.Active = m_currentPageNumber > 0;
        m_rightButton.Active = m_currentPageNumber < m_numPages - 1;
        for (var slot = 0; slot < m_friendViews.Count; slot++)
        {
            var index = m_currentPageNumber * m_maxItemsPerPage + slot;
            m_friendViews[slot].Setup(index < m_friendData.Count ? m_friendData[index] : null);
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
