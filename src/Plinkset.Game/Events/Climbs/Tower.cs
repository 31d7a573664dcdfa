/*
 * Ties a tower's records, art and products to the player's saved place, and answers which floor,
 * targets, progress and cooldown apply now. The saved TowerItem holds one counter, which
 * TierAtCounter turns into a floor, while the tier list holds targets already scaled for the
 * player's segment and booster. BuildTierList fills that list in the constructor and must run
 * again whenever the booster or the iteration changes. A new iteration resets the saved item first
 * and then rebuilds. Without a saved item the counters read as 0, which puts the player on the
 * first floor.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>A tower of floors climbed with the cherries of bingo rounds; running out of rounds drops the player.</summary>
public sealed partial class Tower : GameEvent
{
    public const string BOOSTER_ITEM = "tower_golden_gamepiece";
    public const int MaxLoopLimit = 50;
    private const string TowerSource = "tower_event";

    // The record type as written, not lower-cased as other events' items are: stored towers go by it.
    private const string ItemPrefix = "RDTower_";

    private readonly RDTower m_tower;
    private readonly RDTowerData m_towerData;
    private readonly RDTowerArt m_art;
    private readonly DynamicRewardGroups m_drgs;
    private readonly RewardGroups m_rewardGroups;
    /// <summary>
    /// Stays null when the data has no booster, and CanPurchaseBooster is then false; the
    /// protection product works the same way.
    /// </summary>
    private readonly IAPProduct? m_boosterIAP;
    private readonly IAPProduct? m_protectionIAP;
    /// <summary>
    /// Set by BuildTierList along with the targets and read again when rewards are scaled, so both
    /// follow the same segment.
    /// </summary>
    private RDTowerData.SegmentedTierMultipliers? m_multipliers;
    /// <summary>
    /// Cleared and refilled in place on a rebuild. GetAllTiers hands out this same list, so a
    /// caller must not be looping over it while the booster changes.
    /// </summary>
    private readonly List<Tier> m_tiers = [];

    public Tower(
        RDTower tower,
        RDTowerData data,
        RDTowerArt art,
        IEventDepotController depot,
        DynamicRewardGroups drgs,
        RewardGroups rewardGroups,
        IAPProducts iapProducts
    )
        : base(tower, depot)
    {
        m_tower = tower;
        m_towerData = data;
        m_art = art;
        m_drgs = drgs;
        m_rewardGroups = rewardGroups;
        UseIconAndOwnBanner(art.hudIcon);
        if (data.booster is { } booster)
            m_boosterIAP = iapProducts.Get(booster.cost);
        if (data.protection is { } protection)
            m_protectionIAP = iapProducts.Get(protection.cost);
        // Reads m_towerData, so it has to stay after the assignments.
        BuildTierList();
    }

    /// <summary>In memory only: the round flow shows the tower after the round that moved it.</summary>
    public bool m_showInGameFlow { get; set; }

    public string FloorDeco1 => m_art.floorDeco1 ?? "";
    public string FloorDeco2 => m_art.floorDeco2 ?? "";
    public string FloorDeco3 => m_art.floorDeco3 ?? "";
    public string FloorDeco4 => m_art.floorDeco4 ?? "";
    public string FloorDeco5 => m_art.floorDeco5 ?? "";
    public string WallDeco1 => m_art.wallDeco1 ?? "";
    public string WallDeco2 => m_art.wallDeco2 ?? "";
    public string WallDeco3 => m_art.wallDeco3 ?? "";
    public string WallDeco4 => m_art.wallDeco4 ?? "";
    public string WallDeco5 => m_art.wallDeco5 ?? "";
    public string Wallpaper1 => m_art.wallpaper1 ?? "";
    public string Wallpaper2 => m_art.wallpaper2 ?? "";
    public string Wallpaper3 => m_art.wallpaper3 ?? "";
    public string Wallpaper4 => m_art.wallpaper4 ?? "";
    public string Wallpaper5 => m_art.wallpaper5 ?? "";
    public string Clouds1 => m_art.clouds1 ?? "";
    public string Clouds2 => m_art.clouds2 ?? "";
    public string Clouds3 => m_art.clouds3 ?? "";
    public string Clouds4 => m_art.clouds4 ?? "";
    public string CloudPuff => m_art.cloudPuff ?? "";
    public string Sky => m_art.sky ?? "";
    public string HorizonDetail => m_art.horizonDetail ?? "";
    public string Foliage => m_art.foliage ?? "";
    public string EventName => m_tower.eventName ?? "";
    public bool Looping => m_towerData.looping;

    public override string GetTitle() => EventName;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    public override int GetNotificationCount() => AreAwardsPending() ? 1 : 0;

    /// <summary>
    /// Built once and then kept; while there is no icon the result is null, and the next call tries
    /// again.
    /// </summary>
    public override LobbyBanner? GetLobbyBanner() =>
        m_lobbyBanner ??= m_hudIcon is null
            ? null
            : new LobbyBanner(
                m_reference,
                BannerLayouts.BadgeTopLeft,
                m_hudIcon.m_iconPath,
                "",
                "ScriptableObjects/Themes/LobbyBanners/Red",
                sortOrder: -1,
                maxShowCount: 100,
                EventName,
                "Reach the top TO WIN!",
                "Big Prizes!",
                "Climb Now",
                useCustomBackground: false,
                showTimer: false,
                location: 0,
                imageType: 1,
                backgroundImageType: 1,
                time: m_game.m_time,
                disableBgOffset: false
            );

    /// <summary>
    /// Null when there is no saved item or it is of another type; the readers below then fall back
    /// to 0.
    /// </summary>
    public TowerItem? GetSavedData() => GetMetadataItem() as TowerItem;

    public string GetTXSeq() => m_reference + GetIteration().AsString();

    /// <summary>None when the data has no tier list at all.</summary>
    public List<Tier>? GetAllTiers() => m_towerData.tiers is null ? null : m_tiers;

    public int GetTierCount() => m_tiers.Count;

    /// <summary>
    /// Wraps for towers that do not loop as well, unlike TierAtCounter: with 5 floors, 7 gives
    /// floor 2, and a negative number gives floor 0.
    /// </summary>
    public Tier? GetTierForNumber(int number) =>
        m_tiers.Count == 0 ? null : m_tiers[Math.Max(0, number) % m_tiers.Count];

    public Tier? GetCurrentTier() => TierAtCounter(Counter);

    public Tier? GetLastClaimedTier() => TierAtCounter(GetSavedData()?.GetLastClaimedTier() ?? 0);

    /// <summary>
    /// Kept within 0 to 1. A target that scaling has floored to 0 gives 0 here and not a division
    /// by zero.
    /// </summary>
    public float GetTierProgressPercent() =>
        GetCurrentTier() is { TargetQuantity: > 0 } tier
            ? Math.Clamp((float)GetQuantityProgress() / tier.TargetQuantity, 0, 1)
            : 0;

    public int GetQuantityProgress() => GetSavedData()?.GetQuantityProgress() ?? 0;

    public int GetRoundProgress() => GetSavedData()?.GetRoundProgress() ?? 0;

    public int GetCooldownEnd() => GetSavedData()?.GetProgressCooldownEnd() ?? 0;

    public bool IsOnCooldown() => m_game.GetTime() < GetCooldownEnd();

    public bool IsBoosterPurchased() => m_game.m_inventory.QuantityOfItem(BOOSTER_ITEM) >= 1;

    /// <summary>
    /// Clears the flag that Climb and Fail set, so that the same move is not shown again after a
    /// later round.
    /// </summary>
    public void OnShownEvent() => m_showInGameFlow = false;

    /// <summary>
    /// Clears the booster and the saved place but leaves the tier list alone; OnIterationChanged
    /// rebuilds it afterwards, when the booster no longer counts.
    /// </summary>
    public void Reset()
    {
        m_game.m_inventory.ClearItem(BOOSTER_ITEM, "tower_reset", TowerSource);
        GetSavedData()?.Reset(m_game.m_inventory);
    }

    private int Counter => GetSavedData()?.GetCurrentTier() ?? 0;

    /// <summary>
    /// A looping tower wraps and any other stops at the top: with 5 floors, counter 7 is floor 2
    /// when looping and floor 4 otherwise.
    /// </summary>
    private Tier? TierAtCounter(int counter) =>
        m_tiers.Count == 0 ? null
        : Looping ? m_tiers[Math.Max(0, counter) % m_tiers.Count]
        : m_tiers[Math.Clamp(counter, 0, m_tiers.Count - 1)];

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<TowerItem>(ItemPrefix + m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        Reset();
        BuildTierList();
    }

    private void BuildTierList()
    {
        m_tiers.Clear();
        // The first segment that the player matches wins, so their order in the data matters; with
        // no match the numbers from the data stand.
        m_multipliers = (m_towerData.segments ?? []).FirstOrDefault(segment =>
            EvaluateUserSegment(segment.userSegment, stickyUserSegments: true)
        );
        var booster = IsBoosterPurchased() ? m_towerData.booster : null;
        var tiers = m_towerData.tiers ?? [];
        for (var i = 0; i < tiers.Count; i++)
        {
            int quantity = tiers[i].quantityRequirement,
                rounds = tiers[i].roundRequirement;
            if (m_multipliers is { } multipliers)
                (quantity, rounds) = Scale(
                    quantity,
                    rounds,
                    multipliers.requirementMultiplier,
                    multipliers.roundMultiplier
                );
            // Applied to the segment's result, which is already rounded down: 3 at 0.5 becomes 1,
            // and doubling that gives 2, not 3.
            if (booster is not null)
                (quantity, rounds) = Scale(quantity, rounds, booster.requirementMultiplier, booster.roundMultiplier);
            m_tiers.Add(new Tier(this, i, quantity, rounds));
        }
    }

    /// <summary>Single-precision products, floored, as the targets have always been worked out.</summary>
    private static (int, int) Scale(int quantity, int rounds, float requirement, float round) =>
        ((int)MathF.Floor(requirement * quantity), (int)MathF.Floor(round * rounds));
}
