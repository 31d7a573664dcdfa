/*
 * Holds the models for stores, daily bonuses, daubers and reward alerts, and passes granted items
 * on to the models that react to them. AddEconomyRows registers a factory for each stored model,
 * which assigns the property when it runs. Piggy banks have no row here, because they are looked
 * up in Events on each read.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public CultureFunnel cultureFunnels { get; set; } = null!;
    public SharableActions sharableActions { get; set; } = null!;
    public RewardAlerts m_rewardAlerts { get; set; } = null!;
    public LegacyStores legacyStores { get; set; } = null!;
    public LegacyStoreItems storeItems { get; set; } = null!;
    public DauberItems m_dauberItems { get; set; } = null!;
    public DailyBonusItems m_dailyBonusItems { get; set; } = null!;
    public DailyBonusAds m_dailyBonusAds { get; set; } = null!;
    public DailySpinners m_dailySpinners { get; set; } = null!;
    public StoreBanners m_storeBanners { get; set; } = null!;
    public TimedStoreRewards m_timedStoreRewards { get; set; } = null!;
    public PiggyBanks m_piggyBanks => Events.Get<PiggyBanks>();
    public PXClubsDailyBonusController m_clubsDailyBonusController { get; set; } = null!;

    protected override Coupons CreateCoupons() => new(this, m_dataStoreController);

    /// <summary>
    /// Both receivers get the same changes. The dauber model must exist by the first grant, or the
    /// call throws; with no active card event the second step does nothing.
    /// </summary>
    protected internal override void OnItemsGranted(IReadOnlyDictionary<string, int> deltas)
    {
        m_dauberItems.OnTransaction(deltas);
        m_collectibleCardEvents.GetActiveEvents().ForEach(cardEvent => cardEvent.CheckSetCompletion(deltas));
    }

    private void AddEconomyRows(CreationTable table)
    {
        table.Register(5, () => cultureFunnels = new CultureFunnel(m_dataStoreController));
        table.Register(7, () => sharableActions = new SharableActions(m_dataStoreController));
        table.Register(38, () => m_rewardAlerts = new RewardAlerts(m_dataStoreController, this));
        table.Register(10, () => legacyStores = new LegacyStores(this, m_dataStoreController));
        table.Register(11, () => storeItems = new LegacyStoreItems(this, m_dataStoreController));
        table.Register(33, () => m_clubsDailyBonusController = new PXClubsDailyBonusController());
        table.Register(44, () => m_dailyBonusItems = new DailyBonusItems(this));
        // The data store and m_goalEvents are read when this factory runs, so they must be set
        // before it; registering it needs neither.
        table.Register(45, () => m_dauberItems = new DauberItems(this, m_dataStoreController, m_goalEvents));
        table.Register(64, () => m_dailyBonusAds = new DailyBonusAds(this));
        table.Register(67, () => m_timedStoreRewards = new TimedStoreRewards(this, m_dataStoreController));
        table.Register(73, () => m_storeBanners = new StoreBanners(m_dataStoreController, m_schedules));
        table.Register(98, () => m_dailySpinners = new DailySpinners(this));
    }
}
