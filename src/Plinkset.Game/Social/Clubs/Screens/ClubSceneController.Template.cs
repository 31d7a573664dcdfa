/*
 * Builds the club scene's page and gives the scene the view controller that its service callbacks
 * report to.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubSceneController
{
    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(ClubSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Sparkles(),
            ClubViewController.Build(out scene.m_viewController)
        );
}
