/*
 * Gives typed access to the event modules and lets them shape shared behaviour: reward names, the
 * store event level, test groups and the handling of leaderboard results. AddEventRows hands the
 * module table to Events, and the properties look modules up there instead of storing them. Code
 * that reads a property therefore depends on its module having been created first.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public ThemeEvents m_themeEvents => Events.Get<ThemeEvents>();
    public TileBoosterEvents tileBoosterEvents => Events.Get<TileBoosterEvents>();
    public MiniEvents miniEvents => Events.Get<MiniEvents>();
    public StageEvents m_stageEvents => Events.Get<StageEvents>();
    public RewardCalendars m_rewardCalendars => Events.Get<RewardCalendars>();
    public CollectibleCardItems m_collectibleCardItems => Events.Get<CollectibleCardItems>();
    public CardEvents m_collectibleCardEvents => Events.Get<CardEvents>();
    public EventTicketDistributors m_eventTicketDistributors => Events.Get<EventTicketDistributors>();
    public Announcements m_announcements => Events.Get<Announcements>();
    public TileDistributors m_tileDistributors => Events.Get<TileDistributors>();
    public SeasonalStageEvents m_seasons => Events.Get<SeasonalStageEvents>();
    public BingoPasses m_passes => Events.Get<BingoPasses>();
    public Headlines m_headlines => Events.Get<Headlines>();
    public RoundBonuses m_roundBonuses => Events.Get<RoundBonuses>();
    public RewardMatchEvents m_rewardMatchEvents => Events.Get<RewardMatchEvents>();
    public OrderedSales m_orderedSales => Events.Get<OrderedSales>();
    public Sweepstakes m_sweepstakes => Events.Get<Sweepstakes>();
    public Popups m_popups => Events.Get<Popups>();
    public PrizeSequenceEvents m_prizeSequenceEvents => Events.Get<PrizeSequenceEvents>();
    public VaultRaidEvents m_vaultRaidEvents => Events.Get<VaultRaidEvents>();
    public RushBingoEvents m_rushBingoEvents => Events.Get<RushBingoEvents>();
    public PetEvents m_petEvents => Events.Get<PetEvents>();
    public Towers m_towers => Events.Get<Towers>();
    public BattleRoyales m_battleRoyales => Events.Get<BattleRoyales>();
    public Totems m_totems => Events.Get<Totems>();
    public TotemEvents m_totemEvents => Events.Get<TotemEvents>();
    public BattleLands m_battleLands => Events.Get<BattleLands>();
    public Battles m_battles => Events.Get<Battles>();
    public FortuneEvents m_fortuneEvents => Events.Get<FortuneEvents>();
    public BuyoutBoxEvents m_buyoutBoxEvents => Events.Get<BuyoutBoxEvents>();
    public DetectiveEvents m_detectiveEvents => Events.Get<DetectiveEvents>();
    public BlastEvents m_blastEvents => Events.Get<BlastEvents>();
    public LabyrinthEvents m_labyrinthEvents => Events.Get<LabyrinthEvents>();
    public GardeningEvents m_gardeningEvents => Events.Get<GardeningEvents>();
    public Lockboxes m_lockboxes => Events.Get<Lockboxes>();
    public HomeDesignEvents m_homeDesignEvents => Events.Get<HomeDesignEvents>();
    public GamifiedSales m_gamifiedSales => Events.Get<GamifiedSales>();

    // Each converter sees what the one before it made of the name, so the order is the game's, not the build order.
    private static readonly Type[] ConverterOrder =
    [
        typeof(CardEvents),
        typeof(GamifiedSales),
        typeof(BingoPasses),
        typeof(TotemEvents),
        typeof(BuyoutBoxEvents),
        typeof(Lockboxes),
        typeof(PetEvents),
    ];

    /// <summary>
    /// Sorted at the first conversion and then kept, so a converter that joins the hooks later is
    /// not seen.
    /// </summary>
    private IRewardConverter[]? m_rewardConverters;

    /// <summary>
    /// Passes the name through each converter in turn and last through the base class, so a later
    /// converter may convert an earlier one's result again. With no converters the name goes
    /// straight to the base class.
    /// </summary>
    public override string GetConvertedReward(string itemName)
    {
        // The sort key is the place of the module's DepotType in ConverterOrder. Lockboxes gives
        // 5; a type that is not listed gives -1 from IndexOf, fails the range test and gets 7, the
        // length of the list, as does a converter that is no EventModule. These come after the
        // listed ones and, because OrderBy is stable, keep the order in which Hooks returned them.
        m_rewardConverters ??=
        [
            .. Events
                .Hooks<IRewardConverter>()
                .OrderBy(converter =>
                    converter is EventModule module
                    && Array.IndexOf(ConverterOrder, module.DepotType) is >= 0 and var at
                        ? at
                        : ConverterOrder.Length
                ),
        ];
        foreach (var converter in m_rewardConverters)
            itemName = converter.GetConvertedReward(itemName);
        return base.GetConvertedReward(itemName);
    }

    /// <summary>
    /// The base class handles the results first; the headlines then get the same list, so the
    /// headline module must exist before results arrive.
    /// </summary>
    public override void OnLeaderboardResultsReceived(List<LeaderboardResult> results)
    {
        base.OnLeaderboardResultsReceived(results);
        m_headlines.LeaderboardResultsReceived(results);
    }

    /// <summary>The store events' level follows the running themed spin sale.</summary>
    public override int GetStoreEventLevel() => m_gamifiedSales.GetActiveSale()?.GetCurrentAdventureLevelIndex() ?? 0;

    /// <summary>A real assignment to a test wins over the group that a mini event asks for.</summary>
    public override Dictionary<string, string> GetAltValueDrivers()
    {
        // A copy, so that the groups added below do not end up in the dictionary that the base
        // class returned.
        Dictionary<string, string> drivers = new(base.GetAltValueDrivers());
        // TryAdd leaves a test that is already present alone. If the base class has A in group 1
        // and the mini events ask for A in 2 and B in 3, the result is A in 1 and B in 3.
        foreach (var (test, group) in miniEvents.GetAltValueDrivers(GetCurrentTime()))
            drivers.TryAdd(test, group);
        return drivers;
    }

    protected internal override GoalFilters CreateGoalFilters() => new PXGoalFilters();

    /// <summary>
    /// The rows come from ModuleTable.Game, so adding a property above does not create a module.
    /// </summary>
    private void AddEventRows(CreationTable table) => Events.AddRows(ModuleTable.Game, table, this);
}
