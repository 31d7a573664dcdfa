namespace Plinkset.Game.Events;

public interface IEventDepotController : IItemAwardRule
{
    EventKit Kit { get; }

    /// <summary>The type name of the depot's records, by which data names a kind of event.</summary>
    string GetResourceType();

    GameEvent? GetGameEvent(string? reference);

    List<GameEvent> GetAllGameEvents();

    List<GameEvent> GetActiveGameEvents();

    /// <summary>The ready events that advertise themselves with a lobby banner at that place.</summary>
    List<GameEvent> GetActiveBannerEvents(LobbyBannerLocation bannerLocation);

    /// <summary>Whether the depot's events share one HUD icon and one banner.</summary>
    bool ShouldConsolidateBannersAndIcons();

    void DownloadAssetBundles();

    void StartEventUpdates();

    /// <summary>Pays the finished boards that belong to this depot's events.</summary>
    void LeaderboardResultsReceived(List<LeaderboardResult> results);
}
