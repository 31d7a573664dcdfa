/*
 * Answers what the screens and the lobby ask about one box: its price, the currency held, the
 * prizes taken and how far it is emptied. One inventory item, named by the prefix and the event's
 * reference, carries the saved state: its quantity is the currency, its traits are the pull index
 * and the seed. The counts are worked out from that item and the prize list when asked, so a pull
 * shows in the percentage, the notification and the toaster alike. A new iteration drops the prize
 * lists, the traits and the currency together.
 */
namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

/// <summary>
/// A box of prizes taken out one pull at a time, paid with the event's currency or bought in packs in the store. The
/// order they come out in is settled by a stored seed, and emptying the box pays a bonus.
/// </summary>
public sealed partial class BuyoutBoxEvent : GameEvent, IGameEventLevel
{
    public const string resourceType = "BuyoutBoxEvent";
    private const string SavedDataPrefix = "buyout_box_";
    private const string Source = "claw_machine";

    // The base holds the same record untyped.
    private new readonly RDBuyoutBoxEvent m_data;
    private readonly RDBuyoutBoxData m_balanceData;
    private readonly string m_savedDataReference;
    private readonly InventoryController m_inventory;
    private readonly RewardGroups m_rewardGroups;
    private readonly DynamicRewardGroups m_dynamicRewardGroups;
    private readonly ToasterNotifications m_toasters;
    private readonly RewardGroup? m_completionReward;

    public BuyoutBoxEvent(
        RDBuyoutBoxEvent record,
        RDBuyoutBoxData balance,
        IEventDepotController depot,
        InventoryController inventory,
        RewardGroups rewardGroups,
        DynamicRewardGroups dynamicRewardGroups,
        IAPProducts iapProducts,
        ToasterNotifications toasters
    )
        : base(record, depot)
    {
        m_data = record;
        m_balanceData = balance;
        m_inventory = inventory;
        m_rewardGroups = rewardGroups;
        m_dynamicRewardGroups = dynamicRewardGroups;
        m_toasters = toasters;
        m_savedDataReference = SavedDataPrefix + m_reference;
        // OfType drops null entries from the balance list. A pack whose product is not found stays
        // in the list with a null product, so positions here match the buttons built from them.
        m_purchaseOptions =
        [
            .. (balance.iapOptions ?? [])
                .OfType<RDBuyoutBoxData.BuyoutBoxPurchaseOption>()
                .Select(option => new PurchaseOption(
                    iapProducts.Get(option.cost, RDIAPProduct.ProductSeries.Special),
                    option.pulls
                )),
        ];
        m_completionReward = rewardGroups.Get(balance.completionReward);
    }

    public sealed record PurchaseOption(IAPProduct? iapProduct, int pulls);

    public List<PurchaseOption> m_purchaseOptions { get; }

    public string DisplayName => m_data.displayName ?? "";
    public string BackgroundPath => m_data.backgroundPath ?? "";
    public string PrefabPath => m_data.prefabPath ?? "";
    public string Currency => m_savedDataReference;
    public int PullCost => m_balanceData.pullCost;

    public override string GetTitle() => DisplayName;

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_data.assetBundle);

    public RDEventLevelData? GetEventLevelReferenceData() => m_balanceData.eventLevelData;

    public StreamingVideo? GetHelpVideo() => m_game.m_streamingVideos.Get(m_data.helpVideo);

    public BuyoutBoxEventItem? GetSavedData() => GetMetadataItem() as BuyoutBoxEventItem;

    public int GetCurrencyQuantity() => m_inventory.QuantityOfItem(m_savedDataReference);

    public bool CanPurchaseWithCurrency() => GetCurrencyQuantity() >= PullCost;

    public int GetTotalPrizeCount() => GetPrizes().Sum(prize => prize.quantity);

    public int GetCollectedPrizeCount() => GetSavedData()?.GetPullIndex() ?? 0;

    /// <summary>
    /// A box with no prizes counts as emptied, since 0 &gt;= 0, which also keeps its notification
    /// and toaster quiet.
    /// </summary>
    public bool AreAllPrizesCollected() => GetCollectedPrizeCount() >= GetTotalPrizeCount();

    /// <summary>
    /// A fraction, not a number out of 100: 3 prizes out of 12 give 0.25. A total of 0 gives 0
    /// instead of dividing by it.
    /// </summary>
    public override float GetEventCompletionPercent() =>
        GetTotalPrizeCount() is > 0 and var total ? Math.Clamp((float)GetCollectedPrizeCount() / total, 0, 1) : 0;

    public override int GetNotificationCount() => CanPurchaseWithCurrency() && !AreAllPrizesCollected() ? 1 : 0;

    /// <summary>
    /// The iteration is part of the key, so a box that runs again gets a new one, such as
    /// BuyoutBoxEvent_pond_3 and then BuyoutBoxEvent_pond_4.
    /// </summary>
    public string GetDRGKey() => "BuyoutBoxEvent_" + m_reference + "_" + GetIteration().AsString();

    public string GetTXSeq() => m_reference + GetIteration().AsString();

    /// <summary>Reminds the player, once a pull, that the currency held pays for another.</summary>
    public void CheckForToasters()
    {
        if (!string.IsNullOrEmpty(m_data.availablePullToaster) && CanPurchaseWithCurrency() && !AreAllPrizesCollected())
            m_toasters.ShowToaster(
                m_data.availablePullToaster,
                m_reference + "_" + GetCollectedPrizeCount().AsString()
            );
    }

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_inventory.GetItem<BuyoutBoxEventItem>(m_savedDataReference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        // The prize list and the drawn order belong to the old iteration, so both go before
        // anything can read them against the new one.
        m_prizes = null;
        m_orderedPrizeIndexList = null;
        // Puts the pull index and the seed back to 0, where a seed of 0 means that no order has
        // been drawn. The currency left over goes separately, in the next call.
        GetSavedData()?.Reset();
        m_inventory.ClearItem(m_savedDataReference, "claw_machine_rollover", Source);
    }
}
