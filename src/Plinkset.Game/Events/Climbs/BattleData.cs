/*
 * Gives the screens a land's pictures and monument tiers. The virtual members default to a guest
 * with nothing built and no land, and a subclass overrides them with real progress; the other
 * methods build on those and on the cached land.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>One land's monuments as the screens see them.</summary>
public class BattleData(Battle battle)
{
    public const int MAX_MONUMENTS = 5;
    public const int MAX_TIER = 5;

    private BattleLand? m_cachedLand;
    private int m_cachedLevel = -1;

    protected Battle Battle => battle;

    public virtual int LandLevel => -1;

    public virtual string UserID => "";

    public virtual string DisplayName => "Guest";

    public virtual int GetMonumentTier(int index) => 0;

    /// <summary>
    /// Adds up the tiers and compares them with 5 × 5 = 25, which is right only while no tier goes
    /// above MAX_TIER.
    /// </summary>
    public virtual bool IsLevelComplete() =>
        Enumerable.Range(0, MAX_MONUMENTS).Sum(GetMonumentTier) >= MAX_MONUMENTS * MAX_TIER;

    public BattleLand? GetCurrentLand()
    {
        // A lookup that found nothing is not cached but tried again on the next call.
        if (m_cachedLand is null || m_cachedLevel != LandLevel)
        {
            m_cachedLevel = LandLevel;
            m_cachedLand = battle.Lands.GetLand(LandLevel, battle);
        }
        return m_cachedLand;
    }

    protected void DropCachedLand() => m_cachedLand = null;

    public string GetLandBackgroundPath() => GetCurrentLand()?.BackgroundImage ?? "";

    public string? GetTierAsset(int index, int tier)
    {
        if (tier <= 0 || GetCurrentLand() is not { } land || index < 0 || index >= land.Monuments.Count)
            return null;
        var paths = land.Monuments[index].tierPaths ?? [];
        // Tiers count from 1: tier 1 shows paths[0], and with three pictures tier 4 gives null.
        return tier - 1 < paths.Count ? paths[tier - 1] : null;
    }

    public bool IsLandBundleReady() => GetCurrentLand() is { } land && battle.IsBundleReady(land.BundleRef);

    public bool LoadLandBundle() => GetCurrentLand() is { } land && battle.LoadBundle(land.BundleRef);
}
