namespace Plinkset.Game.Economy.Daily;

/// <summary>The cherry pot, which fills on the server's clock. Its only state is the time of the last claim.</summary>
public sealed class DailyBonusData(Plinkset game)
{
    public const string DAILY_BONUS_BASE = "daily_bonus_base";

    private const int mc_nDefaultCompoundTime = 86400;
    private const int mc_nFastCompoundTime = 900;
    private const int DefaultBase = 14;
    private const int LargestPot = 9999;

    // The first of January 2013. A claim time up to this one only marks a new player.
    private const int EarliestClaimTime = 1356998400;

    // Both kept for the life of the game, as the pot's size must not move under a reference-data update.
    private int m_baseDailyBonus;
    private List<RDDailyBonusItem>? bonusItems;

    /// <summary>Seconds for one cherry, as of the last <see cref="MaximumBonus"/>.</summary>
    public double timeBetweenBonuses { get; private set; }

    // Asking for the item would create it, and it is also the mark of a player who has had the starting items.
    private MetadataItem? Metadata =>
        game.m_inventory.HasItem(ItemConstants.DailyBonusMetadata)
            ? game.m_inventory.GetItem<MetadataItem>(ItemConstants.DailyBonusMetadata)
            : null;

    private BoosterEvent? Booster =>
        game.m_boosterEvents.GetActiveBoostersByType(RDBoosterEvent.BoostType.DailyBonus).FirstOrDefault();

    /// <summary>The seconds in which an empty pot fills, whatever its size.</summary>
    public int GetTotalCompoundTime() =>
        game.BingoEnvironment.DebugFastCherryRefill ? mc_nFastCompoundTime : mc_nDefaultCompoundTime;

    /// <summary>Read again while the setting gives less than one.</summary>
    public int GetBaseBonus()
    {
        if (m_baseDailyBonus < 1)
            m_baseDailyBonus = game.m_gameSettings.GetInt(DAILY_BONUS_BASE, DefaultBase);
        return m_baseDailyBonus;
    }

    // An empty list is asked for again, since a read before the depots have loaded finds none.
    public List<RDDailyBonusItem> GetBonusItems() =>
        bonusItems is { Count: > 0 } ? bonusItems : bonusItems = game.m_dailyBonusItems.GetAll();

    public int GetItemBonus()
    {
        var bonus = 0;
        foreach (var item in GetBonusItems())
        {
            if (
                game.m_inventory.QuantityOfItem(item.reference) is > 0 and var held
                && game.m_rewardGroups.Get(item.rewardGroupName) is { } group
            )
                bonus += held * group.GetRewards().Sum(line => line.QuantityMin);
        }
        return bonus;
    }

    public int GetBoosterBonus() => BoosterBonusOn(GetBaseBonus() + GetItemBonus());

    public bool IsBoosterBonusActive() => Booster is not null;

    public int GetBoosterBonusEndTime() => Booster?.End() ?? 0;

    public int MaximumBonus()
    {
        var unboosted = GetBaseBonus() + GetItemBonus();
        var total = unboosted + BoosterBonusOn(unboosted);
        if (total < 1)
            return 0;
        // More cherries than a day has seconds leaves no interval, and the pot then never fills.
        timeBetweenBonuses = GetTotalCompoundTime() / total;
        return Math.Min(total, LargestPot);
    }

    /// <summary>The first reading starts a new player's pot, empty.</summary>
    public double GetLastDailyBonusTimeSinceEpoch()
    {
        if (Metadata is not { } item)
            return game.m_inventory.IsReadyForUse() ? game.GetTime() : ItemConstants.DateUnset;
        if (item.LastClaimTime() <= EarliestClaimTime)
            item.SetLastClaimedAt(game.GetTime());
        return item.LastClaimTime();
    }

    public double TimeSinceLastDailyBonus() =>
        GetLastDailyBonusTimeSinceEpoch() is >= 0 and var claimed ? game.GetTime() - claimed : mc_nDefaultCompoundTime;

    public float CherryIntervalsSinceLastBonus() => (float)(TimeSinceLastDailyBonus() / timeBetweenBonuses);

    /// <summary>Negative while the claim time lies ahead of the clock.</summary>
    public int GetNumberOfCherriesAvailable() =>
        MaximumBonus() is > 0 and var max && timeBetweenBonuses > 0
            ? Math.Min((int)CherryIntervalsSinceLastBonus(), max)
            : 0;

    public double GetTimeLeftUntilNextBonus() =>
        timeBetweenBonuses < 1
            ? timeBetweenBonuses
            : timeBetweenBonuses - (long)TimeSinceLastDailyBonus() % (long)timeBetweenBonuses;

    /// <returns>-1 when the pot is full.</returns>
    public double GetTimeLeftUntilMaxBonus() =>
        MaximumBonus() - GetNumberOfCherriesAvailable() is > 0 and var missing
            ? GetTimeLeftUntilNextBonus() + timeBetweenBonuses * (missing - 1)
            : -1;

    /// <summary>Pays the pot. The time already run towards the next cherry is kept, unless the pot was full.</summary>
    public bool ClaimDailyBonus(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (
            !game.m_time.IsTimeAccurate()
            || Metadata is not { } item
            || GetNumberOfCherriesAvailable() is not (> 0 and var cherries)
        )
            return false;

        var max = MaximumBonus();
        var claimTime = cherries < max ? item.LastClaimTime() + (int)timeBetweenBonuses * cherries : game.GetTime();
        var txSeq = Guid.NewGuid().ToString();
        game.m_analyticsAV2.LogDailyBonusCollect(
            txSeq,
            cherries,
            max,
            MathF.Min(CherryIntervalsSinceLastBonus(), max) / max * 100
        );
        game.Transaction(
            RewardGroup.Of(new Reward(ItemConstants.Tokens, cherries)),
            "daily_bonus",
            "claim_daily_bonus",
            txSeq,
            out finalizedRewards
        );
        item.SetLastClaimedAt(claimTime);
        game.m_inventory.SendInventory();
        return true;
    }

    /// <summary>The cherries by which one unit of the item enlarges the pot.</summary>
    public int GetDailyBonusTokenQuantity(RDDailyBonusItem? item) =>
        game.m_rewardGroups.Get(item?.rewardGroupName)
            ?.Rewards.Where(line => line.ItemName == ItemConstants.Tokens)
            .Sum(line => line.QuantityMin)
        ?? 0;

    private int BoosterBonusOn(int unboosted) =>
        (int)MathF.Round((game.m_boosterEvents.GetScale(RDBoosterEvent.BoostType.DailyBonus) - 1) * unboosted);
}
