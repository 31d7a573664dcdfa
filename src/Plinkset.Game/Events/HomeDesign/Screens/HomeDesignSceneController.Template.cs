/*
 * Builds the scene's page from a background and the view controller, keeping the latter in
 * m_viewController for Initialize to set up.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

public sealed partial class HomeDesignSceneController
{
    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(HomeDesignSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            HomeDesignViewController.Build().Into(out scene.m_viewController)
        );
}
