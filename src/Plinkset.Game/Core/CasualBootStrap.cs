using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core;

/// <summary>The start-up timeline: build the controllers, wait for the social login, sign in, show the splash scene.</summary>
public sealed class CasualBootStrap(CasualGame CoreGameModule) : Behaviour
{
    private const float StarupDelay = 1;

    private float FacebookTimeout = 10;
    private bool m_bStartupComplete;
    private float m_timeAlive;
    private float startTime;

    protected override void OnCreate() =>
        Host.Current.Scenes.Persistent.AddChild(new Node(CoreGameModule.GetType().Name)).Add(CoreGameModule);

    protected override void OnUpdate()
    {
        if (!m_bStartupComplete)
        {
            // Game time would leave out most of the long frames in which the window opens.
            m_timeAlive += Clock.RealDelta;
            if (m_timeAlive <= StarupDelay)
                return;
            StartFramework();
        }

        FacebookTimeout -= Clock.Delta;
        if (FacebookTimeout > 0 && !CoreGameModule.m_authenticator.IsFacebookReady())
            return;

        Enabled = false;
        GoToSplashScreen();
    }

    private void StartFramework()
    {
        m_bStartupComplete = true;
        startTime = Clock.RealTime;
        CoreGameModule.Create();
        CoreGameModule.Initialize();
    }

    private void GoToSplashScreen() =>
        CoreGameModule.Login(() =>
        {
            CoreGameModule.LoadContent(null);
            CoreGameModule.m_cvAnalytics.LogLoadingLocation(
                Clock.RealTime - startTime,
                "black_screen",
                LobbyScenes.Splash,
                "login"
            );
            CoreGameModule.m_sceneManager.LoadScene(LobbyScenes.Splash);
        });
}
