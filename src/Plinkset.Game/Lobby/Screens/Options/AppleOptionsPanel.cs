namespace Plinkset.Game.Lobby.Screens.Options;

public sealed class AppleOptionsPanel(OptionsWindowView optionsWindow) : Behaviour
{
    public void OnConnectClicked()
    {
        if (OfflineWarningHelper.RequireOnline())
            Plinkset.Get().ConnectToApple(_ => optionsWindow.HideIfOpen());
    }
}
