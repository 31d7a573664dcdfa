namespace Plinkset.Game.RefData;

public sealed class LobbyBanners(DataStoreController controller) : DepotController<RDLobbyBanner>(controller)
{
    public bool IsUnlocked() => CasualGame.Get().m_levelGates.IsUnlocked(nameof(RDLobbyBanner));

    /// <summary>A new model every time, since each event restyles its own.</summary>
    public LobbyBanner? Get(string? lobbyBannerReference) =>
        GetDepot().Get(lobbyBannerReference) is { } record ? new(record) : null;
}
