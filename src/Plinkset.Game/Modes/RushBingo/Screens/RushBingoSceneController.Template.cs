/*
 * Puts the background and the game's view on one page and stores the view's controller for the
 * scene to use.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

public sealed partial class RushBingoSceneController
{
    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(RushBingoSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(StackableViewController.DefaultBackgroundSprite),
            RushBingoViewController.Build().Into(out scene.m_viewController)
        );
}
