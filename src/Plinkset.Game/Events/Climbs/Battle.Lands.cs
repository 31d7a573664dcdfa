/*
 * Takes the player through the lands of a season: entering one, pricing and buying monument tiers,
 * and paying out the finished land. SetLand picks the balance data and resets the progress for the
 * new level. UpgradeMonument charges the points, raises the tier and then calls
 * CheckLandCompletion, which pays a complete land and calls SetLand for the next. These steps
 * share m_localData for the progress and m_balanceData for the prices and the reward scale.
 */
namespace Plinkset.Game.Events.Climbs;

public sealed partial class Battle
{
    private const string BuyTierEvent = "buy_tier";
    private const string LandCompleteEvent = "land_complete";
    private const string SeasonEndEvent = "season_end";
    private const string SeasonEndSource = "battle";

    /// <summary>A new season: the first land, no monuments and no points left over.</summary>
    public void ResetBattle(int expTime)
    {
        m_localData.Reset(true);
        SetLand(0);
        m_game.m_inventory.ClearItem(MonumentPointCurrency, SeasonEndEvent, SeasonEndSource);
        Saved.SetItemExpiration(expTime);
    }

    public void SetLand(int level)
    {
        // Looked up before SetLand changes anything, so a level without a land keeps the current
        // land and its balance data.
        if (Lands.GetLand(level, this) is not { } land)
        {
            Log.Error("No Level Found for " + level.AsString());
            return;
        }
        EvaluateBalanceDataUserSegments();
        m_localData.Reset(false);
        m_localData.SetLandLevel(land.Level);
    }

    /// <summary>The balance of a land is chosen as the player enters it, by the first segment that fits.</summary>
    private void EvaluateBalanceDataUserSegments()
    {
        Saved.BalanceData = "";
        m_balanceData = null;
        // An entry whose segment or balance record cannot be found is passed over, and the next
        // one gets its chance. With no match the saved reference stays empty and LoadBalanceData
        // takes the default.
        foreach (var entry in m_record.segmentedBalanceData ?? [])
        {
            if (
                m_userSegments.Get(entry.userSegment) is { } segment
                && segment.Evaluates(m_userProfiler)
                && FindBalance(entry.balanceData) is not null
            )
            {
                Saved.BalanceData = entry.balanceData ?? "";
                break;
            }
        }
        LoadBalanceData();
    }

    /// <summary>
    /// The constructor calls this too, to restore the saved choice without judging the segments
    /// again, so the prices hold for as long as the player stays on the land. The default is not
    /// written to Saved but looked up on each load.
    /// </summary>
    private void LoadBalanceData()
    {
        var saved = Saved.BalanceData;
        if (FindBalance(saved) is { } chosen)
        {
            m_balanceData = new(chosen);
            return;
        }
        if (saved.Length > 0)
            Saved.BalanceData = "";
        m_balanceData = FindBalance(m_record.defaultBalanceData) is { } fallback ? new(fallback) : null;
    }

    private RDBattleBalanceData? FindBalance(string? reference) =>
        m_game.m_dataStoreController.GetBaseStoreData().GetDepotByClass(nameof(RDBattleBalanceData))
            is DepotEntity<RDBattleBalanceData> depot
            ? depot.Get(reference)
            : null;

    public int GetMonumentUpgradeCost(int index)
    {
        if (m_balanceData is not { m_cost: { Count: > 0 } costs } balance)
            return 0;
        // The price stops growing at this level: with a maximum of 10, land 12 costs the same as
        // land 10.
        var level = Math.Min(m_localData.LandLevel, MaxLevelScaling);
        if (index < 0 || index >= costs.Count)
        {
            Log.Error("Error invalid item index, using max as base");
            index = costs.Count - 1;
        }
        // The tier already built is the index of the next price: a monument at tier 2 pays
        // prices[2], the third entry.
        var tier = m_localData.GetMonumentTier(index);
        var prices = costs[index].tierCost ?? [];
        if (tier >= BattleData.MAX_TIER || tier >= prices.Count)
        {
            Log.Error("Error: item not upgradable");
            return 0;
        }
        // On land 1 a scale of 0.25 turns a price of 10 into 12.5, which rounds to the even 12,
        // and 14 into 17.5, which rounds to 18. Land 0 pays the listed price.
        return (int)MathF.Round((balance.m_levelCostScale * level + 1) * prices[tier], MidpointRounding.ToEven);
    }

