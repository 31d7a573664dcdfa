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
                        Ui.Row(
                            Space.Small,
                            Kit.SmallButton("PX#Settings", ButtonColor.Purple, scene.OnSettingsClick),
                            Kit.SmallButton("PX#Edit Club", ButtonColor.Blue, scene.OnEditClick)
                                .Into(out scene.m_editButtonText)
                        )
                    )
                    .FillHeight()
                    .Wide(300),
                Kit.Panel(
                        Perks(scene),
                        Kit.Tabs(scene.OnTab, "PX#Members", "PX#Chat"),
                        Ui.Layers(
                                Ui.Column(
                                        Space.Small,
                                        Ui.Column(
                                                Space.Small,
                                                Kit.Heading("PX#Wants to join", 24),
                                                Ui.Column(Space.Small).Into(out scene.m_requestRows).FillWidth()
                                            )
                                            .FillWidth()
                                            .Into(out scene.m_requestPanel),
                                        Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_memberRows))
                                            .Growing()
                                            .FillWidth()
                                    )
                                    .Fill()
                                    .Into(out scene.m_membersTab),
                                Ui.Column(
                                        Space.Small,
                                        Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_chatRows))
                                            .Into(out scene.m_chatScroller)
                                            .Growing()
                                            .FillWidth(),
                                        Ui.Column(Space.Small).Into(out scene.m_cannedRows).FillWidth(),
                                        Ui.Row(
                                            Space.Medium,
                                            Kit.SmallButton("PX#Quick lines", ButtonColor.Purple, scene.OnCannedClick),
                                            Kit.Field("PX#Say something", 340).Into(out scene.m_chatField),
                                            Kit.Button("PX#Send", ButtonColor.Green, scene.OnSendChat)
                                                .Into(out scene.m_sendButton),
                                            Kit.Heading("", 26).Wide(48).Into(out scene.m_cooldownTimerText)
                                        )
                                    )
                                    .Fill()
                                    .Into(out scene.m_chatTab)
                            )
                            .Growing()
                            .FillWidth()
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
                Kit.Body("", 18).Into(out scene.m_searchStatus),
                Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_clubRows)).Growing().FillWidth()
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        var create = Ui.Box(0, 0, ClubEditView.Build(out scene.m_editView).At(Anchor.Center))
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        var update = Ui.Box(0, 0, ClubEditView.Build(out scene.m_updateView).At(Anchor.Center))
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium));
        scene.m_updatePanel = update;
        scene.m_createPanel = create;
        scene.m_homePanel = home;
        scene.m_searchPanel = search;

        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            home,
            search,
            create,
            update,
            Kit.TopBar(
                Kit.BackButton(scene.HandleBackButtonPress),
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
