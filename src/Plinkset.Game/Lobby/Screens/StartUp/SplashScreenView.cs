/*
 * Builds the title screen's button column and governs when it takes taps. The group starts out
 * deaf, OnShowFinished opens it, and LogIn shuts it again before it calls the scene. After a
 * failed sign-in the view controller opens it once more through SetButtonsInteractive.
 */
namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>The title screen's buttons. They answer once they have arrived, and only to one tap.</summary>
public sealed class SplashScreenView : CasualView
{
    private Group m_buttons = null!;
    private SplashScreenFbButtonViewItem m_facebookButton = null!;
    private Node m_appleSignInButton = null!;
    private SplashSceneController m_splashSceneController = null!;

    public static Node Build(SplashSceneController scene)
    {
        // Made before the buttons, because their handlers are bound to it; the Into and With calls
        // below then fill its remaining fields.
        var view = new SplashScreenView
        {
            StartPosition = new Vector2(0, -260),
            HidePosition = new Vector2(0, -260),
            ShowAnimationDuration = 0.3f,
            HideAnimationDuration = 0.15f,
            m_splashSceneController = scene,
        };
        return Ui.Column(
                Space.Large,
                Kit.Button("PX#Play", ButtonColor.Green, view.OnStandardLoginClick, height: 84)
                    .Wide(300)
                    .Pulsing(0.04f),
                SplashScreenFbButtonViewItem
                    .Build(
                        Kit.Button("PX#Connect account", ButtonColor.Blue, view.OnFacebookLoginClick, "icon/link", 48)
                    )
                    .Into(out view.m_facebookButton),
                Kit.Button("PX#Sign in with Apple", ButtonColor.Blue, view.OnAppleLoginClick, "icon/link", 48)
                    .Into(out view.m_appleSignInButton)
            )
            .At(Anchor.Bottom, 0, 44)
            .With(new Group { Interactable = false }, out view.m_buttons)
            .With(view);
    }

    public void SetButtonsInteractive(bool interactive) => m_buttons.Interactable = interactive;

    protected override void OnShowStart(Action? onShowComplete)
    {
        // Set before the show begins, so that an unsupported button is not seen arriving.
        m_appleSignInButton.Active = m_splashSceneController.IsAppleSignInSupported();
        base.OnShowStart(onShowComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        SetButtonsInteractive(true);
        m_facebookButton.OnShown();
    }

    // Each makes every button deaf first, so that a second tap starts nothing.
    public void OnFacebookLoginClick() => LogIn(m_splashSceneController.ConnectToFacebook);

    public void OnAppleLoginClick() => LogIn(m_splashSceneController.ConnectToApple);

    public void OnStandardLoginClick() => LogIn(m_splashSceneController.StandardLogin);

    private void LogIn(Action login)
    {
        // This must come before login, which can fail within the call: StandardLogin turns the
        // buttons on again when it sends the player to the logout screen, and the reverse order
        // would leave them deaf.
        SetButtonsInteractive(false);
        login();
    }
}
