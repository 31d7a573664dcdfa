namespace Plinkset.Game.Platform.GameServices;

public sealed class GooglePlayController(IGameServices services, string xpLeaderboard) : TovanController
{
    private bool m_showingGoogleLogin;

    public IGameServices Services => services;

    public bool IsAuthenticatedWithGoogleGameService() => !TovanSettings.BuildPlatformAmazon && services.IsSignedIn;

    public void InitializeGoogleGameServices(bool silentLogin, Action<bool>? completion)
    {
        if (TovanSettings.BuildPlatformAmazon || services.IsSignedIn)
        {
            completion?.Invoke(IsAuthenticatedWithGoogleGameService());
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

    /// <summary>Asks the player to sign in, unless that question is already on screen.</summary>
    public void ResetGooglePlayAuthentication(Action? onAuthenticated)
    {
        if (m_showingGoogleLogin)
            return;
        m_showingGoogleLogin = true;
        InitializeGoogleGameServices(
            silentLogin: false,
            _ =>
            {
                m_showingGoogleLogin = false;
                onAuthenticated?.Invoke();
            }
        );
    }

    public void LogOutOfGoogleGameServices() => services.SignOut();

    public void ReportXp(long xp)
    {
        if (IsAuthenticatedWithGoogleGameService())
            services.ReportScore(xpLeaderboard, xp);
    }

    public void UnlockAchievement(string achievementID)
    {
        if (IsAuthenticatedWithGoogleGameService() && achievementID.Length > 0)
            services.ReportProgress(achievementID, 100);
    }
}
