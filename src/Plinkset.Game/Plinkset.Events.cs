namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public ThemeEvents m_themeEvents { get; private set; } = null!;
    public TileBoosterEvents tileBoosterEvents { get; private set; } = null!;
    public MiniEvents miniEvents { get; private set; } = null!;
    public StageEvents m_stageEvents { get; private set; } = null!;
    public RewardCalendars m_rewardCalendars { get; private set; } = null!;
    public CollectibleCardItems m_collectibleCardItems { get; private set; } = null!;
    public CardEvents m_collectibleCardEvents { get; private set; } = null!;
    public EventTicketDistributors m_eventTicketDistributors { get; private set; } = null!;
    public Announcements m_announcements { get; private set; } = null!;
    public TileDistributors m_tileDistributors { get; private set; } = null!;
    public SeasonalStageEvents m_seasons { get; private set; } = null!;
    public BingoPasses m_passes { get; private set; } = null!;
    public Headlines m_headlines { get; private set; } = null!;
    public RoundBonuses m_roundBonuses { get; private set; } = null!;
    public RewardMatchEvents m_rewardMatchEvents { get; private set; } = null!;
    public OrderedSales m_orderedSales { get; private set; } = null!;
    public Sweepstakes m_sweepstakes { get; private set; } = null!;
    public Popups m_popups { get; private set; } = null!;
    public PrizeSequenceEvents m_prizeSequenceEvents { get; private set; } = null!;
    public VaultRaidEvents m_vaultRaidEvents { get; private set; } = null!;
    public RushBingoEvents m_rushBingoEvents { get; private set; } = null!;
    public PetEvents m_petEvents { get; private set; } = null!;
    public Towers m_towers { get; private set; } = null!;
    public BattleRoyales m_battleRoyales { get; private set; } = null!;
    public Totems m_totems { get; private set; } = null!;
    public TotemEvents m_totemEvents { get; private set; } = null!;
    public BattleLands m_battleLands { get; private set; } = null!;
    public Battles m_battles { get; private set; } = null!;
    public FortuneEvents m_fortuneEvents { get; private set; } = null!;
    public BuyoutBoxEvents m_buyoutBoxEvents { get; private set; } = null!;
    public DetectiveEvents m_detectiveEvents { get; private set; } = null!;
    public BlastEvents m_blastEvents { get; private set; } = null!;
    public LabyrinthEvents m_labyrinthEvents { get; private set; } = null!;
    public HomeDesignEvents m_homeDesignEvents { get; private set; } = null!;
    public GamifiedSales m_gamifiedSales { get; private set; } = null!;

    public override string GetConvertedReward(string itemName) =>
        base.GetConvertedReward(
            m_petEvents.GetConvertedReward(
                m_totemEvents.GetConvertedReward(
                    m_buyoutBoxEvents.GetConvertedReward(
                        m_passes.GetConvertedReward(
                            m_gamifiedSales.GetConvertedReward(m_collectibleCardEvents.GetConvertedReward(itemName))
                        )
                    )
                )
            )
        );

    /// <summary>The store events' level follows the running themed spin sale.</summary>
    public override int GetStoreEventLevel() => m_gamifiedSales.GetActiveSale()?.GetCurrentAdventureLevelIndex() ?? 0;

    /// <summary>A real assignment to a test wins over the group that a mini event asks for.</summary>
    public override Dictionary<string, string> GetAltValueDrivers()
    {
        Dictionary<string, string> drivers = new(base.GetAltValueDrivers());
        foreach (var (test, group) in miniEvents.GetAltValueDrivers(GetCurrentTime()))
            drivers.TryAdd(test, group);
        return drivers;
    }

    protected override GoalFilters CreateGoalFilters() => new PXGoalFilters();

    private void AddEventRows(CreationTable table)
    {
        table.Register(12, () => m_themeEvents = new(m_eventKit));
        table.Register(30, () => tileBoosterEvents = new(m_eventKit));
        table.Register(31, () => miniEvents = new(m_eventKit));
        table.Register(32, () => m_stageEvents = new(m_eventKit, stages));
        table.Register(35, () => m_rewardCalendars = new(m_dataStoreController, this));
        table.Register(40, () => m_collectibleCardItems = new(m_dataStoreController, this));
        table.Register(41, () => m_collectibleCardEvents = new(m_eventKit));
        table.Register(42, () => m_eventTicketDistributors = new(m_dataStoreController, this));
        table.Register(43, () => m_announcements = new(m_eventKit));
        table.Register(
            49,
            () => m_gamifiedSales = new(m_eventKit, m_rewardGroups, m_IAPProducts, m_goalEvents, m_currencyScales)
        );
        table.Register(
            54,
            () => m_totems = new(m_dataStoreController, m_rewardGroups, m_scaleSets, m_inventory, m_time)
        );
        table.Register(55, () => m_totemEvents = new(m_eventKit, m_totems, m_inventory));
        table.Register(58, () => m_tileDistributors = new(m_eventKit));
        table.Register(60, () => m_battleLands = new(m_dataStoreController));
        table.Register(61, () => m_battles = new(this, m_battleLands, m_inventory, m_userSegments, m_userProfiler));
        table.Register(63, () => m_seasons = new(m_eventKit, stages));
        table.Register(65, () => m_passes = new(m_eventKit));
        table.Register(
            66,
            () =>
                m_buyoutBoxEvents = new(
                    m_eventKit,
                    m_inventory,
                    m_rewardGroups,
                    m_dynamicRewardGroups,
                    m_IAPProducts,
                    m_toasterManager
                )
        );
        table.Register(68, () => m_headlines = new(m_dataStoreController, this));
        table.Register(
            69,
            () =>
                m_battleRoyales = new(
                    m_eventKit,
                    m_levelGates,
                    m_inventory,
                    m_streamingVideos,
                    m_casualClubs,
                    m_scaleSets,
                    m_rewardGroups,
                    m_items,
                    m_time,
                    m_sharedInventory
                )
        );
        table.Register(71, () => m_petEvents = new(m_eventKit, petController));
        table.Register(72, () => m_roundBonuses = new(m_eventKit));
        table.Register(75, () => m_rewardMatchEvents = new(m_eventKit));
        table.Register(76, () => m_orderedSales = new(m_eventKit));
        table.Register(80, () => m_sweepstakes = new(m_eventKit));
        table.Register(81, () => m_popups = new(m_eventKit));
        table.Register(83, () => m_towers = new(m_eventKit, m_dynamicRewardGroups, m_rewardGroups, m_IAPProducts));
        table.Register(85, () => m_detectiveEvents = new(m_eventKit, m_rewardGroups, m_IAPProducts, m_currencyScales));
        table.Register(86, () => m_prizeSequenceEvents = new(m_eventKit));
        table.Register(87, () => m_fortuneEvents = new(m_eventKit, m_rewardGroups, m_inventory));
        table.Register(88, () => m_blastEvents = new(m_eventKit, m_rewardGroups, m_inventory));
        table.Register(89, () => m_vaultRaidEvents = new(m_eventKit));
        table.Register(93, () => m_labyrinthEvents = new(m_eventKit, m_rewardGroups, m_IAPProducts, m_inventory));
        table.Register(92, () => m_homeDesignEvents = new(m_eventKit, m_casualInbox));
        table.Register(102, () => m_rushBingoEvents = new(m_eventKit, m_inventory, m_goalEvents));
    }
}
