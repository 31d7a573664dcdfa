namespace Plinkset.Game.Lobby.Screens.StartUp;

public sealed partial class SplashSceneController
{
    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(SplashSceneController scene) =>
        TitleArt
            .Page(SplashScreenView.Build(scene).Into(out scene.m_splashScreenView))
            .With(new CasualViewController { m_startingView = scene.m_splashScreenView });
}
