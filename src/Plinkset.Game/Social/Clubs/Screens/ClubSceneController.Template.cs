using Plinkset.Game.Social.Leagues.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubSceneController
{
    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(ClubSceneController scene)
    {
        var home = Ui.Row(
                Space.Large,
                Kit.Panel(
                        Kit.Icon("Sprites/Clubs/Icons/Duck", 100).Into(out scene.m_clubIcon),
                        Kit.Heading("", 30).Into(out scene.m_clubName),
                        Kit.Body("", 18).Into(out scene.m_description),
                        Ui.Row(
                            Space.Medium,
                            Kit.Heading("", 22).Into(out scene.m_level),
                            Kit.Heading("", 22).Into(out scene.m_memberCount)
                        ),
                        LeagueButtonView.Build(out scene.m_leagueButton),
                        Ui.Spacer(),
                        Ui.Layers(
                                Kit.SmallButton("PX#Requests", ButtonColor.Blue, scene.OnRequestsClick),
                                Kit.Badge().Set<CountBadge>(badge => scene.m_requestsBadge = badge)
                            )
                            .Into(out scene.m_requestsButton),
                        Ui.Row(
                            Space.Small,
                            Kit.SmallButton("PX#Settings", ButtonColor.Purple, scene.OnSettingsClick),
                            Kit.SmallButton("PX#Edit Club", ButtonColor.Blue, scene.OnEditClick)
                                .Into(out scene.m_editButtonText)
                        ),
                        Kit.SmallButton("PX#Invite friends", ButtonColor.Green, scene.OnClubInviteClicked)
                    )
                    .FillHeight()
                    .Wide(300),
                Kit.Panel(
                        Perks(scene),
                        Ui.Row(
                                Space.Medium,
                                Kit.Heading("PX#Members", 24),
                                Ui.Spacer(),
                                ClubChatButton.Build(scene.OnChatClicked, out scene.m_chatButton)
                            )
                            .FillWidth(),
                        Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_memberRows)).Growing().FillWidth()
                    )
                    .Growing()
                    .FillHeight()
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));

        var search = Kit.Panel(
                Ui.Row(
                    Space.Medium,
                    Kit.Field(SearchHint, 420).Into(out scene.m_searchField),
                    Kit.Button("PX#Search", ButtonColor.Blue, scene.OnSearch),
                    Ui.Spacer(),
                    Kit.Button("PX#Start a club", ButtonColor.Green, scene.OpenForm, icon: "Sprites/Clubs/ClubIcon")
                        .Into(out scene.m_createButton)
                ),
                Kit.Tabs(scene.OnSearchTab, "PX#Recommended", "PX#Search results")
                    .Set<TabStrip>(strip => scene.m_searchTabs = strip),
                Kit.Body("", 18).Into(out scene.m_searchStatus),
                Ui.Layers(
                        Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_recommendedRows))
                            .Fill()
                            .Into(out scene.m_recommendedTab),
                        Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_clubRows))
                            .Fill()
                            .Into(out scene.m_searchTab)
                    )
                    .Growing()
                    .FillWidth()
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        var create = Ui.Box(0, 0, ClubEditView.Build(out scene.m_editView).At(Anchor.Center))
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        var intro = Ui.Box(0, 0, ClubIntroView.Build(out scene.m_intro).At(Anchor.Center))
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        var requests = ClubRequestView
            .Build(out scene.m_requestView)
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        var loading = Kit.Heading("PX#Loading...", 30).At(Anchor.Center);
        scene.m_introPanel = intro;
        scene.m_requestsPanel = requests;
        var info = ClubInfoView
            .Build(out scene.m_infoView, scene.OnJoin)
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        scene.m_infoPanel = info;
        scene.m_loadingPanel = loading;
        var update = Ui.Box(0, 0, ClubEditView.Build(out scene.m_updateView).At(Anchor.Center))
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        scene.m_updatePanel = update;
        scene.m_createPanel = create;
        scene.m_homePanel = home;
        scene.m_searchPanel = search;

        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            loading,
            intro,
            home,
            search,
            requests,
            info,
            create,
            update,
            ClubTutorialViewController.Build(scene, out scene.m_tutorial),
            Kit.TopBar(
                Kit.BackButton(scene.OnClickBackButton),
                Kit.Title("PX#Clubs"),
                Ui.Spacer(),
                HudItemView.Build(HudItemView.HudItemType.Cherries),
                Ui.Gap(Space.Tiny),
                HudItemView.Build(HudItemView.HudItemType.Coins)
            )
        );
    }

    private static Node Perks(ClubSceneController scene) =>
        Ui.Row(
                Space.Medium,
                Kit.Card(
                        Ui.Row(
                            Space.Medium,
                            Kit.Icon("icon/wrapped-gift", 52),
                            Ui.Column(
                                    Space.None,
                                    Kit.Heading("PX#Daily Bonus", 20).LeftAligned(),
                                    Kit.Amount("Sprites/Icons/icontokens", "", 24)
                                        .Aligned(Anchor.Left)
                                        .Into(out scene.m_bonusAmount)
                                )
                                .Growing(),
                            Ui.Column(
                                Space.Tiny,
                                Kit.Caption("").Into(out scene.m_bonusTimer),
                                Kit.SmallButton("PX#Collect", ButtonColor.Green, scene.OnClaimDailyBonus)
                                    .Into(out scene.m_bonusButton)
                            )
                        )
                    )
                    .Growing(),
                Kit.Card(
                        Ui.Row(
                            Space.Medium,
                            Kit.Icon("icon/rocket", 52),
                            Ui.Column(
                                    Space.None,
                                    Kit.Heading("PX#League Booster", 20).LeftAligned(),
                                    Kit.Body("", 16).LeftAligned().Into(out scene.m_boosterStatus)
                                )
                                .Growing(),
                            Kit.SmallButton("", ButtonColor.Green, scene.OnBoosterClick)
                                .Named("Booster")
                                .Into(out scene.m_boosterButton)
                        )
                    )
                    .Growing()
            )
            .FillWidth()
            .Into(out scene.m_perks);
}
