namespace Plinkset.Game.Lobby.Screens.StartUp;

public sealed partial class SplashSceneController
{
    private const string OverlayPrefab = "Prefabs/SplashScreen/FacebookOverlay";

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(SplashSceneController scene) =>
        TitleArt
            .Page(SplashScreenView.Build(scene).Into(out scene.m_splashScreenView))
            .With(new CasualViewController { m_startingView = scene.m_splashScreenView });

    [Template(OverlayPrefab)]
    private static Node BuildOverlay() =>
        Ui.Page(
            Kit.Dim(),
            Kit.Panel(Kit.Icon("icon/hourglass-not-done", 72).Swaying(14, 1), Kit.Heading("PX#Connecting..."))
        );
}
