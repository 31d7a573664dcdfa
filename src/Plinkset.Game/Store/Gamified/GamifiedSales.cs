/*
 * Builds the spin sales from their records and finds the one to show. It also exchanges the
 * generic free spin item for the currency of a running sale, picked at random when several can
 * take it. For the mission goals it registers processors that turn signals into counts: spins and
 * levels come from the signal a sale sends when progress is added, energy from earned reward
 * groups.
 */
namespace Plinkset.Game.Store.Gamified;

/// <summary>The themed spin sales. A sale needs its rules and its schedule; one missing either is left out.</summary>
public sealed class GamifiedSales : EventDepotController<RDGamifiedSale, GamifiedSale>
{
    public const string FREE_SPIN_GENERIC_ITEM_NAME = "free_spin_generic_item";

    private readonly RewardGroups m_rewardGroups;
    private readonly IAPProducts m_iapProducts;
    private readonly CurrencyScales m_currencyScales;

    public GamifiedSales(
        EventKit kit,
        RewardGroups rewardGroups,
        IAPProducts iapProducts,
        GoalEvents goalEvents,
        CurrencyScales currencyScales
    )
        : base(kit)
    {
        m_rewardGroups = rewardGroups;
        m_iapProducts = iapProducts;
        m_currencyScales = currencyScales;
        // Spins and levels share one processor, which tells them apart by the goal's action, as
        // both are read from the same signal.
        goalEvents.RegisterProcessor((int)PXMissionActionEnum.MakeGamifiedSaleSpins, GamifiedSaleGoal);
        goalEvents.RegisterProcessor((int)PXMissionActionEnum.EarnGamifiedSaleLevels, GamifiedSaleGoal);
        goalEvents.RegisterProcessor((int)PXMissionActionEnum.CollectGamifiedSaleEnergy, CollectEnergyGoal);
    }

    protected override GamifiedSale? Build(RDGamifiedSale record) =>
        Find<RDGamifiedSaleData>(record.m_balanceData) is { } data
        && Kit.Schedules.Get(record.m_eventSchedule) is not null
            ? new(record, data, this, m_rewardGroups, m_iapProducts, m_currencyScales)
            : null;

    protected override void RegisterEventItems() => RegisterEventItem(FREE_SPIN_GENERIC_ITEM_NAME);

    /// <summary>The generic currency may drop only while some sale can take it, whatever the caller filters.</summary>
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        GetActiveEvents().Exists(sale => sale.HasFreeSpinCurrency())
        && base.AllowItemDistribution(itemReference, CanAwardItemFilter.ExcludeNonQuantityInvalidItems);

    /// <summary>The first sale in depot order that runs and has its art.</summary>
    public GamifiedSale? GetActiveSale()
    {
        // Without a depot the loop runs over nothing and the result is null. Records that give no
        // sale, or one that is not ready, are passed over.
        foreach (var record in GetDepot()?.GetDocuments() ?? [])
        {
            if (Get(record.reference) is { } sale && sale.IsReady())
                return sale;
        }
        return null;
    }

    public string GetConvertedReward(string itemName)
    {
        if (itemName != FREE_SPIN_GENERIC_ITEM_NAME)
            return itemName;
        // When no running sale has a free spin currency, the generic name comes back unchanged, so
        // callers have to accept it as a result.
        var sales = GetActiveEvents().FindAll(sale => sale.HasFreeSpinCurrency());
        return sales.Count == 0 ? itemName : Rng.Game.Pick(sales).GetFreeSpinCurrency();
    }

    /// <summary>
    /// A purchase that moves the player from level 2 to level 3 counts 1 towards a level goal, and
    /// one that stays on its level counts 0. A spin goal gets 1 for each signal marked as a spin,
    /// whatever its progress.
    /// </summary>
    private static int GamifiedSaleGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is not GamifiedSaleSignal sale ? 0
        : goal.m_action == (int)PXMissionActionEnum.EarnGamifiedSaleLevels ? sale.m_currentLevel - sale.m_previousLevel
        : goal.m_action == (int)PXMissionActionEnum.MakeGamifiedSaleSpins && sale.m_performedSpin ? 1
        : 0;

    /// <summary>
    /// Matches the generic item name only, so rewards already named after a sale's own currency add
    /// nothing. Two generic rewards of 3 and 5 count 8.
    /// </summary>
    private static int CollectEnergyGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is RewardGroupEarnedSignal earned && goal.m_action == (int)PXMissionActionEnum.CollectGamifiedSaleEnergy
            ? earned
                .m_rewards.Where(reward => reward.ItemName == FREE_SPIN_GENERIC_ITEM_NAME)
                .Sum(reward => reward.QuantityMin)
            : 0;
}
