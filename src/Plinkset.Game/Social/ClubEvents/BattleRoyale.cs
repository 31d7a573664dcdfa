using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>
/// The club fights one boss whose health lives in the club's shared items. Members earn attack points from attack tiles
/// in rounds bet in cherries, and each claims the tiers whose share of health the boss has fallen to.
/// </summary>
public sealed partial class BattleRoyale : GameEvent
{
    public const string EventName = "battle_royale";
    private const string ItemPrefix = "battleroyale_";

    private readonly BattleRoyales m_depot;
    private readonly RDBattleRoyale m_referenceData;
    private readonly RDBattleRoyaleArt m_artSet;
    private readonly RDBattleRoyaleData m_dataSet;
    public BossData m_bossData { get; } = new();

    public BattleRoyale(
        RDBattleRoyale referenceData,
        BattleRoyales depot,
        RDBattleRoyaleArt artSet,
        RDBattleRoyaleData dataSet
    )
        : base(referenceData, depot)
    {
        m_depot = depot;
        m_referenceData = referenceData;
        m_artSet = artSet;
        m_dataSet = dataSet;
        UseIconAndBanner(artSet.hudIcon, artSet.lobbyBanner);
        m_helpVideo = depot.m_streamingVideos.Get(artSet.helpVideo);
        m_attackPointsItem = depot.m_items.Get(dataSet.attackPointsItem ?? "");
    }

    public ItemView m_attackPointsItem { get; }

    // Looked up on use, so that scale sets that arrive later still count.
    private ScaleSet? m_clubLevelScalars =>
        string.IsNullOrEmpty(m_dataSet.clubLevelScalars) ? null : m_depot.m_scaleSets.Get(m_dataSet.clubLevelScalars);

    private ScaleSet? m_userLevelScalars =>
        string.IsNullOrEmpty(m_dataSet.userLevelScalars) ? null : m_depot.m_scaleSets.Get(m_dataSet.userLevelScalars);
    public StreamingVideo? m_helpVideo { get; }

    /// <summary>The boss of the current iteration has been set up and loaded.</summary>
    public bool m_isEventReady { get; private set; }

    public BattleRoyaleItem? m_inventoryItem => GetMetadataItem() as BattleRoyaleItem;

    public int m_attackTilesPerCard => m_dataSet.attackTilesPerCard;
    public int m_pointsPerCherryBet => m_dataSet.pointsPerCherryBet;
    public float m_attackTileDaubRate => m_dataSet.attackTileDaubRate;
    public bool m_regenDuringDistributorCutoff => m_dataSet.regenDuringDistributorCutoff;
    public string m_assetBundle => m_artSet.assetBundle ?? "";
    public string m_displayName => m_artSet.displayName ?? "";
    public string m_backgroundPath => m_artSet.backgroundPath ?? "";
    public string m_bossName => m_artSet.bossName ?? "";
    public string m_bossSprite => m_artSet.bossSprite ?? "";
    public string m_bossMaskSprite => m_artSet.bossMaskSprite ?? "";
    public string m_bossFrameworkSprite => m_artSet.bossFrameworkSprite ?? "";
    public string m_bossPilotSprite => m_artSet.bossPilotSprite ?? "";
    public string m_helpURL => m_artSet.helpURL ?? "";
    public string m_attackButtonText => m_artSet.attackButtonText ?? "";
    public string m_attackPointsItemReference => m_dataSet.attackPointsItem ?? "";

    private int Now => m_depot.m_time.CurrentUnixTime();

    public override int GetNotificationCount() =>
        (GetAttackPoints() > 0 ? 1 : 0)
        + (HasClaimableRewards(m_bossData.m_minHPReached, m_bossData.m_maxBossHP) ? 1 : 0);

