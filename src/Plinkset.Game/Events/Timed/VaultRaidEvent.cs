namespace Plinkset.Game.Events.Timed;

/// <summary>An event that drops raid tokens, and offers a raid once the player holds enough of them.</summary>
public sealed class VaultRaidEvent : GameEventChild
{
    public const string RaidToken = "raid_token";

    private readonly RDVaultRaidEventData m_balance;
    private readonly RDVaultRaidEventArt m_art;

    public VaultRaidEvent(
        RDVaultRaidEvent record,
        RDVaultRaidEventData balance,
        RDVaultRaidEventArt art,
        IEventDepotController depot
    )
        : base(record, depot)
    {
        m_balance = balance;
        m_art = art;
        UseIconAndBanner(art.hudIcon, art.lobbyBanner);
    }

    public override string GetTitle() => m_art.name ?? "";

    public override string GetBackgroundImage() => m_art.background ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    public bool ShouldShowVaultRaid(bool requireReady) =>
        (requireReady ? IsReady() : IsActive())
        && m_game.m_inventory.QuantityOfItem(RaidToken) >= m_balance.raidTokenThreshold;

    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_balance.tileDistributor is { Length: > 0 } tiles ? [tiles] : null;
}
