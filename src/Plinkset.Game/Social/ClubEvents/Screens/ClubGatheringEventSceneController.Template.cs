/*
 * Lays out the gathering scene's page: a backdrop, a wide panel with the club's points, tank and
 * progress bar, a narrower one with the best members, and a top bar. Build receives the scene and
 * stores the parts that change later in its fields as it makes them, while the buttons call back
 * into the scene's own methods.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubGatheringEventSceneController
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private PXText m_clubScore = null!;
    private ClubGatheringEventProgressBarView m_progressBar = null!;
    private ClubGatheringEventAquariumView m_aquarium = null!;
    private ClubGatheringEventTopMembersView m_topMembers = null!;

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(ClubGatheringEventSceneController scene)
    {
        // Growing takes the width left over by the members' panel, which keeps its fixed 440.
        var tank = Kit.Panel(
                Ui.Row(
                    Space.Small,
                    Kit.Heading("PX#Club points", 22),
                    Kit.Amount("Sprites/ClubEvents/GatheringPoint", "0", 28).Into(out scene.m_clubScore)
                ),
                ClubGatheringEventAquariumView.Build(out scene.m_aquarium),
                ClubGatheringEventProgressBarView.Build(out scene.m_progressBar)
            )
            .Growing()
            .FillHeight();

        var members = Kit.Panel(
                ClubGatheringEventTopMembersView.Build(out scene.m_topMembers),
                Ui.Spacer(),
                Kit.Button("PX#Leaderboard", ButtonColor.Blue, scene.ShowClubEventLeaderboard, "icon/trophy")
            )
            .Wide(440)
            .FillHeight();

        // The inset of 84 leaves the top bar its strip above the two panels.
        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Ui.Row(Space.Large, tank, members).Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium)),
            Kit.TopBar(
                Kit.BackButton(scene.HandleBackButtonPress),
                Kit.Title("").Into(out scene.m_title),
                Kit.HelpButton(scene.ShowHelpScreen),
                Ui.Spacer(),
                HudTimer.Build().Into(out scene.m_timer)
            )
        );
    }
}
