namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One tab a board, and the ranks and rewards pages of the board in front.</summary>
public sealed class TabbedLeaderboardView : Behaviour
{
    public const int DefaultViewIndex = 0;
    public const string RanksTabTitle = "Ranks";
    public const string RewardsTabTitle = "Rewards";

    private readonly List<LeaderboardView> m_leaderboardViews = [];
    private Node m_boardTabs = null!;
    private TabStrip m_pageTabs = null!;
    private Node m_rewardsTab = null!;
    private Node m_mainContainer = null!;
    private int m_activeLeaderboardViewIndex = DefaultViewIndex;

    private LeaderboardView? Active =>
        m_leaderboardViews.ElementAtOrDefault(m_activeLeaderboardViewIndex) ?? m_leaderboardViews.FirstOrDefault();

    public static Node Build()
    {
        var view = new TabbedLeaderboardView();
        var pages = Kit.Tabs(view.OnPageSelected, RanksTabTitle, RewardsTabTitle);
        view.m_pageTabs = pages.Get<TabStrip>()!;
        view.m_rewardsTab = pages.Children[1];
        return Ui.Column(
                Space.Small,
                Ui.Layers().Into(out view.m_boardTabs),
                pages,
                Ui.Layers().Into(out view.m_mainContainer).Sized(880, 430)
            )
            .With(view);
    }

    public void Setup(List<LeaderboardViewConfig> configs, Dictionary<string, object?>? sceneParameters)
    {
        foreach (var config in configs)
        {
            m_mainContainer.AddChild(LeaderboardView.Build(config, sceneParameters).Into(out LeaderboardView board));
            board.Node.Active = false;
            m_leaderboardViews.Add(board);
        }
        m_boardTabs.Active = configs.Count > 1;
        if (configs.Count > 1)
            m_boardTabs.AddChild(Kit.Tabs(MakeActive, [.. configs.Select(config => config.m_title)]));
        if (m_leaderboardViews.Count > 0)
            MakeActive(DefaultViewIndex);
    }

    private void MakeActive(int index)
    {
        var previous = m_leaderboardViews.Count > 0 ? Active : null;
        var next = m_leaderboardViews[index];
        m_leaderboardViews.ForEach(board => board.Node.Active = board == next);
        m_activeLeaderboardViewIndex = index;
        // A board keeps the page that was in front, unless it has no rewards to show.
        if (previous is not null && previous != next && previous.IsDisplayingRewards() && next.HasRewards)
            ShowPage(1);
        else
            ShowPage(0);
        m_rewardsTab.Active = next.HasRewards;
    }

    public void ShowRewards() => ShowPage(1);

    private void OnPageSelected(int page) => ShowPage(page);

    private void ShowPage(int page)
    {
        if (Active is not { } board)
            return;
        if (page == 1 && board.HasRewards)
            board.ShowRewards();
        else
            board.ShowRanks();
        m_pageTabs.Index = board.IsDisplayingRewards() ? 1 : 0;
    }
}
