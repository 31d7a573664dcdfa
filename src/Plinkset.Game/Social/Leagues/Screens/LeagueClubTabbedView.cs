/*
 * Joins the members panel and the prize shares panel under two tabs. Build creates both panels,
 * Setup registers each with its tab under a string key, and Refresh passes the scene controller's
 * current league to both. Setup has to run before Refresh, which does nothing without a
 * controller.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The club's members by their league points on one tab, each rank's share of the prize on the other.</summary>
public sealed class LeagueClubTabbedView : LeagueTabs
{
    private const string Ranks = "ranks";
    private const string Rewards = "rewards";

    private PXBasicTab m_RanksTab = null!;
    private LeagueClubRanksPanelView m_ranksView = null!;
    private PXBasicTab m_RewardsTab = null!;
    private LeagueClubRewardsPanelView m_rewardsView = null!;
    private LeagueSceneController? m_leagueSceneController;

    public static Node Build(out LeagueClubTabbedView tabbed)
    {
        var view = tabbed = new LeagueClubTabbedView();
        return Build(
            view,
            Tab("PX#Members", view.OnRanksTabClicked, out view.m_RanksTab),
            Tab("PX#Shares", view.OnRewardsTabClicked, out view.m_RewardsTab),
            LeagueClubRanksPanelView.Build(out view.m_ranksView),
            LeagueClubRewardsPanelView.Build(out view.m_rewardsView)
        );
    }

    public void Setup(LeagueSceneController? leagueSceneController)
    {
        Begin();
        m_leagueSceneController = leagueSceneController;
        // Both panels are registered under their keys before SwitchPanel names one of them; the
        // members tab is the one that starts active.
        Register(Ranks, m_ranksView, m_RanksTab, setAsActive: true);
        m_ranksView.Setup();
        Register(Rewards, m_rewardsView, m_RewardsTab, setAsActive: false);
        m_rewardsView.Setup();
        SwitchPanel(Ranks);
    }

    public void Refresh()
    {
        // Without a controller or a current league, both panels keep what they already show.
        if (m_leagueSceneController?.GetCurrentLeague() is not { } league)
            return;
        m_rewardsView.Refresh(league);
        m_ranksView.Refresh(league);
    }

    public void OnRanksTabClicked() => Switch(Ranks);

    public void OnRewardsTabClicked() => Switch(Rewards);
}
