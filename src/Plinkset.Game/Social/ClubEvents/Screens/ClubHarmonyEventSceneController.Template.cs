/*
 * Stacks the scene's page; the top bar comes last because it needs the view that the view
 * controller's Build hands out just before it.
 */
namespace Plinkset.Game.Social.ClubEvents.Screens;

public sealed partial class ClubHarmonyEventSceneController
{
    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(ClubHarmonyEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            ClubHarmonyEventViewController.Build(out scene.m_harmonyEventViewController, out var view),
            ClubHarmonyEventView.TopBar(view)
        );
}
