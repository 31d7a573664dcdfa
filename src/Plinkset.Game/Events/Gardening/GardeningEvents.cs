/*
 * Builds the gardening events and sets the rules for handing out their two currencies. The
 * constructor keeps the services that Build passes to each event, and registers how a claimed
 * flower counts towards goals. An event's ClaimFlower sends the signal that ClaimFlowerProgress
 * reads.
 */
namespace Plinkset.Game.Events.Gardening;

/// <summary>The gardening events. One without its art or its balance data is left out.</summary>
public sealed class GardeningEvents : EventDepotController<RDGardeningEvent, GardeningEvent>
{
    public const string SEED = "gardening_seed";
    public const string WATERING_CAN = "watering_can";

    private readonly InventoryController m_inventory;
    private readonly IAPProducts m_iapProducts;
    private readonly RewardGroups m_rewardGroups;

    public GardeningEvents(
        EventKit kit,
        InventoryController inventory,
        IAPProducts iapProducts,
        RewardGroups rewardGroups,
        GoalEvents goalEvents
    )
        : base(kit)
    {
        m_inventory = inventory;
        m_iapProducts = iapProducts;
        m_rewardGroups = rewardGroups;
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.ClaimFlower, ClaimFlowerProgress);
    }

    /// <summary>
    /// A signal of another type adds no progress.
    /// </summary>
    public static int ClaimFlowerProgress(Goal_V2 goal, GameEventSignal signalData) =>
        signalData is GardeningFlowerSignal flowers ? flowers.m_flowersClaimed : 0;

    public GardeningEvent? GetActive() => GetActiveEvent();

    protected override void RegisterEventItems()
    {
        RegisterEventItem(SEED);
        RegisterEventItem(WATERING_CAN);
        base.RegisterEventItems();
    }

    // Neither currency drops in the grace period, nor while the seed pouch is full.
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter)
    {
        // With no active event there is nothing to spend the items on, so both are refused.
        if (GetActive() is not { } gardening || gardening.IsInGracePeriod())
            return false;
        // The seed limit governs watering cans as well, since itemReference is not consulted.
        // ExcludeNonQuantityInvalidItems skips that limit but not the grace period.
        return filter == CanAwardItemFilter.ExcludeNonQuantityInvalidItems || gardening.CanGiveSeeds();
    }

    /// <summary>
    /// Null when either record is missing, so the event's constructor can rely on having both.
    /// </summary>
    protected override GardeningEvent? Build(RDGardeningEvent record) =>
        Find<RDGardeningArt>(record.artSet) is { } art && Find<RDGardeningData>(record.balanceData) is { } data
            ? new(record, art, data, this, m_inventory, m_iapProducts, m_rewardGroups)
            : null;
}
