/*
 * Shows up to four leaderboards behind tabs, with a second strip that switches the board in front
 * between ranks and rewards. Build creates the tabs and an empty container; Setup then makes one
 * board for each usable config and brings the first to the front. A board tab leads through
 * OnBoardTabSelected to MakeActive, which carries the chosen page over to the next board, while a
 * page tab leads to OnPageSelected. Both paths depend on m_activeLeaderboardViewIndex, which is an
 * index into the list of boards, not a tab slot.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One tab a board, and the ranks and rewards pages of the board in front.</summary>
public sealed class TabbedLeaderboardView : Behaviour
{
    public const int DefaultViewIndex = 0;
    public const string RanksTabTitle = "Ranks";
    public const string RewardsTabTitle = "Rewards";

    /// <summary>As many boards as the window has tab slots.</summary>
    public const int BoardSlots = 4;

    private readonly Func<(Node Node, LeaderboardView View)> LeaderboardViewTemplate = () =>
        (LeaderboardView.Build(out var view), view);
    private readonly Func<int, string, RewardGroup?, Node> RewardViewTemplate = LeaderboardRewardView.Build;
    private readonly Func<LeaderboardEntity?, bool, Dictionary<string, object?>?, Node> EntityViewTemplate =
        LeaderboardEntityView.Build;

    private readonly List<LeaderboardView> m_leaderboardViews = [];
    private readonly Dictionary<LeaderboardTabView, LeaderboardView> m_leaderboardTabToViewMap = [];
    private readonly List<LeaderboardTabView> m_leaderboardTabs = [];
    private LeaderboardTabView m_ranksTab = null!;
    private LeaderboardTabView m_rewardsTab = null!;
    private Node m_mainContainer = null!;
    private int m_activeLeaderboardViewIndex = DefaultViewIndex;
    private Dictionary<string, object?>? m_currSceneParams;

    /// <summary>
    /// Falls back to the first board when the index is out of range, so it is null only when there
    /// are no boards.
    /// </summary>
    private LeaderboardView? Active =>
        m_leaderboardViews.ElementAtOrDefault(m_activeLeaderboardViewIndex) ?? m_leaderboardViews.FirstOrDefault();

    public static Node Build()
    {
        var view = new TabbedLeaderboardView();
        var boardTabs = Ui.Row(Space.Tiny).Padded(Space.Tiny).OnSurface(Looks.Track with { Radius = 18 });
        for (int slot = 0; slot < BoardSlots; slot++)
        {
            boardTabs.AddChild(LeaderboardTabView.Build(out var tab));
            view.m_leaderboardTabs.Add(tab);
        }
        var pageTabs = Ui.Row(
                Space.Tiny,
                LeaderboardTabView.Build(out view.m_ranksTab),
                LeaderboardTabView.Build(out view.m_rewardsTab)
            )
            .Padded(Space.Tiny)
            .OnSurface(Looks.Track with { Radius = 18 });
        return Ui.Column(
                Space.Small,
                boardTabs.Named("BoardTabs"),
                pageTabs,
                Ui.Layers().Into(out view.m_mainContainer).Sized(880, 430)
            )
            .With(view);
    }

    public void Setup(IReadOnlyList<LeaderboardViewConfig?> configs, Dictionary<string, object?>? sceneParameters)
    {
        m_currSceneParams = sceneParameters;
        foreach (var (slot, tab) in m_leaderboardTabs.Index())
        {
            // Hidden first, so a slot with no config, or a null one, stays hidden.
            tab.Node.Active = false;
            if (slot < configs.Count && configs[slot] is { } config)
            {
                CreateLeaderboard(config, tab, slot == m_activeLeaderboardViewIndex);
                // With a single config there is nothing to switch between, so its board shows
                // without a tab.
                tab.Node.Active = configs.Count > 1;
            }
        }
        // The strip shows only when a board tab does.
        m_leaderboardTabs[0].Node.Parent!.Active = m_leaderboardTabs.Any(tab => tab.Node.Active);
        m_ranksTab.Setup(RanksTabTitle, _ => OnPageSelected(showRewards: false), localize: true);
        m_rewardsTab.Setup(RewardsTabTitle, _ => OnPageSelected(showRewards: true), localize: true);
        // With no boards, MakeActive would index into an empty list.
        if (m_leaderboardViews.Count > 0)
            MakeActive(DefaultViewIndex);
    }

    private void CreateLeaderboard(LeaderboardViewConfig config, LeaderboardTabView tab, bool enabled)
    {
        var (node, board) = LeaderboardViewTemplate();
        m_mainContainer.AddChild(node);
        board.Setup(config, EntityViewTemplate, RewardViewTemplate, m_currSceneParams);
        node.Active = enabled;
        tab.Setup(config.m_title, OnBoardTabSelected);
        tab.SetSelected(enabled);
        // The map is needed because slots and list positions can differ: for the configs A, null,
        // B, board B has the tab in slot 2 but sits at index 1 of the list.
        m_leaderboardTabToViewMap[tab] = board;
        m_leaderboardViews.Add(board);
    }

    private void MakeActive(int index)
    {
        var next = m_leaderboardViews[index];
        // Has to run before the index changes below, since Active must still give the board that
        // is being left.
        CopyPageState(Active, next);
        next.Node.Active = true;
        m_rewardsTab.Node.Active = next.HasRewards;
        m_activeLeaderboardViewIndex = index;
    }

    // A board keeps the page that was in front, unless it has no rewards to show.
    private void CopyPageState(LeaderboardView? from, LeaderboardView to)
    {
        // Leaving a board on its rewards page gives false here if the next board has rewards, so
        // that one opens on rewards too. If it has none, the result is true and ranks show.
        bool ranks = (from is not null && from.IsDisplayingRanks()) || !to.HasRewards;
        if (ranks)
            to.ShowRanks();
        else
            to.ShowRewards();
        m_ranksTab.SetSelected(ranks);
        m_rewardsTab.SetSelected(!ranks);
    }

    private void OnBoardTabSelected(LeaderboardTabView pressed)
    {
        if (!m_leaderboardTabToViewMap.TryGetValue(pressed, out var board))
            return;
        // Hiding the old board here doesn't lose its page: the index still points to it, and
        // MakeActive asks it which page it was on.
        foreach (var other in m_leaderboardViews.Where(other => other != board))
            other.Node.Active = false;
        MakeActive(m_leaderboardViews.IndexOf(board));
        foreach (var tab in m_leaderboardTabToViewMap.Keys)
            tab.SetSelected(tab == pressed);
    }

    public void ShowRewards() => OnPageSelected(showRewards: true);

    private void OnPageSelected(bool showRewards)
    {
        if (Active is not { } board)
            return;
        // A request for rewards on a board without them turns into a request for ranks, and the
        // tab highlights below follow the page really shown.
        showRewards &= board.HasRewards;
        if (showRewards)
            board.ShowRewards();
        else
            board.ShowRanks();
        m_ranksTab.SetSelected(!showRewards);
        m_rewardsTab.SetSelected(showRewards);
    }
}
