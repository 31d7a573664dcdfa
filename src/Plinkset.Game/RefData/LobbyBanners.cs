namespace Plinkset.Game.RefData;

public sealed class LobbyBanners(DataStoreController controller, TovanTimeController time)
    : DepotController<RDLobbyBanner>(controller)
{
    /// <summary>The server clock, which every banner made from a record is given.</summary>
    public TovanTimeController m_time { get; } = time;

    public bool IsUnlocked() => CasualGame.Get().m_levelGates.IsUnlocked(nameof(RDLobbyBanner));

    /// <summary>A new model every time, since each event restyles its own.</summary>
    public LobbyBanner? Get(string? lobbyBannerReference) =>
        GetDepot().Get(lobbyBannerReference) is { } record ? new(record, m_time) : null;
}
