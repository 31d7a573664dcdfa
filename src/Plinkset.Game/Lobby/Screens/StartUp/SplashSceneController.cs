/*
 * Runs the title screen from load to lobby. Loading the scene reports an unclean last run, then
 * checks for updates: a forced one stops there, a suggested one holds back the automatic sign-in
 * until its dialog closes, and otherwise sign-in is tried at once. The play button goes through
 * StandardLogin; both account services go through ConnectToSSO and end in OnSSOConnectComplete, as
 * the automatic sign-in does. That method compares the user ID with the one kept by Initialize, so
 * Initialize must run first.
 */
using Plinkset.Game.Lobby.Screens.Account;

namespace Plinkset.Game.Lobby.Screens.StartUp;

/// <summary>The title screen: reports a crash of the last run, shows update notices and lets the player in.</summary>
public sealed partial class SplashSceneController : GenericSceneController
{
    public const string sceneName = LobbyScenes.Splash;

    private const float dpiMin = 150;
    private const float dpiMax = 600;
    private const int dragThresholdMin = 5;
    private const int dragThresholdMax = 30;

    private SplashScreenViewController m_splashViewController = null!;
    private Node? m_overlay;
    private string initialUserID = "";
    private bool connectingToSSO;
    private bool waitForSkip;

    public override void Initialize()
    {
        base.Initialize();
        showSuggestedUpdatePopupOnLoad = true;
        SetDragThreshold(Host.Current.Desktop.Dpi);
        initialUserID = Game.GetUserID();
    }

    /// <summary>A finger on a dense screen wanders further before it means to drag. An unknown dpi changes nothing.</summary>
    private static void SetDragThreshold(float dpi)
    {
        if (dpi <= 0)
            return;
        // 150 dpi or less gives 5 pixels and 600 or more gives 30; 375 dpi is a share of 0.5, so
        // 17.5, which the cast cuts to 17.
        var share = Math.Clamp((dpi - dpiMin) / (dpiMax - dpiMin), 0, 1);
        Host.Current.Input.DragThresholdPixels = (int)(
            dragThresholdMin + (dragThresholdMax - dragThresholdMin) * share
        );
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        // A missing flag reads as 1, so a first launch reports no crash. The old value must be
        // read before the 0 below replaces it.
        if (Prefs.GetInt(HacksToKill.GRACEFUL_QUIT, 1) == 0)
            ReportCrash();

        // On disk at once, because a crash flushes nothing.
        Prefs.SetInt(HacksToKill.GRACEFUL_QUIT, 0);
        Prefs.Save();
        Game.m_cvAnalytics.LogLoadingSplashScreen();
        CheckUpdates();
    }

    public void StandardLogin()
    {
        Game.m_analyticsAV2.LogTapPlayButton();
        // When IsOnlineAndTimeValid is false the player gets in without being authenticated; only
        // an unauthenticated player for whom it is true goes to the logout screen.
        if (Game.m_authenticator.IsAuthenticated(Game.GetTime()) || !Game.IsOnlineAndTimeValid())
        {
            m_splashViewController.OnLogin();
            GoToLobby();
        }
        else
        {
            Game.GoToLogoutScreen();
            m_splashViewController.OnFailedLogin();
        }
    }

    /// <summary>No Apple account service on this platform, so its button stays hidden.</summary>
    public bool IsAppleSignInSupported() => false;

    public void ConnectToFacebook()
    {
        Game.m_analyticsAV2.LogTapFBLoginButton();
        ConnectToSSO(Game.ConnectToFacebook);
    }

    public void ConnectToApple()
    {
        Game.m_analyticsAV2.LogTapAppleLoginButton();
        ConnectToSSO(Game.ConnectToApple);
    }

    private void ConnectToSSO(Action<Action<bool>?> connect)
    {
        if (connectingToSSO)
            return;

        // Set before connect is called: if connect called back at once, setting it afterwards
        // would leave it true and block later attempts.
        connectingToSSO = true;
        m_overlay ??= Templates.Create(FacebookOverlay.PrefabPath, Node);
        m_overlay?.Active = true;
        connect(OnSSOConnectComplete);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!waitForSkip || Game.updatesController.showingDialog)
            return;

        // Cleared first, so that the sign-in is tried once after a notice and not on each frame.
        waitForSkip = false;
        AttemptAutoLogin();
    }

    private void ReportCrash()
    {
        var lastScene = Prefs.Has("CurrentScene") ? $" [LastSceneViewed:{Prefs.GetString("CurrentScene")}]" : "";
        var message = $"CrashRecovery Logged [BuildVersion:{Game.GetVersion()}]{lastScene}{DeviceSuffix()}";
        Log.Info(message);
        Game.m_cvAnalytics.LogCrashSignal(message);
    }

    // The device's own description is asked of the platform, which may fail; the report goes without it then.
    private static string DeviceSuffix()
    {
        try
        {
            return $" {{ {TovanDevice.UserAgentString} }}";
        }
        catch (Exception error)
        {
            Log.Warning($"No user agent for the crash report: {error.Message}");
            return "";
        }
    }

    private void CheckUpdates()
    {
        var updates = Game.updatesController;
        if (updates.AreForceUpdatesAvailable())
            updates.ShowForcedUpdates();
        else if (updates.AreSuggestedUpdatesAvailable())
        {
            updates.ShowSuggestedUpdates();
            waitForSkip = true;
        }
        else
            AttemptAutoLogin();
    }

    private void AttemptAutoLogin()
    {
        if (Game.m_authenticator.IsConnectedToFacebook() || Game.m_authenticator.IsConnectedToApple())
            OnSSOConnectComplete(true);
    }

    /// <summary>
    /// Ends a tapped sign-in and an automatic one, which may have no overlay to hide. If the scene
    /// opened as user A and the service gives user B, the player gets the forced logout and not the
    /// lobby.
    /// </summary>
    private void OnSSOConnectComplete(bool success)
    {
        m_overlay?.Active = false;
        connectingToSSO = false;
        if (!success)
        {
            Log.Error("Cannot connect to SSO!");
            m_splashViewController.OnFailedLogin();
        }
        else if (Game.GetUserID() == initialUserID)
            GoToLobby();
        else
            Game.updatesController.ShowForcedLogout("SplashScreen", UpdatesController.userIdChangedMessage);
    }

    private void GoToLobby()
    {
        // A repeated call or an empty user ID is dealt with there, so the callers here need no
        // check of their own.
        Game.splashScreenController.GoToLobby(animated: true);
    }
}
