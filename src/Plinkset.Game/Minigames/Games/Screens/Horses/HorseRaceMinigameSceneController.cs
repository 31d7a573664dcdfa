using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The race's prize is paid before it starts, so the back key may leave even mid-race.</summary>
public sealed class HorseRaceMinigameSceneController : MinigameSceneController
{
    public override void HandleBackButtonPress()
    {
        var music = Game.m_themeEvents.GetActiveTheme()?.lobbyMusic is { Length: > 0 } themed
            ? themed
            : SplashScreenController.menuMusic;
        Game.audioManager.SetBackgroundMusic(music, crossfade: true, fadeDuration: 1);
        Leave();
    }
}
