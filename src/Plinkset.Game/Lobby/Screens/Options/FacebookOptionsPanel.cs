namespace Plinkset.Game.Lobby.Screens.Options;

public sealed class FacebookOptionsPanel(OptionsWindowView optionsWindow) : Behaviour
{
    public void OnConnectClicked()
    {
        if (OfflineWarningHelper.RequireOnline() && !Plinkset.Get().IsFacebookConnected())
            Plinkset.Get().ConnectToFacebook(_ => optionsWindow.HideIfOpen());
    }
}
