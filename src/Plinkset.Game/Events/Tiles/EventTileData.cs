namespace Plinkset.Game.Events.Tiles;

/// <summary>One kind of tile that an event drops on bingo cards, and how the bet changes its rates.</summary>
public sealed class EventTileData(
    RDTileDistributor record,
    ItemView item,
    float quantityScale = 1,
    float daubRateOverride = -1
)
{
    /// <summary>The rate logic that picks a tier by the bet per card rather than by the share of the top bet.</summary>
    public const int BetPerCardLogic = 1;

    public ItemView m_itemToDistribute => item;
    public int m_minQuantityPerTile => (int)(record.m_minQuantityPerTile * quantityScale);
    public int m_maxQuantityPerTile => (int)(record.m_maxQuantityPerTile * quantityScale);
    public int m_tilesPerCard => record.m_tilesPerCard;
    public int m_betTierUnlock => record.m_betTierIndexUnlock;
    public float m_daubRate => record.m_daubRate;
    public float m_spawnRate => record.m_spawnRate;
    public bool m_hideOnCard => record.m_hideOnCard;
    public int m_rateLogic => record.m_rateLogic;

    /// <summary>Replaces every other daub rate unless negative.</summary>
    public float m_daubRateOverride => daubRateOverride;

    private IEnumerable<RDTileDistributor.BetControlledTier> Tiers =>
        (record.m_betControlledTiers ?? []).OfType<RDTileDistributor.BetControlledTier>();

    public bool UsingBetPerCard() => m_rateLogic == BetPerCardLogic;

    public bool UsingSpawnRate() => m_spawnRate > -1;

    public bool BetControlledDaubRatesEnabled() => Tiers.Any();

    public float GetDaubRate(float percentOfMaxBet, int betPerCard) =>
        m_daubRateOverride >= 0 ? m_daubRateOverride : GetTier(percentOfMaxBet, betPerCard)?.daubRate ?? m_daubRate;

    public float GetSpawnRate(float percentOfMaxBet, int betPerCard) =>
        GetTier(percentOfMaxBet, betPerCard)?.spawnRate ?? m_spawnRate;

    /// <summary>The most tiles that one card can get at this bet.</summary>
    public int GetTileQuantityToDisplay(float percentOfMaxBet, int betPerCard) =>
        UsingSpawnRate() ? Math.Max(0, (int)MathF.Ceiling(GetSpawnRate(percentOfMaxBet, betPerCard))) : m_tilesPerCard;

    /// <summary>How the yield at this bet compares with the best that any bet gives, from 0 to 1.</summary>
    public float GetTierProgress(float percentOfMaxBet, int betPerCard, float naturalDaubRate)
    {
        float best = Tiers.Select(Yield).Append(Yield(null)).Max();
        return best > 0 ? Math.Clamp(Yield(GetTier(percentOfMaxBet, betPerCard)) / best, 0, 1) : 0;

        float Yield(RDTileDistributor.BetControlledTier? tier) =>
            UsingSpawnRate() ? (tier?.spawnRate ?? m_spawnRate) * naturalDaubRate : tier?.daubRate ?? m_daubRate;
    }

    private RDTileDistributor.BetControlledTier? GetTier(float percentOfMaxBet, int betPerCard) =>
        m_rateLogic == 0
            ? Tiers
                .Where(tier => tier.percentOfMaxBetThreshold <= percentOfMaxBet)
                .MaxBy(tier => tier.percentOfMaxBetThreshold)
            : Tiers.Where(tier => tier.betPerCardThreshold <= betPerCard).MaxBy(tier => tier.betPerCardThreshold);
}
