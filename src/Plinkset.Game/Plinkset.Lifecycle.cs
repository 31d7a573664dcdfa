namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public const int nMaxNetworkLoadingFailures = 3;

    private const float MaxApplicationPauseTime = 600;

    /// <summary>Loads that ended in a forced logout. The count outlives the root, so that the logouts cannot go on for ever.</summary>
    public static int nNetworkLoadingFailures
    {
        get => Host.Current.Shared<LoadFailures>().Count;
        set => Host.Current.Shared<LoadFailures>().Count = value;
    }

    /// <summary>Set by the loading scene when it gives this run up.</summary>
    public bool bLoadingFailure { get; set; }

    public bool InForcedOfflineMode() => nNetworkLoadingFailures >= nMaxNetworkLoadingFailures;

    public override bool IsOnlineAndTimeValid() => !InForcedOfflineMode() && base.IsOnlineAndTimeValid();

    public override bool IsGameReady() => base.IsGameReady() && !bLoadingFailure;

    public override void OnGamePaused(bool paused)
    {
        base.OnGamePaused(paused);
        HandlePauseForCrashDetection(paused);
        if (paused)
            m_time.lastPauseDate = Clock.UtcNow;
        else
            OnResumed((Clock.UtcNow - m_time.lastPauseDate).TotalSeconds);
    }

    public override void OnGameQuit()
    {
        base.OnGameQuit();
        m_supportDesk.OnApplicationQuit();
        Prefs.SetInt(HacksToKill.GRACEFUL_QUIT, 1);
    }

    public override void OnUserIDChanged(string oldUserID, string newUserID)
    {
        base.OnUserIDChanged(oldUserID, newUserID);
        if (oldUserID != "" && oldUserID != newUserID)
            updatesController.ShowForcedLogout("UpdteCheckGameflowStep", UpdatesController.userIdChangedMessage);
    }

    /// <summary>Every model that hangs on the club is loaded again, rather than changed in place.</summary>
    public override void OnClubChanged(bool joinedClub)
    {
        base.OnClubChanged(joinedClub);
        // The forced logout saves nothing, and the load takes the server's copy: what the player did just before
        // goes to the server first, whatever its answer.
        m_inventory.SendInventory(_ =>
        {
            if (IsInitialized() && !HasEnded())
                updatesController.ShowForcedLogout("club_refresh", UpdatesController.contentUpdateMessage);
        });
    }

    public void ReloadUserData() => GoToLogoutScreen();

    /// <summary>Ends this root and everything on screen, and starts again from the start-up scene.</summary>
    public override void GoToLogoutScreen()
    {
        if (m_bDebugStartup)
            Log.Info("Plinkset:ReloadUserData");

        ShutDown();
        Prefs.SetInt(HacksToKill.GRACEFUL_QUIT, 1);
        Prefs.Save();

        var host = Host.Current;
        host.Scenes.Clear();
        host.Scenes.Load(GameLauncher.StartUpScene);
        base.GoToLogoutScreen();
    }

    private void OnResumed(double pausedSeconds)
    {
        if (pausedSeconds >= m_time.minPauseTimeToQuery)
            m_time.PingServerForTime("users/server_time");

        var limit = m_gameSettings.GetFloat("MaxApplicationTime");
        if (pausedSeconds > (limit > 0 ? limit : MaxApplicationPauseTime))
            RefreshAfterLongPause();
        if (IsGameReady())
            m_deepLinks.CheckDeepLinkAccess();
    }

    private void RefreshAfterLongPause()
    {
        nNetworkLoadingFailures = 0;

        // A round is played to its end first.
        if (m_CurrentGameConfig is { bGameIsActive: true })
            userController.ForceContentUpdate = true;
        else
            updatesController.ShowForcedLogout("OnGamePaused", UpdatesController.contentUpdateMessage);
    }

    private sealed class LoadFailures
    {
        public int Count { get; set; }
    }
}
