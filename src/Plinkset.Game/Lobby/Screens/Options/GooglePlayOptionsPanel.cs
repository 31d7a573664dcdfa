namespace Plinkset.Game.Lobby.Screens.Options;

/// <summary>The buttons of the store's game services, which all wait while a sign-in runs.</summary>
public sealed class GooglePlayOptionsPanel(OptionsWindowView optionsWindow) : Behaviour
{
    private bool loading;

    private static GooglePlayController Controller => Plinkset.Get().googlePlayController;

    public bool IsPlatformReadyAndValid() => !loading;

    public void OnConnectClicked()
    {
        if (!IsPlatformReadyAndValid())
            return;
        loading = true;
        Controller.InitializeGoogleGameServices(
            silentLogin: false,
            success =>
            {
                loading = false;
                if (success && Exists)
                    optionsWindow.SetGoogleConnection(true);
            }
        );
    }

    public void OnDisconnectClicked()
    {
        if (!IsPlatformReadyAndValid())
            return;
        Controller.LogOutOfGoogleGameServices();
        optionsWindow.SetGoogleConnection(false);
    }

    public void OnLeaderboardsClicked()
    {
        if (IsPlatformReadyAndValid())
            Controller.Services.ShowLeaderboard();
    }

    public void OnAchievementsClicked()
    {
        if (IsPlatformReadyAndValid())
            Controller.Services.ShowAchievements();
    }

    protected override void OnEnable() => loading = false;
}
