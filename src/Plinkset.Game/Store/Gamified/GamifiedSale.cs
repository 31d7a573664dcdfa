/*
 * Joins a sale's art record and balance data to the player's saved inventory item, which keeps the
 * total progress and the head start. The constructor resolves the currency scale and the packs,
 * then builds the reels from them and the reward groups. The track and the reels read the saved
 * item through GetSavedData. When the iteration changes, the stored progress and head start go
 * back to 0 and the free spin currency is reset.
 */
namespace Plinkset.Game.Store.Gamified;

/// <summary>
/// A themed spin sale: packs of spins pull reels that give prizes or move the player along a track of levels. The
/// model decides every outcome before a screen shows it.
/// </summary>
public sealed partial class GamifiedSale : GameEvent, IGameEventLevel
{
    public const string TypeName = "RDGamifiedSale";
    /// <summary>
    /// Names the saved item after the sale's reference. With another suffix the sale would look up
    /// a different item and no longer find the progress stored under this one.
    /// </summary>
    private const string ItemSuffix = "_item";

    private static readonly string[] TutorialThemes =
    [
        "Prefabs/GamifiedSales/LemonadeStandSale/LemonadeStandSaleView",
        "Prefabs/GamifiedSales/HolidayQuest/HolidayQuestSale",
        "Prefabs/GamifiedSales/JungleQuest/JungleQuestSale",
        "Prefabs/GamifiedSales/FoodTruckSale/FoodTruckSaleView",
        "Prefabs/GamifiedSales/BoardGameSale/BoardGameSaleView",
    ];

    private readonly RewardGroups m_rewardGroups;
    private readonly IAPProducts m_iapProducts;
    /// <summary>
    /// Null when the balance data names no scale; reward quantities then keep a multiplier of 1.
    /// </summary>
    private readonly CurrencyScale? m_currencyScale;
    private readonly List<RewardGroup> m_reelRewards = [];

    public GamifiedSale(
        RDGamifiedSale sale,
        RDGamifiedSaleData data,
        IEventDepotController depot,
        RewardGroups rewardGroups,
        IAPProducts iapProducts,
        CurrencyScales currencyScales
    )
        : base(sale, depot)
    {
        m_saleData = sale;
        m_balanceData = data;
        m_rewardGroups = rewardGroups;
        m_iapProducts = iapProducts;
        m_currencyScale = string.IsNullOrEmpty(data.m_currencyScales)
            ? null
            : currencyScales.Get(data.m_currencyScales);
        m_purchaseOptions =
        [
            .. (data.m_purchaseOptions ?? []).Select(option => new PurchaseOption(option, iapProducts)),
        ];
        // Must come last: it reads the balance data, the reward groups and the currency scale set
        // above.
        BuildReels();
    }

    public RDGamifiedSale m_saleData { get; }
    public RDGamifiedSaleData m_balanceData { get; }
    public List<PurchaseOption> m_purchaseOptions { get; }

    /// <summary>In memory only; it goes into the spin logs.</summary>
    public bool m_isAutoSpinning { get; private set; }

    public string Reference => m_reference;
    public bool UseGeneratedCurrencyItem => m_saleData.useGeneratedCurrencyItem;
    public string PrefabPath => m_saleData.prefabPath_5_4 ?? "";

    public override string GetTitle() => m_saleData.title ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_saleData.assetBundle);

    /// <summary>
    /// Shows a single notification however many free spins are waiting, and leaves the count to the
    /// base class when there are none.
    /// </summary>
    public override int GetNotificationCount() => GetNumberOfFreeSpins() > 0 ? 1 : base.GetNotificationCount();

    public override float GetEventCompletionPercent()
    {
        // 3 levels of 5 nodes make 15, so a total of 9 gives 0.6. The clamp matters for a looping
        // sale, whose total can run past the end, and an empty track gives 0 instead of a division
        // by zero.
        var total = GetNodesPerLevel() * LevelCount;
        return total <= 0 ? 0 : Math.Clamp((float)GetTotalProgress() / total, 0, 1);
    }

    public RDEventLevelData? GetEventLevelReferenceData() => m_balanceData.eventLevelData;

    public string GetLogEventType() => "gamified_sale";

    public string GetInventoryItemRef() => m_reference + ItemSuffix;

    /// <summary>
    /// Null when there is no item or it is of another type. Readers then fall back to 0 and writers
    /// store nothing.
    /// </summary>
    public GamifiedSaleInventoryItem? GetSavedData() => GetMetadataItem() as GamifiedSaleInventoryItem;

    public string GetStoryPopupURL() => m_saleData.m_storyPopupURL ?? "";

    public RDGamifiedSale GetArtData() => m_saleData;

    public void StartAutoSpin() => m_isAutoSpinning = true;

    public void StopAutoSpin() => m_isAutoSpinning = false;

    /// <summary>
    /// The whole prefab path must match an entry of TutorialThemes; a sale with any other path
    /// counts as having its tutorial done.
    /// </summary>
    public override bool IsTutorialComplete() => !TutorialThemes.Contains(PrefabPath) || base.IsTutorialComplete();

    protected override string? StartNotificationReference => m_saleData.eventStartNotification;

    protected override string? EndNotificationReference => m_saleData.eventEndNotification;

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetItem<GamifiedSaleInventoryItem>(GetInventoryItemRef());

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        ClearProgress();
    }

    /// <summary>One free spin's worth, whatever the tutorial says.</summary>
    protected override void GiveTutorialCurrency(int amount)
    {
        if (HasFreeSpinCurrency())
            TutorialCurrencyTransaction(GetFreeSpinCurrency(), GetFreeSpinCost());
    }

    public void ClearProgress()
    {
        if (GetSavedData() is { } saved)
        {
            saved.SetTotalProgress(0);
            saved.SetHeadStart(0);
        }
        // Stands outside the check above, so the currency is reset even when there is no saved
        // item.
        ResetFreeSpinCurrency();
    }

    // Head start: only a look, never stored as progress, so it draws from the decoration generator.

    public bool IsFirstVisit() => GetFakeHeadStart() == 0;

    /// <summary>
    /// Rolls only while the stored value is 0. The range starts at 1, so a stored roll ends the
    /// first visit and later calls return the same number until ClearProgress sets it back to 0.
    /// Without a saved item nothing can be stored, and the result is 0.
    /// </summary>
    public int RollHeadStart()
    {
        if (IsFirstVisit())
            SetFakeHeadStart(Rng.Decor.Range(1, 4));
        return GetFakeHeadStart();
    }

    public int GetFakeHeadStart() => GetSavedData()?.GetHeadStart() ?? 0;

    public void SetFakeHeadStart(int headStart) => GetSavedData()?.SetHeadStart(headStart);
}
