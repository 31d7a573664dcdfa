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

    public int RaidTokenThreshold => m_balance.raidTokenThreshold;

    public int NumberOfVaults => Math.Max(0, m_balance.numberOfVaultsToOpen);

    public int RaidTokens => m_game.m_inventory.QuantityOfItem(RaidToken);

    public RDVaultRaidEventArt Art => m_art;

    public bool ShouldShowVaultRaid(bool requireReady) =>
        (requireReady ? IsReady() : IsActive())
        && m_game.m_inventory.QuantityOfItem(RaidToken) >= m_balance.raidTokenThreshold;

    /// <summary>
    /// Opens the vaults at once and pays what they hold. Every token held goes into the raid, and each prize is scaled
    /// by the number of tokens, so a prize's content gives what one token earns. Null when no raid is due.
    /// </summary>
    public VaultRaid? Raid()
    {
        if (!ShouldShowVaultRaid(true))
            return null;
        var held = RaidTokens;
        var pool = (m_balance.vaultRewards ?? []).Where(entry => entry is { weight: > 0 }).ToList();
        var vaults = new List<List<FinalizedReward>?>();
        var emptyInARow = 0;
        for (var vault = 0; vault < NumberOfVaults; vault++)
        {
            var pays =
                m_balance.maximumEmptyRewards == 0
                || emptyInARow >= m_balance.maximumEmptyRewards
                || Rng.Game.Value() <= m_balance.chanceForPrize;
            if (!pays || WeightedDraw.Pick(pool, entry => entry.weight) is not { } drawn)
            {
                vaults.Add(null);
                emptyInARow++;
                continue;
            }
            pool.Remove(drawn);
            emptyInARow = 0;
            vaults.Add(m_game.Grant(m_game.m_rewardGroups.GetScaled(drawn.rewardGroup, held), RaidSource, m_reference));
        }
        m_game.m_inventory.Transaction(RaidToken, -held, m_reference, RaidSource);
        return new(held, vaults);
    }

    private const string RaidSource = "vault_raid";

    protected override IReadOnlyList<string>? GetTileDistributorReferences() =>
        m_balance.tileDistributor is { Length: > 0 } tiles ? [tiles] : null;
}
