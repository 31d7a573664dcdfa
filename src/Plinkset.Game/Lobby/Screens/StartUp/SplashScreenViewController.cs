namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>The title screen's hold on its buttons: the scene hides them once the player is let in.</summary>
public sealed class SplashScreenViewController : CasualViewController
{
    private SplashScreenView m_splashScreenView = null!;

    private SplashSceneController? m_splashSceneController;

    public static Node Build(SplashSceneController scene)
    {
        var view = SplashScreenView.Build(scene);
        var controller = new SplashScreenViewController { m_splashScreenView = view.Get<SplashScreenView>()! };
        controller.m_startingView = controller.m_splashScreenView;
        return view.With(controller);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_splashSceneController = parentController as SplashSceneController;
    }

    public void OnLogin() => m_activeView?.Hide();

    // Straight to the scene, leaving the buttons as they are.
    public void OnFacebookLoginClick() => m_splashSceneController?.ConnectToFacebook();

    public void OnAppleLoginClick() => m_splashSceneController?.ConnectToApple();

    public void OnStandardLoginClick() => m_splashSceneController?.StandardLogin();

    public void OnFailedLogin() => m_splashScreenView.SetButtonsInteractive(true);
}
