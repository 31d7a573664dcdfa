/*
 * Guards the way from the title screen to the lobby with a state, and starts the menu music on the
 * first update that finds the game initialized. LoadContent sets FinishedLoading, GoToLobby moves
 * on to EnteringGame, and further calls to it do nothing unless LoadContent runs again.
 */
namespace Plinkset.Game.Lobby;

/// <summary>Starts the menu music, and takes the step from the title screen into the game exactly once.</summary>
public sealed class SplashScreenController(Plinkset game) : TovanController
{
    public const string menuMusic = "Audio/Music/MenuMusic";
    public const float MusicFadeSeconds = 2;

    private bool musicStarted;

    public enum State
    {
        Loading,
        FinishedLoading,
        EnteringGame,
    }

    public State state { get; private set; }

    public override bool LoadContent()
    {
        state = State.FinishedLoading;
        return true;
    }

    public override void Update(float deltaTime)
    {
        if (musicStarted || !game.IsInitialized())
            return;

        musicStarted = true;
        game.audioManager.SetBackgroundMusic(menuMusic, crossfade: true, MusicFadeSeconds);
    }

    public void GoToLobby(bool animated = true)
    {
        if (state == State.EnteringGame)
            return;
        if (string.IsNullOrEmpty(game.GetUserID()))
        {
            // The state is left as it is, so that GoToLobby can be tried again after the message.
            AskForConnection();
            return;
        }

        state = State.EnteringGame;
        game.UpdateRemoteData();
        game.viewStackController.TransitionTo(LobbyScenes.Loading, animated);
    }

    private void AskForConnection()
    {
        var window = GenericWindowView.Create(
            "Welcome to Plinkset! You need to be connected to the internet the first time you launch - please try again.",
            "Sprites/Dialogs/Modals/maintenanceIcon"
        );
        // Closing the message leads to the logout screen, not back to the buttons.
        window.SetOnHidden(game.GoToLogoutScreen);
        window.Show();
    }
}
