namespace Plinkset.Game.Lobby;

/// <summary>The start-up scenes by name, so that the start and the sign-in open them without knowing their views.</summary>
public static class LobbyScenes
{
    public const string Splash = "SplashScreenView";
    public const string Loading = "LoadingView";
}
