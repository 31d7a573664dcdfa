namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubSceneController
{
    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(ClubSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            ClubViewController.Build(out scene.m_viewController, members => HomeTabs(scene, members))
        );

    // The home's members share their panel with the chat, a tab each.
    private static Node HomeTabs(ClubSceneController scene, Node members) =>
        Ui.Column(
                Space.Small,
                Kit.Tabs(scene.OnTab, "PX#Members", "PX#Chat"),
                Ui.Layers(
                        members.Fill().Into(out scene.m_membersTab),
                        Ui.Column(
                                Space.Small,
                                Kit.Scroller(Ui.Column(Space.Small).Into(out scene.m_chatRows))
                                    .Into(out scene.m_chatScroller)
                                    .Growing()
                                    .FillWidth(),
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
            .FillWidth();
}
