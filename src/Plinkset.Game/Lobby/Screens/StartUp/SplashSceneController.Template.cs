/*
 * Puts the title buttons on the title page and hands the scene their view controller.
 */
namespace Plinkset.Game.Lobby.Screens.StartUp;

public sealed partial class SplashSceneController
{
    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(SplashSceneController scene) =>
        TitleArt.Page(SplashScreenViewController.Build(scene).Into(out scene.m_splashViewController));
}
