namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>What the back key does where there is nothing to go back to.</summary>
public static class ExitBackButton
{
    public static void AskToQuit() =>
        GenericWindowView
            .Create(
                "PX#Are you sure you want to quit the game?",
                "Sprites/Lobby/lobbyDoor",
                "PX#Yes",
                Host.Current.Quit,
                "PX#No"
            )
            .Show();
}
