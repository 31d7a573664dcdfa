namespace Plinkset.Game.Lobby.Navigation;

/// <summary>What a banner's rules ask of the lobby's screens, so that the rules never hold a view.</summary>
public interface IBannerScreens
{
    /// <summary>Opens the room in the lobby's carousel, if one is up and the room may open.</summary>
    void OpenStage(Stage stage);

    void OpenEarlyRelease(LobbyBannerNavController controller, Stage stage);
}
