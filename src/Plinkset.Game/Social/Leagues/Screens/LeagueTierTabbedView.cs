/*
 * Holds the ranking and the prize table of one tier under two tabs. Build creates the panels and
 * tabs and lets LeagueTabs lay them out; Setup registers them, and the click handlers go through
 * Switch, which ignores taps while a change is under way.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The clubs of the bucket on one tab, the tier's prizes by club rank on the other.</summary>
public sealed class LeagueTierTabbedView : LeagueTabs
{
    private const string Ranks = "ranks";
    private const string Rewards = "rewards";

    private PXBasicTab m_RanksTab = null!;
    private LeagueTierRanksPanelView m_ranksView = null!;
    private PXBasicTab m_RewardsTab = null!;
    private LeagueTierRewardsPanelView m_rewardsView = null!;

    public static Node Build(out LeagueTierTabbedView tabbed)
    {
        var view = tabbed = new LeagueTierTabbedView();
        return Build(
            view,
            Tab("PX#Clubs", view.OnRanksTabClicked, out view.m_RanksTab),
            Tab("PX#Prizes", view.OnRewardsTabClicked, out view.m_RewardsTab),
            LeagueTierRanksPanelView.Build(out view.m_ranksView),
            LeagueTierRewardsPanelView.Build(out view.m_rewardsView)
        );
    }

    public void Setup(LeagueSceneController? scene)
    {
        // Each panel is registered before its own Setup, because Register initializes it with the
        // parent controller if that has not happened yet. Ranks is the one that starts active.
        Begin();
        Register(Ranks, m_ranksView, m_RanksTab, setAsActive: true);
        m_ranksView.Setup();
        Register(Rewards, m_rewardsView, m_RewardsTab, setAsActive: false);
        m_rewardsView.Setup(scene);
    }

    public void Refresh(LeagueTier? tier, RankedEntity? selfEntity, List<RankedEntity> topEntities)
    {
        // Both panels are refreshed whichever tab is open, so changing tabs needs no new read. A
        // null tier gives the prize table a null set, which empties it.
        m_ranksView.Refresh(tier, selfEntity, topEntities);
        m_rewardsView.Refresh(tier?.RewardScaleSet);
    }

    public void OnRanksTabClicked() => Switch(Ranks);

    public void OnRewardsTabClicked() => Switch(Rewards);
}
