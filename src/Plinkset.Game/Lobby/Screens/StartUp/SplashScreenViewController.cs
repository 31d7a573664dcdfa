namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>The title screen's hold on its buttons: the scene hides them once the player is let in.</summary>
public sealed class SplashScreenViewController : CasualViewController
{
    private SplashScreenView m_splashScreenView = null!;

    public static Node Build(SplashSceneController scene)
    {
        var view = SplashScreenView.Build(scene);
        var controller = new SplashScreenViewController { m_splashScreenView = view.Get<SplashScreenView>()! };
        controller.m_startingView = controller.m_splashScreenView;
        return view.With(controller);
    }

    public void OnLogin() => m_activeView?.Hide();

    public void OnFailedLogin() => m_splashScreenView.SetButtonsInteractive(true);
}
