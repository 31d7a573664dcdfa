/*
 * Carries out two banner actions: opening a stage in the current lobby carousel, and opening the
 * early release popup.
 */
using Plinkset.Game.Lobby.Navigation;
using Plinkset.Game.Lobby.Screens.DynamicViews;

namespace Plinkset.Game.Lobby.Screens;

internal sealed class BannerScreens(Plinkset game) : IBannerScreens
{
    public void OpenStage(Stage stage)
    {
        // Without a lobby scene or carousel, or if it refuses the stage, nothing happens.
        if (
            game.lobbyController.lobbySceneController?.lobbyViewController.GetCurrentLobbyCarouselView() is { } carousel
            && carousel.CanOpenStage(stage)
        )
            carousel.OpenStage(stage, false);
    }

    public void OpenEarlyRelease(LobbyBannerNavController controller, Stage stage) =>
        EarlyStageReleasePopupView.Open(controller, stage);
}