    /// <summary>
    /// The refusals all come before the charge, so false means that no points were spent and no
    /// tier was raised.
    /// </summary>
    public bool UpgradeMonument(int id, out List<FinalizedReward> completionRewards, out bool movedToNextLand)
    {
        completionRewards = [];
        movedToNextLand = false;
        if (m_localData.GetMonumentTier(id) >= BattleData.MAX_TIER)
            return Refuse("Cannot upgrade - already complete");
        if (m_localData.IsLevelComplete())
            return Refuse("Land already completed");
        var price = GetMonumentUpgradeCost(id);
        // Without balance data the price comes back as 0, which the comparison of points would let
        // through, so that case is tested by itself.
        if (m_balanceData is null || Points < price)
            return Refuse("Insufficient tokens");

        m_game.m_inventory.Transaction(MonumentPointCurrency, -price, BuyTierEvent, BATTLE_LOG_TYPE);
        m_localData.UpgradeMonument(id);
        // Kept from before the completion check, which may move the player on; comparing the two
        // levels afterwards sets movedToNextLand.
        var landLevel = m_localData.LandLevel;
        m_game.m_analyticsAV2.SendLog(new CVLogMonumentBuilt(id, m_localData.GetMonumentTier(id), landLevel));

        if (CheckLandCompletion(out completionRewards))
        {
            m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.LandComplete, 0, 0);
            m_game.m_analyticsAV2.SendLog(new CVLogLandComplete(m_localData.LandLevel));
            movedToNextLand = m_localData.LandLevel != landLevel;
        }
        m_game.m_toasterManager.RemoveDisplayedToasterKey(UpgradeMonumentNotificationKey);
        return true;
    }

    /// <summary>Pays a finished land once and moves on to the next, unless it was the last.</summary>
    /// <returns>Whether it paid now.</returns>
    public bool CheckLandCompletion(out List<FinalizedReward> completionRewards)
    {
        completionRewards = [];
        if (!m_localData.IsLevelComplete())
        {
            Log.Warning("Land is not complete");
            return false;
        }
        // An empty reward list can mean a land already paid or one with no rewards configured, so
        // payment is told from the change of this flag, read again before SetLand resets the
        // progress.
        var wasCollected = m_localData.IsRewardCollected();
        completionRewards = CollectCompleteRewards();
        var paid = m_localData.IsRewardCollected() != wasCollected;
        var level = m_localData.LandLevel;
        // Levels count from 0, so with 10 lands the player stays on level 9, where the collected
        // mark stops a second payment.
        if (level + 1 == TotalLevelCount)
            Log.Error("Battles: Max Level Reached.");
        else
            SetLand(level + 1);
        return paid;
    }

    private List<FinalizedReward> CollectCompleteRewards()
    {
        if (!m_localData.IsLevelComplete())
        {
            Log.Warning("Land is not complete");
            return [];
        }
        if (m_localData.IsRewardCollected())
        {
            Log.Warning("Reward already collected");
            return [];
        }
        // A reward scale of 0.5 gives 2.5 times the base rewards on land 3 and the plain rewards
        // on land 0. Unlike the price, this is not capped by MaxLevelScaling.
        var scale = (m_balanceData?.m_rewardScale ?? 1) * m_localData.LandLevel + 1;
        var all = new RewardGroup(RDRewardGroup.GrantMethod.All);
        foreach (var reference in m_record.baseRewards ?? [])
        {
            if (m_game.m_rewardGroups.Get(reference) is { } group)
                all.AddRewards(group.CreateScaledClone(scale).GetRewards());
        }
        m_game.Transaction(all, LandCompleteEvent, BATTLE_LOG_TYPE, out var finalized);
        m_localData.MarkAsCollected();
        return finalized;
    }

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
