/*
 * Names the scenes that `UserController.SetScene` saves by member name under "CurrentScene", so
 * renaming one changes the saved text.
 */
namespace Plinkset.Game.Net.Users;

public enum GameSceneState
{
    SplashScreen,
    LoadingScreen,
    AnnouncementScreen,
    LobbyView,
    GameIntro,
    GameView,
    GameSummary,
    ScratcherView,
    PetAdventureView,
    CollectionScene,
}
