namespace Plinkset.Game.Social.Leagues.Screens;

public sealed partial class LeagueViewController
{
    public static Node Build(Action onBack)
    {
        var view = new LeagueViewController();
        var tierTabs = Kit.Tabs(
            index => OnInnerTab(view.m_tierRanks, view.m_tierRewards, index),
            "PX#Clubs",
            "PX#Prizes"
        );
        var clubTabs = Kit.Tabs(
            index => OnInnerTab(view.m_clubRanks, view.m_clubRewards, index),
            "PX#Members",
            "PX#Shares"
        );
        var tabs = Kit.Tabs(view.OnTab, "Tier", "PX#My Club");
        view.m_tierTabText = tabs.Children[0].FindAll<PXText>().First();
        var tier = Tabbed(
                tierTabs,
                LeagueTierRanksPanelView.Build(out view.m_tierRanksPanel).Into(out view.m_tierRanks),
                LeagueTierRewardsPanelView.Build(out view.m_tierRewardsPanel).Into(out view.m_tierRewards)
            )
            .Into(out view.m_tierTab);
        var club = Tabbed(
                clubTabs,
                LeagueClubRanksPanelView.Build(out view.m_clubRanksPanel).Into(out view.m_clubRanks),
                LeagueClubRewardsPanelView.Build(out view.m_clubRewardsPanel).Into(out view.m_clubRewards)
            )
            .Into(out view.m_clubTab);
        var body = Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Large,
                    tabs,
                    Ui.Spacer(),
                    Kit.Button("PX#Divisions", ButtonColor.Blue, view.OnDivisionButtonClicked, icon: "icon/trophy")
                ),
                Kit.Panel(Ui.Layers(tier, club).Fill()).Growing().FillWidth()
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium))
            .Into(out view.m_viewContainer);
        return Ui.Page(
                Kit.Sparkles(),
                body,
                Kit.Busy("PX#Loading the league...").At(Anchor.Center).Into(out view.m_loadingSpinner),
                Kit.TopBar(
                    Kit.BackButton(onBack),
                    Kit.Title(DEFAULT_HEADER_TEXT).Into(out view.m_headerText),
                    Ui.Spacer(),
                    HudItemView.Build(HudItemView.HudItemType.Cherries),
                    Ui.Gap(Space.Tiny),
                    HudItemView.Build(HudItemView.HudItemType.Coins)
                )
            )
            .With(view);
    }

    // Two panels on one another under the tabs that choose between them.
    private static Node Tabbed(Node tabs, Node ranks, Node rewards) =>
        Ui.Column(Space.Small, tabs, Ui.Layers(ranks, rewards).Growing().FillWidth()).Fill();
}
