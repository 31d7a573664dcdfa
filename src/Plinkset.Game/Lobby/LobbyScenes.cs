namespace Plinkset.Game.Lobby;

/// <summary>The start-up scenes by name, so that the start and the sign-in open them without knowing their views.</summary>
public static class LobbyScenes
{
    public const string Splash = "SplashScreenView";
    public const string Loading = "LoadingView";

    /// <summary>The template of the title picture that the first scene shows while the game starts.</summary>
    public const string StartUpTitle = "Prefabs/StartUp/TitleArt";
}
