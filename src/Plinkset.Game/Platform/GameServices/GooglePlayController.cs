/*
 * Signs the player in to the store's game service and sends it scores and achievements while
 * signed in. InitializeGoogleGameServices starts the service if this process has not yet done so,
 * then answers its callback at once or when the sign-in ends. ResetGooglePlayAuthentication wraps
 * that call with a guard against a second prompt and decides how the game goes on.
 */
namespace Plinkset.Game.Platform.GameServices;

public sealed class GooglePlayController(IGameServices services, string xpLeaderboard) : TovanController
{
    public static bool DebugGooglePlay;

    // The service is started once a process, whatever roots come and go.
    private static bool googleGameServiceInitialized
    {
        get => Host.Current.Shared<Started>().Value;
        set => Host.Current.Shared<Started>().Value = value;
    }

    private bool showingGoogleLogin;

    public IGameServices Services => services;

    /// <summary>
    /// The started flag is tested first, because the service answers nothing before Activate.
    /// </summary>
    public bool IsAuthenticatedWithGoogleGameService() =>
        googleGameServiceInitialized && services.HasLocalUser && services.IsSignedIn;

    public void InitializeGoogleGameServices(bool silentLogin, Action<bool>? completion)
    {
        // On this platform the service is never started, so the flag stays false and later reports
        // are dropped.
        if (TovanSettings.BuildPlatformAmazon)
        {
            completion?.Invoke(false);
            return;
        }
        if (!googleGameServiceInitialized)
        {
            // The debug flag is handed over only here, so changing it after the first start has no
            // effect.
            services.Activate(DebugGooglePlay);
            googleGameServiceInitialized = true;
        }
        if (IsAuthenticatedWithGoogleGameService())
        {
            completion?.Invoke(true);
            return;
        }
        if (!services.HasLocalUser)
        {
            Log.Error("Error no PlayGames User");
            completion?.Invoke(false);
            return;
        }
        services.SignIn(
            silentLogin,
            success =>
            {
                Log.Info($"Google Play Authentication Successful: {success}");
                completion?.Invoke(success);
            }
        );
    }

    /// <summary>
    /// Asks the player to sign in, unless that question is already on screen. A store that could not start without
    /// the account starts with it only after a fresh load.
    /// </summary>
    public void ResetGooglePlayAuthentication(Action? onAuthenticated)
    {
        // A call made while the prompt is up is dropped together with its callback.
        if (showingGoogleLogin)
            return;
        // Set before the call, because the completion can run inside it, for instance when already
        // signed in. Set afterwards, the flag would stay true and block later prompts.
        showingGoogleLogin = true;
        InitializeGoogleGameServices(
            silentLogin: false,
            success =>
            {
                showingGoogleLogin = false;
                var game = Plinkset.Get();
                // The callback also runs after a failed sign-in, so it is no proof of success.
                // Only a success with purchases still not initialized leads to the forced logout
                // instead.
                if (!success || game.m_paymentProvider.IsIAPInitialized())
                    onAuthenticated?.Invoke();
                else
                    game.updatesController.ShowForcedLogout(
                        "GooglePlayAuthentication",
                        UpdatesController.userIdChangedMessage
                    );
            }
        );
    }

    public void LogOutOfGoogleGameServices() => services.SignOut();

    public void ReportXp(long xp)
    {
        // XP reported while signed out is dropped, not kept for later.
        if (IsAuthenticatedWithGoogleGameService())
            services.ReportScore(xpLeaderboard, xp);
    }

    public void UnlockAchievement(string achievementID)
    {
        // An empty id means there is nothing to unlock; 100 percent completes the achievement in
        // one step.
        if (IsAuthenticatedWithGoogleGameService() && achievementID.Length > 0)
            services.ReportProgress(achievementID, 100);
    }

    private sealed class Started
    {
        public bool Value;
    }
}
