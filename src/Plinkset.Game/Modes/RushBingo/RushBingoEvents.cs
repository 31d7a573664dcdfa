namespace Plinkset.Game.Modes.RushBingo;

/// <summary>The Rush Bingo events, and the winnings of a game that a crash kept from being paid.</summary>
public sealed class RushBingoEvents : EventDepotController<RDRushBingoEvent, RushBingoEvent>
{
    public const string RECOVERY_ITEM = "rush_recovery";

    private readonly CasualGame m_game;
    private readonly InventoryController m_inventory;

    public RushBingoEvents(EventKit kit, CasualGame game, InventoryController inventory, GoalEvents goalEvents)
        : base(kit)
    {
        m_game = game;
        m_inventory = inventory;
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.SpendHardCurrencyOnBingoRush, RushBingoGoal);
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.EarnHardCurrencyOnBingoRush, RushBingoGoal);
    }

    public RushBingoEvent? GetEvent(string? reference) => Get(reference);

    // Read afresh each time, since a content update replaces the depots.
    private DepotEntity<RDRushBingoData> m_rushBingoData => GetDepot<RDRushBingoData>();
    private DepotEntity<RDRushBingoArt> m_rushBingoArt => GetDepot<RDRushBingoArt>();

    public void RecordUnpaidWinnings(int winnings)
    {
        // Made on first use, so that the quantity can be set rather than added to.
        m_inventory.GetItem<InventoryItem>(RECOVERY_ITEM);
        m_inventory.SetItem(RECOVERY_ITEM, winnings);
    }

    public void ResetUnpaidWinnings() => m_inventory.ClearItem(RECOVERY_ITEM, "clear_recovery_item", "rush_bingo");

    /// <summary>
    /// Pays winnings that a crash left unpaid, as a reward, so that goals, the profile and the balance triggers hear
    /// of them. The item goes in the same change, so that they are paid once.
    /// </summary>
    public void CheckRecovery()
    {
        if (m_inventory.QuantityOfItem(RECOVERY_ITEM) is not (>= 1 and var unpaid))
            return;
        var rewards = RewardGroup.OfDrawn([
            new Reward(ItemConstants.Tokens, unpaid),
            new Reward(RECOVERY_ITEM, -unpaid),
        ]);
        m_game.Transaction(rewards, "crash_recovery", "rush_bingo");
    }

    public static int RushBingoGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is not RushSignal rush ? 0
        : goal.m_action == (int)RDGoal.MissionAction.SpendHardCurrencyOnBingoRush ? rush.m_hardCurrencySpent
        : goal.m_action == (int)RDGoal.MissionAction.EarnHardCurrencyOnBingoRush ? rush.m_hardCurrencyEarned
        : 0;

    protected override RushBingoEvent? Build(RDRushBingoEvent record) =>
        m_rushBingoData.Get(record.dataSet) is { } data && m_rushBingoArt.Get(record.artSet) is { } art
            ? new(record, data, art, this)
            : null;
}