    public override bool IsEnabled(bool ignoreLevelGate = false) =>
        m_depot.m_clubs.GetCurrentClub() is not null && base.IsEnabled(ignoreLevelGate);

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_artSet.assetBundle);

    public override string GetTitle() => m_displayName;

    public override string GetBackgroundImage() => m_backgroundPath;

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetMetaItem<BattleRoyaleItem>(BattleRoyaleItem.ITEM_TYPE, m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        m_isEventReady = false;
        var club = m_depot.m_clubs.GetCurrentClub();
        var hp = club is null ? 0 : GetMaxBossHP(club.GetCurrentLevel());
        if (m_inventoryItem is { } item)
        {
            item.SetLastRewardClaimed(1);
            item.SetLastBossHPViewed(hp);
            item.SetUserLevel(m_game.GetUserLevel());
        }
        if (GetAttackPoints() is not 0 and var points)
            m_game.m_inventory.Transaction(
                m_attackPointsItemReference,
                -points,
                EventName,
                "boss_attack_tokens_reset",
                GetTXSeq()
            );
    }

    public string GetItemReference() => ItemPrefix + m_reference;

    public string GetTXSeq() =>
        m_reference
        + "_"
        + (GetSchedule()?.GetCurrentIteration() ?? EventSchedule.NoIteration).ToString(CultureInfo.InvariantCulture);

    public int GetGracePeriodStart() =>
        (GetSchedule()?.End() ?? 0) - m_referenceData.distributorCutoffHours * Duration.Hour;

    public bool IsInGracePeriod()
    {
        var now = Now;
        return now >= GetGracePeriodStart() && now <= (GetSchedule()?.End() ?? 0);
    }

    public bool CanHeal() => m_dataSet.regenDuringDistributorCutoff || !IsInGracePeriod();

    /// <summary>Also true before the boss has been loaded once, so that no round carries attack tiles for it.</summary>
    public bool IsComplete() => m_bossData.m_currentHP < 1 || m_bossData.m_minHPReached < 1;

    public float GetDurationScale() => (GetGracePeriodStart() - (GetSchedule()?.Start() ?? 0)) / (float)Duration.Day;

    public float GetClubLevelScale(int clubLevel) => m_clubLevelScalars?.GetScalarForBoundsValue(clubLevel, 1) ?? 1;

    public float GetUserLevelScale(int userLevel) => m_userLevelScalars?.GetScalarForBoundsValue(userLevel, 1) ?? 1;

    public int GetMaxBossHP(int clubLevel)
    {
        var scaled = GetClubLevelScale(clubLevel) * m_dataSet.totalHP;
        return (int)MathF.Ceiling(scaled * GetDurationScale());
    }

    public int GetNextRegenTime(int lastTimeHealed) => lastTimeHealed + m_dataSet.hpRegenSeconds;

    public int GetAttackTileValue(int betPerCard, string? modeReference)
    {
        var value = (float)m_dataSet.pointsPerCherryBet;
        foreach (var entry in m_dataSet.modeOverrides ?? [])
        {
            if (string.Equals(entry.modeReference, modeReference, StringComparison.Ordinal))
            {
                value = entry.pointsMultiplier;
                break;
            }
        }
        var rounded = MathF.Round(value * betPerCard, MidpointRounding.ToEven);
        return rounded is >= int.MinValue and <= int.MaxValue ? (int)rounded : int.MinValue;
    }

    public int GetAttackPoints() => m_game.m_inventory.QuantityOfItem(m_attackPointsItemReference);

    public List<BattleReward> GetRewards()
    {
        var factor = GetDurationScale() * GetUserLevelScale(m_inventoryItem?.GetUserLevel() ?? -1);
        List<BattleReward> rewards = [];
        foreach (var tier in m_dataSet.rewards ?? [])
        {
            // A tier whose group is missing cannot pay, so it is left out rather than shown empty.
            if (m_depot.m_rewardGroups.Get(tier.rewards) is not { } group)
            {
                Log.Error("Battle royale reward group not found: " + tier.rewards);
                continue;
            }
            rewards.Add(new(tier.hpPercent, group.CreateScaledClone(factor)));
        }
        return [.. rewards.OrderByDescending(reward => reward.m_hpThreshold)];
    }

    public float GetLastClaimedRewardThreshold() => m_inventoryItem?.GetLastClaimedRewardThreshold() ?? 100;

    public bool HasClaimableRewards(int minHPReached, int maxBossHP)
    {
        var last = GetLastClaimedRewardThreshold();
        var ratio = minHPReached / (float)maxBossHP;
        return (m_dataSet.rewards ?? []).Any(tier => tier.hpPercent < last && tier.hpPercent >= ratio);
    }

    public int GetLastBossHPViewed() => m_inventoryItem?.GetLastBossHPViewed() ?? -1;

    public void SetLastBossHPViewed(int lastBossHPViewed) => m_inventoryItem?.SetLastBossHPViewed(lastBossHPViewed);

    /// <summary>The boss as last loaded, with whether that load was the latest fetch.</summary>
    public sealed class BossData
    {
        public int m_currentHP;
        public int m_maxBossHP;
        public int m_lastTimeHealed;
        public int m_nextRegenTime;
        public int m_minHPReached;
        public bool m_outOfDate = true;
    }

    public sealed class BattleReward(float hpThreshold, RewardGroup rewards)
    {
        public float m_hpThreshold { get; } = hpThreshold;
        public RewardGroup m_rewards { get; } = rewards;

        public bool IsClaimed(float lastRewardClaimed) => lastRewardClaimed <= m_hpThreshold;
    }
}
