/*
 * Turns the point count in the inventory into a tier of the active VIP system, with or without the
 * running boost. GetVIPPoints supplies the points, GetTierForVIPPoints ranks them, and the current
 * and next tier build on both. Update drives the schedule iteration controller, which calls back
 * OnIterationChanged when a new time slot begins, and that resets the points. The period's points
 * live in the inventory and change here through AddVIPPoints.
 */
namespace Plinkset.Game.Progression.Vip;

/// <summary>Ranks the player by the VIP points earned from cherry wins in the current period.</summary>
public sealed class VIPController : StableDepotController<RDVIPSystem, VIPSystem>
{
    public const string RESETTABLE_VIP_POINTS_ITEM = "vip_points_resettable";

    private readonly Features m_features;
    private readonly InventoryController m_inventoryController;
    private readonly VIPTierBoostEvents m_vipTierBoostEvents;
    private readonly EventSchedules m_schedules;
    private readonly GameSettings m_settings;
    private readonly HashSet<string> m_purchaseScaleItemNames = [];
    /// <summary>
    /// Stays null until an active system with a schedule is found. A null result is not kept, so
    /// the next ask tries again.
    /// </summary>
    private VIPScheduleIterationController? m_scheduleIterationController;

    public VIPController(
        DataStoreController dataStore,
        Features features,
        InventoryController inventory,
        VIPTierBoostEvents vipTierBoostEvents,
        EventSchedules schedules,
        GoalEvents goalEvents,
        GameSettings settings
    )
        : base(dataStore)
    {
        m_features = features;
        m_inventoryController = inventory;
        m_vipTierBoostEvents = vipTierBoostEvents;
        m_schedules = schedules;
        m_settings = settings;
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.EarnVIPPoints, ProcessVIPPointsGoalEvent);
        var game = CasualGame.Get();
        RegisterPurchaseScaleItemName(game.HardCurrencyName());
        RegisterPurchaseScaleItemName(game.SoftCurrencyName());
    }

    // The root's own test, which also knows the forced offline mode.
    private static bool IsOnlineAndTimeValid() => CasualGame.Find()?.IsOnlineAndTimeValid() == true;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // The slot is not checked without a valid time, because a wrong clock could pass for a new
        // slot and reset the points.
        if (GetVIPData() is not null && GetScheduleIterationController() is { } iterations && IsOnlineAndTimeValid())
            iterations.Update();
    }

    /// <summary>Made for the schedule of the system active at the first ask, and kept for the life of the game.</summary>
    public VIPScheduleIterationController? GetScheduleIterationController() =>
        m_scheduleIterationController ??= GetResettingSchedule() is { } schedule
            ? new(schedule, m_inventoryController, m_settings, this)
            : null;

    public void RegisterPurchaseScaleItemName(string itemName) => m_purchaseScaleItemNames.Add(itemName);

    /// <summary>
    /// Names match exactly, including case; null and empty names give false.
    /// </summary>
    public bool CanApplyPurchaseScale(string? itemName) =>
        !string.IsNullOrEmpty(itemName) && m_purchaseScaleItemNames.Contains(itemName);

    public bool IsEnabled() => GetVIPData() is not null;

    /// <summary>
    /// A system is active when its schedule is. If several are, the first in Models wins.
    /// </summary>
    public VIPSystem? GetVIPData() => Models.Find(system => system.IsActive());

    public EventSchedule? GetResettingSchedule() => GetVIPData()?.GetVipSchedule();

    public VIPSystemTiers? GetVIPTiers() => GetVIPData()?.Tiers;

    public List<VIPSystemTier> GetAllVIPTiers() => GetVIPTiers()?.GetAllVIPTiers() ?? [];

    public List<RDVIPSystem.Perk> GetAllPerks() => GetVIPData()?.Perks ?? [];

    /// <summary>Without a trusted clock nobody knows whether the period is over, so the player counts as just starting one.</summary>
    public int GetVIPPoints() =>
        GetVIPTiers() is not { } tiers ? 0
        : IsOnlineAndTimeValid() ? m_inventoryController.QuantityOfItem(RESETTABLE_VIP_POINTS_ITEM)
        : tiers.EntryPoints;

    /// <summary>
    /// Points below every tier rank as 0, which is raised to the lowest tier. The result is null
    /// without an active system, or when no tier has the resulting number.
    /// </summary>
    public VIPSystemTier? GetCurrentVIPTier(bool useVIPTierBoostEvent) =>
        GetVIPTiers()
            ?.GetByTier(EnsureTierBetweenLowestAndHighest(GetTierForVIPPoints(GetVIPPoints(), useVIPTierBoostEvent)));

    /// <summary>
    /// Looks for exactly the current number plus one, so it gives null at the top tier and before a
    /// gap in the numbering.
    /// </summary>
    public VIPSystemTier? GetNextVIPTier(bool useVIPTierBoostEvent) =>
        GetCurrentVIPTier(useVIPTierBoostEvent) is { } current ? GetVIPTiers()?.GetByTier(current.Tier + 1) : null;

    /// <summary>
    /// Only the boosted result is clamped: with a highest tier of 5, tier 4 and a boost of 2 give
    /// 5. Without a boost the result can be 0, which need not be an existing tier.
    /// </summary>
    public int GetTierForVIPPoints(int points, bool useTierBoost)
    {
        var tier = GetVIPTiers()?.GetTierForVIPPoints(points) ?? 0;
        return useTierBoost && m_vipTierBoostEvents.GetActiveVIPTierBoost() is { } boost
            ? EnsureTierBetweenLowestAndHighest(tier + boost.m_referenceData.vipTierBoost)
            : tier;
    }

    public int EnsureTierBetweenLowestAndHighest(int tier) => GetVIPTiers()?.Clamp(tier) ?? tier;

    /// <summary>
    /// The product is a float and its fraction is dropped: 7 cherries at 0.5 points give 3. A
    /// product too large for an int becomes int.MaxValue instead of wrapping round.
    /// </summary>
    public int CalculatePotentialVIPPointsGain(int cherries) =>
        IsOnlineAndTimeValid() && GetVIPData() is { } system
            ? int.CreateSaturating(system.VIPPointsPerCherry * cherries)
            : 0;

    /// <summary>The points of a round, which lift the player by one tier at most. Pay only a positive result.</summary>
    public int CalculateEarnedVIPPoints(int cherries)
    {
        if (!IsOnlineAndTimeValid())
            return 0;
        var gain = CalculatePotentialVIPPointsGain(cherries);
        // The cap is measured from the boosted tier. With tiers 1, 2 and 3 at 0, 100 and 300
        // points, a player with 50 points and a boost of 1 has tier 3 next, so a gain of 400 is
        // cut to 250. At the top tier there is no cap.
        return GetNextVIPTier(useVIPTierBoostEvent: true) is { } next
            ? Math.Min(gain, next.RequiredVIPPoints - GetVIPPoints())
            : gain;
    }

    public void AddVIPPoints(int delta, string eventName) =>
        m_inventoryController.Transaction(RESETTABLE_VIP_POINTS_ITEM, delta, eventName, "vip_system");

    /// <summary>
    /// Pays the difference, so the count lands on the entry points: 250 points with an entry of 100
    /// give -150. Without a valid time GetVIPPoints already equals the entry points, and the
    /// difference is 0.
    /// </summary>
    public void ResetVIPPoints() => AddVIPPoints((GetVIPTiers()?.EntryPoints ?? 0) - GetVIPPoints(), "schedule_reset");

    /// <summary>The first slot ever seen is only noted.</summary>
    public void OnIterationChanged(int lastIteration, int newIteration)
    {
        // A missing stored slot arrives as -1, so a player seen for the first time keeps the
        // points.
        if (lastIteration >= 1)
            ResetVIPPoints();
    }

    protected override VIPSystem Build(RDVIPSystem record) => new(record, GetDepot<RDVIPSystemTier>(), m_schedules);

    /// <summary>
    /// Null and signals other than a finished game count as 0 points.
    /// </summary>
    public static int ProcessVIPPointsGoalEvent(Goal_V2 goal, GameEventSignal? signal) =>
        (signal as GameFinishedSignal)?.m_vipPointsEarned ?? 0;
}
