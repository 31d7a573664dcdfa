namespace Plinkset.Game.Progression.Vip;

/// <summary>The tiers of one VIP system, lowest first. The HUD asks every frame, so lookups do not allocate.</summary>
public sealed class VIPSystemTiers(IEnumerable<VIPSystemTier> tiers)
{
    private readonly List<VIPSystemTier> m_vipTiers = [.. tiers.OrderBy(tier => tier.Tier)];

    /// <summary>What a player starts each period with.</summary>
    public int EntryPoints => m_vipTiers is [var lowest, ..] ? lowest.RequiredVIPPoints : 0;

    public List<VIPSystemTier> GetAllVIPTiers() => m_vipTiers;

    public int GetLowestTier() => m_vipTiers is [var lowest, ..] ? lowest.Tier : int.MaxValue;

    public int GetHighestTier() => m_vipTiers is [.., var highest] ? Math.Max(0, highest.Tier) : 0;

    public int Clamp(int tier) => m_vipTiers.Count == 0 ? tier : Math.Clamp(tier, GetLowestTier(), GetHighestTier());

    /// <summary>0 when the points are below every tier.</summary>
    public int GetTierForVIPPoints(int vipPoints)
    {
        var reached = 0;
        foreach (var tier in m_vipTiers)
        {
            if (tier.RequiredVIPPoints <= vipPoints)
                reached = Math.Max(reached, tier.Tier);
        }
        return reached;
    }

    public VIPSystemTier? GetByTier(int tier)
    {
        foreach (var candidate in m_vipTiers)
        {
            if (candidate.Tier == tier)
                return candidate;
        }
        return null;
    }
}
