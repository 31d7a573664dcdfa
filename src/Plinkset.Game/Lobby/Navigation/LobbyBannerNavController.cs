namespace Plinkset.Game.Lobby.Navigation;

/// <summary>Opens what a lobby banner advertises.</summary>
public sealed class LobbyBannerNavController : TovanController
{
    /// <summary>By the exact type name of the banner's record; each event's module adds its own.</summary>
    private readonly Dictionary<string, PopupFunction> m_popupFunctions = [];

    private readonly Plinkset m_game;
    private readonly IBannerScreens m_screens;

    public LobbyBannerNavController(Plinkset game, IBannerScreens screens)
    {
        (m_game, m_screens) = (game, screens);
        m_popupFunctions.Add(nameof(RDStage), TryOpenStage);
        foreach (var module in game.Events.Modules)
            module.AddBannerPopups(this);
    }

    public delegate void PopupFunction(LobbyData evt);

    public void OnClick(LobbyData bannerEvent, string previousSceneName)
    {
        if (m_popupFunctions.TryGetValue(bannerEvent.GetResourceType(), out var open))
            open(bannerEvent);
        else if (bannerEvent is GameEvent gameEvent)
            m_game.m_eventsNavigationController.OpenEvent(gameEvent, previousSceneName);
    }

    /// <summary>What the banner of such an event opens in place of the event's screen.</summary>
    public void AddPopup<TRecord, TEvent>(Action<TEvent> open)
        where TEvent : LobbyData =>
        m_popupFunctions.Add(
            typeof(TRecord).Name,
            evt =>
            {
                if (evt is TEvent own)
                    open(own);
            }
        );

    /// <summary>A room that is not on the device yet only starts to download.</summary>
    public void OpenStage(Stage stage)
    {
        if (m_game.RequireBundle(stage.assetBundle))
            m_screens.OpenStage(stage);
    }

    public void OpenDynamicStageReleasePopup(Stage stage) => m_screens.OpenEarlyRelease(this, stage);

    private void TryOpenStage(LobbyData evt)
    {
        if (evt is not Stage stage)
            return;
        if (stage.IsEarlyReleaseAvailable())
        {
            if (m_game.RequireBundle(stage.assetBundle))
                OpenDynamicStageReleasePopup(stage);
            return;
        }
        if (
            m_game.m_stageEvents.GetStageEventForStage(stage.reference) is not null
            || stage.lobbyKey != RDStage.LobbyKey.Event
        )
            OpenStage(stage);
    }
}
