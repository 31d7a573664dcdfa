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
    public BlastEvents m_blastEvents { get; private set; } = null!;

    public override string GetConvertedReward(string itemName) =>
        base.GetConvertedReward(
            m_petEvents.GetConvertedReward(
                m_passes.GetConvertedReward(m_collectibleCardEvents.GetConvertedReward(itemName))
            )
        );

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
        table.Register(58, () => m_tileDistributors = new(m_eventKit));
        table.Register(63, () => m_seasons = new(m_eventKit, stages));
        table.Register(65, () => m_passes = new(m_eventKit));
        table.Register(68, () => m_headlines = new(m_dataStoreController, this));
        table.Register(71, () => m_petEvents = new(m_eventKit, petController));
        table.Register(72, () => m_roundBonuses = new(m_eventKit));
        table.Register(75, () => m_rewardMatchEvents = new(m_eventKit));
        table.Register(76, () => m_orderedSales = new(m_eventKit));
        table.Register(80, () => m_sweepstakes = new(m_eventKit));
        table.Register(81, () => m_popups = new(m_eventKit));
        table.Register(83, () => m_towers = new(m_eventKit, m_dynamicRewardGroups, m_rewardGroups, m_IAPProducts));
        table.Register(86, () => m_prizeSequenceEvents = new(m_eventKit));
        table.Register(88, () => m_blastEvents = new(m_eventKit, m_rewardGroups, m_inventory));
        table.Register(89, () => m_vaultRaidEvents = new(m_eventKit));
        table.Register(102, () => m_rushBingoEvents = new(m_eventKit, m_inventory, m_goalEvents));
    }
}
