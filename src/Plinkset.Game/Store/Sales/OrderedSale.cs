/*
 * Runs a sale whose items open in sequence, building the item list from reference data and pricing
 * it by user segment. Progress is the inventory count of a tracking item: each purchase adds one,
 * and that count is the index of the item now on offer. The list is built at construction and
 * again when the iteration changes, so items held from before a rebuild are no longer the ones in
 * the sale.
 */
namespace Plinkset.Game.Store.Sales;

/// <summary>A scheduled sale of items bought one after the other; the player's progress is an item of its own.</summary>
public sealed class OrderedSale : GameEvent
{
    /// <summary>Stored names keep this case.</summary>
    public const string TypeName = "RDOrderedSale";

    private readonly List<OrderedSaleItem> m_sales = [];
    private readonly OrderedSales m_depot;

    public OrderedSale(RDOrderedSale sale, RDOrderedSaleArt art, RDOrderedSaleData data, OrderedSales depot)
        : base(sale, depot)
    {
        // These are set before GenerateItems, which reads the data and the depot and hands this
        // sale to each new item.
        m_sale = sale;
        m_art = art;
        m_data = data;
        m_depot = depot;
        UseIconAndBanner(art.hudIcon, art.lobbyBanner);
        GenerateItems();
    }

    public RDOrderedSale m_sale { get; }
    public RDOrderedSaleArt m_art { get; }
    public new RDOrderedSaleData m_data { get; }

    public string VisualizerPath => m_sale.prefab ?? "";
    public string HeaderImage => m_art.headerImage ?? "";
    public string BackgroundImage => m_art.backgroundImage ?? "";
    public string RevealImage => m_art.revealImage ?? "";
    public string CompletionMessage => m_art.completionMessage ?? "";
    public bool AllowStoreEvents => m_data.allowStoreEvents;

    public override string GetBackgroundImage() => BackgroundImage;

    public List<OrderedSaleItem> GetSales() => m_sales;

    public OrderedSaleItem? GetSaleAtIndex(int index) => index >= 0 && index < m_sales.Count ? m_sales[index] : null;

    /// <summary>
    /// Null once every item is bought, since the count then equals the list length: with three
    /// items, index 3 finds nothing.
    /// </summary>
    public OrderedSaleItem? GetCurrentSale() => GetSaleAtIndex(GetCurrentSaleIndex());

    public int GetCurrentSaleIndex() => m_game.m_inventory.QuantityOfItem(GetIndexTrackingItem());

    public string GetIndexTrackingItem() => TypeName + "_" + m_reference;

    public OrderedSaleMetaItem? GetSavedData() => GetMetadataItem() as OrderedSaleMetaItem;

    public string GetTXSeq() => m_reference + GetIteration().AsString();

    public void PurchaseSale(OrderedSaleItem item, Action<TovanPurchaseResult, List<FinalizedReward>>? onComplete) =>
        item.Purchase("tiered_sale", "purchase", GetTXSeq(), onComplete);

    public override bool DownloadAssetBundles() => DownloadAssetBundle(m_art.assetBundle);

    // Its art gives its title as a picture only, so the tiles that list it say what kind of sale it is.
    public override string GetTitle() => "PX#Tiered Sale";

    protected override string? AlertReference => m_sale.alert;

    protected override GameEventMetaItem? CreateMetadataItem() =>
        m_game.m_inventory.GetMetaItem<OrderedSaleMetaItem>(TypeName, m_reference);

    protected override void OnIterationChanged(int newIteration, int lastIteration)
    {
        base.OnIterationChanged(newIteration, lastIteration);
        GetSavedData()?.Reset();
        // Rebuilt because each item's dynamic reward key contains the iteration, so a new run
        // draws under its own key.
        GenerateItems();
    }

    private void GenerateItems()
    {
        m_sales.Clear();
        foreach (var reference in m_data.saleItems ?? [])
        {
            if (
                m_depot.FindItem(reference) is not { } record
                || record.purchaseType == RDOrderedSaleItem.PurchaseType.Invalid
            )
                continue;
            // The index counts kept items, not references: if the second of three is skipped, the
            // others get 0 and 1, in step with the progress count.
            m_sales.Add(new(record, this, m_sales.Count, SegmentedCost(record)));
        }
    }

    /// <summary>
    /// Takes the first price whose user segment matches, so the order of the pairs matters; with no
    /// price segment or no match the cost is 0.
    /// </summary>
    private RDIAPProduct.CurrencyCost SegmentedCost(RDOrderedSaleItem record)
    {
        // The price segment's own map: unknown segments and repeated prices are already left out.
        if (m_game.m_iapSegments.Get(record.iapSegment) is not { } segment)
            return 0;
        foreach (var (cost, entry) in segment.GetSegmentedPairs())
        {
            if (EvaluateUserSegment(entry.m_userSegment.m_reference, true))
                return cost;
        }
        return 0;
    }
}
