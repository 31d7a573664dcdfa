/*
 * Creates the controllers that configure rooms and rounds, from stages and modifiers to powerups,
 * free rounds and extra-call costs. AddRoomRows gives the creation table a numbered row for each
 * settable property, and the row's lambda fills that property when it is run. Until then the
 * property holds null, although its type says otherwise. Some lambdas pass on what other rows have
 * made, so those rows have to run first.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public SimpleBotTimings simpleBotTimings { get; set; } = null!;
    public RiggedGames riggedGames { get; set; } = null!;
    public Stages stages { get; set; } = null!;
    public StageModifiers m_stageModifierGroups { get; set; } = null!;
    public ModeModifiers m_modeModifierGroups { get; set; } = null!;
    public Round.Config.Modes modes { get; set; } = null!;
    public GameModifiers m_gameModifiers { get; set; } = null!;
    /// <summary>
    /// Looked up in Events on each read instead of being kept here, so it has no row in
    /// AddRoomRows.
    /// </summary>
    public GameModifierEvents m_gameModifierEvents => Events.Get<GameModifierEvents>();
    public ExtraCallsPriceTiers extraCallsPriceTiers { get; set; } = null!;
    public CurrencyScales m_currencyScales { get; set; } = null!;
    public PowerupConfigs powerupConfigs { get; set; } = null!;
    public SpecialStageConfigs m_specialStageConfigs { get; set; } = null!;
    public PowerupCardSlotMachines powerupSlots { get; set; } = null!;
    public CardSelectConfigs m_cardSelectConfigs { get; set; } = null!;
    public RiskGames m_riskGames => Events.Get<RiskGames>();
    public FreeBingoRoundItems m_freeBingoRoundItems { get; set; } = null!;
    public FreeBingoRounds m_freeBingoRounds { get; set; } = null!;
    public ExtraCallsSegmentedCosts m_extraCallsSegmentedCosts { get; set; } = null!;
    public RoundCherryMultipliers m_roundCherryMultipliers { get; set; } = null!;

    protected override ItemController CreateItemController() => new PXItemController(m_dataStoreController);

    private void AddRoomRows(CreationTable table)
    {
        var store = m_dataStoreController;
        table.Register(8, () => simpleBotTimings = new(store));
        table.Register(9, () => riggedGames = new(store, m_inventory));
        table.Register(13, () => stages = new(store, m_goalEvents));
        table.Register(14, () => m_stageModifierGroups = new(store, m_userSegments));
        table.Register(15, () => m_modeModifierGroups = new(store));
        table.Register(16, () => modes = new(store));
        // The lambda reads the two modifier groups when it is run, not when it is registered, so
        // rows 14 and 15 must have run by then; otherwise it would pass on nulls.
        table.Register(
            17,
            () =>
                m_gameModifiers = new(
                    store,
                    m_stageModifierGroups,
                    m_modeModifierGroups,
                    m_userSegments,
                    m_userProfiler
                )
        );
        table.Register(19, () => extraCallsPriceTiers = new(dataStoreController));
        table.Register(20, () => m_currencyScales = new(store));
        table.Register(36, () => powerupConfigs = new(store));
        table.Register(46, () => m_specialStageConfigs = new(store, m_inventory, m_rewardGroups, m_dailyBonusItems));
        table.Register(47, () => powerupSlots = new(store, m_adConfigs, m_userSegments, m_userProfiler));
        table.Register(48, () => m_cardSelectConfigs = new(store));
        table.Register(77, () => m_freeBingoRoundItems = new(store, m_inventory));
        // Needs the results of row 77 and row 13: the free-round items and the stages are handed
        // over as they stand when this lambda runs.
        table.Register(78, () => m_freeBingoRounds = new(store, m_freeBingoRoundItems, stages));
        table.Register(82, () => m_extraCallsSegmentedCosts = new(store));
        table.Register(96, () => m_roundCherryMultipliers = new(store, m_items));
    }
}
