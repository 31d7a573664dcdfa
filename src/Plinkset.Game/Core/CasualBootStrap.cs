/*
 * Drives start-up from the first frame to the splash scene, one stage at a time in OnUpdate.
 * OnCreate checks what it needs and attaches the game to the persistent scene. Once StarupDelay
 * has passed, the framework is created and initialised, and the wait for Facebook begins. When
 * Facebook is ready or FacebookTimeout has run out, the login starts, and its callback loads the
 * content and the splash scene.
 */
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core;

/// <summary>The start-up timeline: build the controllers, wait for the social login, sign in, show the splash scene.</summary>
public class CasualBootStrap(CasualGame? CoreGameModule) : Behaviour
{
    private bool m_bStartupComplete;
    private float m_timeAlive;
    private float startTime;
    private Sprite? previousBackground;

    public Sprite? sceneBackground { get; set; }

    public string SplashScene { get; set; } = LobbyScenes.Splash;

    public float StarupDelay { get; set; } = 1;

    public float FacebookTimeout { get; set; } = 10;

    protected override void OnCreate()
    {
        if (CoreGameModule is null)
        {
            Log.Error("Error no CasualGame module present");
            Abandon();
            return;
        }
        if (string.IsNullOrEmpty(SplashScene))
        {
            Log.Error("Error no SplashScene present");
            Abandon();
            return;
        }

        Host.Current.Scenes.Persistent.AddChild(new Node(CoreGameModule.GetType().Name)).Add(CoreGameModule);
        SetOrientation();
    }

    protected override void OnUpdate()
    {
        if (!m_bStartupComplete)
        {
            m_timeAlive += Clock.Delta;
            if (m_timeAlive > StarupDelay)
                StartFramework();
            // The frame that starts the framework falls through to the Facebook wait; earlier
            // frames stop here.
            if (!m_bStartupComplete)
                return;
        }

        if (FacebookTimeout <= 0)
            return;
        FacebookTimeout -= Clock.Delta;
        if (FacebookTimeout <= 0 || CoreGameModule!.m_authenticator.IsFacebookReady())
        {
            // A negative value makes the check above return from now on, so the sign-in starts
            // only once.
            FacebookTimeout = -1;
            GoToSplashScreen();
        }
    }

    protected virtual void SetOrientation() { }

    private void Abandon()
    {
        m_bStartupComplete = true;
        Enabled = false;
    }

    /// <summary>
    /// An override must call this base method: the completion flag is private, and while it is
    /// unset OnUpdate calls StartFramework again each frame.
    /// </summary>
    protected virtual void StartFramework()
    {
        startTime = Clock.RealTime;
        CoreGameModule!.Create();
        CoreGameModule.Initialize();
        m_bStartupComplete = true;
    }

    protected virtual void GoToSplashScreen()
    {
        var game = CoreGameModule!;
        previousBackground = sceneBackground;
        game.Login(() =>
        {
            game.LoadContent(null);
            game.m_cvAnalytics.LogLoadingLocation(
                Clock.RealTime - startTime,
                "black_screen",
                "SplashScreenView",
                "login",
                0,
                0,
                ""
            );
            game.m_sceneManager.LoadScene(SplashScene, previousBackground);
        });
    }
}
