namespace Plinkset.Game.Lobby.Navigation;

/// <summary>Opens what a lobby banner advertises.</summary>
public sealed class LobbyBannerNavController(Plinkset game, IBannerScreens screens) : TovanController
{
    public void OnClick(LobbyData bannerEvent, string previousSceneName)
    {
        if (bannerEvent is Stage stage)
            TryOpenStage(stage);
        else if (game.m_eventsNavigationController.OpenBanner(bannerEvent))
            return;
        else if (bannerEvent is GameEvent gameEvent)
            game.m_eventsNavigationController.OpenEvent(gameEvent, previousSceneName);
    }

    /// <summary>A room that is not on the device yet only starts to download.</summary>
    public void OpenStage(Stage stage)
    {
        if (game.RequireBundle(stage.assetBundle))
            screens.OpenStage(stage);
    }

    public void OpenDynamicStageReleasePopup(Stage stage) => screens.OpenEarlyRelease(this, stage);

    private void TryOpenStage(Stage stage)
    {
        if (stage.IsEarlyReleaseAvailable())
        {
            if (game.RequireBundle(stage.assetBundle))
                OpenDynamicStageReleasePopup(stage);
            return;
        }
        if (
            stage.lobbyKey != RDStage.LobbyKey.Event
            || game.m_stageEvents.GetStageEventForStage(stage.reference) is not null
        )
            OpenStage(stage);
    }
}
