/*
 * Decides which prices of an offer set a player can buy, in what order, and which of them carry
 * the best value and most popular marks. The constructor gathers the price codes from the primary
 * price set and the dynamic products and sorts them once; GetAvailableCosts then takes out those
 * barred for the player's segments at each call, and both marks are chosen from what is left.
 * GetStoreItem turns a code into an OfferSetItem, which calls back here for events, coupons and
 * the purchase. The tab has to be given through SetParentStoreOfferSet; until then coupons are off
 * and no club gift is sent.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;
using static Plinkset.Game.RefData.Records.Store.RDStoreOfferSet;

namespace Plinkset.Game.Store.Catalogue;

/// <summary>Turns an offer set's record into this player's offer: which price codes, and what each gives.</summary>
public sealed class StoreOfferSet
{
    // Both answers are price codes; these say that none applies, or that nothing is on offer.
    private const CurrencyCost NoEntry = CurrencyCost.invalid;
    private const CurrencyCost NothingOffered = CurrencyCost.usd_99_99;

    /// <summary>
    /// Fixed once the constructor ends. Segment exclusions are not applied here, since they depend
    /// on the player's profile at the time of asking.
    /// </summary>
    private readonly List<CurrencyCost> m_allPricePoints = [];
    private readonly List<SegmentedCost> m_segmentedExclusions = [];

    public StoreOfferSet(RDStoreOfferSet offerSet, CasualGame game)
    {
        m_offerSet = offerSet;
        m_game = game;
        // Without a primary price set m_primaryProduct stays null, and the only price codes are
        // those of the dynamic products.
        if (game.m_priceSets.Get(offerSet.primaryPriceSet?.priceSet) is { } primary)
        {
            m_primaryProduct = new(primary, offerSet.primaryPriceSet!);
            m_allPricePoints.AddRange(
                primary
                    .GetAllPricePoints()
                    .Where(code =>
                        game.m_IAPProducts.Get(code, offerSet.productSeries) is not null
                        && offerSet.priceToExclude?.Contains(code) != true
                    )
            );
        }
        // An extra whose price set is not found is kept with a null set; its GetItem then answers
        // null and it adds nothing to an item.
        m_extraProducts =
        [
            .. (offerSet.extraPriceSets ?? [])
                .OfType<Product>()
                .Select(extra => new ProductData(game.m_priceSets.Get(extra.priceSet), extra)),
        ];
        // A code that the price set already gave is not added twice. Unless a price sort follows,
        // the dynamic codes stay behind those of the price set.
        foreach (var dynamic in (offerSet.dynamicProducts ?? []).OfType<DynamicProduct>())
            if (!m_allPricePoints.Contains(dynamic.cost))
                m_allPricePoints.Add(dynamic.cost);
        // An exclusion with an unknown segment is logged and dropped, so its price stays
        // available.
        foreach (var exclusion in (offerSet.segmentedExclusion ?? []).OfType<RDStoreOfferSet.SegmentedCost>())
        {
            if (game.m_userSegments.Get(exclusion.userSegment) is { } segment)
                m_segmentedExclusions.Add(new(exclusion.cost, segment));
            else
                Log.Error($"ERROR: INVALID segmentedPrice in OfferSet!! {exclusion.userSegment} is not found");
        }
        if (offerSet.sortOrder is SortOrder.PriceAscending or SortOrder.PriceDescending)
        {
            // The sort is stable, so codes of equal price keep their gathered order in both
            // directions. ToList matters: a lazy query would run only after m_allPricePoints had
            // been cleared and find nothing.
            var sorted = m_allPricePoints.OrderBy(Price).ToList();
            if (offerSet.sortOrder == SortOrder.PriceDescending)
                sorted = [.. m_allPricePoints.OrderByDescending(Price)];
            m_allPricePoints.Clear();
            m_allPricePoints.AddRange(sorted);
        }
        RefreshStoreEvents();
    }

    public string reference => m_offerSet.reference ?? "";
    public int spendTargetOffset => m_offerSet.spendTargetOffset_v2;
    public RDStoreOfferSet m_offerSet { get; }
    public CasualGame m_game { get; }
    public CasualStoreOfferSet? m_parentStoreOfferSet { get; private set; }
    public ProductData? m_primaryProduct { get; }
    public List<ProductData> m_extraProducts { get; }

    public SortOrder GetSortOrder() => m_offerSet.sortOrder;

    public bool AllowCoupons() => m_parentStoreOfferSet?.AllowCoupons == true;

    /// <summary>
    /// A later call replaces the tab, and with it the answer on coupons and club gifts for every
    /// item made from this offer set.
    /// </summary>
    public void SetParentStoreOfferSet(CasualStoreOfferSet tab) => m_parentStoreOfferSet = tab;

    /// <summary>The running store events that add to this offer set's primary price set.</summary>
    public List<StoreEvent> m_storeEvents { get; private set; } = [];

    /// <summary>
    /// Replaces the whole list. Existing OfferSetItems read it through their parent, so they see
    /// the new events at their next call. Without a primary price set the list stays empty.
    /// </summary>
    public void RefreshStoreEvents()
    {
        if (m_primaryProduct?.m_priceSet is { } primary)
            m_storeEvents = m_game.m_storeEvents.GetActiveForPriceSet(primary.Reference);
    }

    public List<CurrencyCost> GetAvailableCosts() =>
        [
            .. m_allPricePoints.Where(code =>
                !m_segmentedExclusions.Any(exclusion =>
                    exclusion.m_cost == code && exclusion.m_segment.Evaluates(m_game.m_userProfiler)
                )
            ),
        ];

    /// <summary>
    /// The best value is the dearest available price. In a sorted list it stands at a known end;
    /// otherwise the whole list is compared.
    /// </summary>
    public CurrencyCost GetBestValueIAP()
    {
        if (!m_offerSet.showBestValue)
            return NoEntry;
        var costs = GetAvailableCosts();
        if (costs.Count == 0)
            return NothingOffered;
        return GetSortOrder() switch
        {
            SortOrder.PriceDescending => costs[0],
            SortOrder.PriceAscending => costs[^1],
            // Of equal prices the later one.
            _ => costs.Aggregate((best, code) => Price(code) >= Price(best) ? code : best),
        };
    }

    public CurrencyCost GetMostPopularIAP()
    {
        if (m_offerSet.spendTargetType == SpendTargetType.Disabled)
            return NoEntry;
        var costs = GetAvailableCosts();
        if (costs.Count == 0)
            return NothingOffered;
        return ChooseMostPopular(costs);
    }

    /// <summary>
    /// Finds the dearest price within the player's usual spend, then moves spendTargetOffset places
    /// towards dearer prices. With 4.99, 9.99, 19.99 and 49.99 ascending, a target of 12 and an
    /// offset of 1, the candidate is 9.99 and the answer 19.99.
    /// </summary>
    private CurrencyCost ChooseMostPopular(List<CurrencyCost> costs)
    {
        var profiler = m_game.m_userProfiler;
        float target = m_offerSet.spendTargetType switch
        {
            SpendTargetType.AverageIAP => profiler.IAPAverage(),
            SpendTargetType.MaxIAP => profiler.IAPMaximum(),
            SpendTargetType.Average30DayIAP => profiler.AverageSpend30Day(),
            _ => float.NaN,
        };
        // Target types with no spend figure end up here and take the best value mark's price.
        if (float.IsNaN(target))
            return GetBestValueIAP();
        target = Math.Max(0, target);

        // The first entry is never a candidate, so that a small spender is still shown a step up.
        var candidate = -1;
        for (var index = 1; index < costs.Count; index++)
            if (Price(costs[index]) <= target && (candidate < 0 || Price(costs[index]) > Price(costs[candidate])))
                candidate = index;
        var descending = GetSortOrder() == SortOrder.PriceDescending;
        // With no candidate, a target of 0 gives the cheap end of a sorted list. A small positive
        // target gives the best value: for 4.99, 9.99 and 19.99 ascending and a target of 5 that
        // is 19.99, or no entry when showBestValue is off.
        if (candidate < 0)
            return target == 0 ? (descending ? costs[^1] : costs[0]) : GetBestValueIAP();
        // In a descending list the dearer prices have the lower indexes, so the offset is
        // subtracted. The clamp keeps a large offset on the last price at that end.
        var moved = candidate + (descending ? -spendTargetOffset : spendTargetOffset);
        return costs[Math.Clamp(moved, 0, costs.Count - 1)];
    }

    /// <summary>
    /// Builds a new item at each call, with the marks as they stand now; null when the series has
    /// no product for the code.
    /// </summary>
    public OfferSetItem? GetStoreItem(CurrencyCost code) =>
        m_game.m_IAPProducts.Get(code, m_offerSet.productSeries) is { } product
            ? new OfferSetItem(
                this,
                product,
                m_game,
                m_primaryProduct,
                m_extraProducts,
                GetFixedProducts(code),
                GetDynamicRewardGroupReference(code),
                code == GetBestValueIAP(),
                code == GetMostPopularIAP()
            )
            : null;

    /// <summary>
    /// An override for the price replaces the common list and does not add to it. An override entry
    /// whose own list is null falls back to the common one.
    /// </summary>
    public List<FixedProduct> GetFixedProducts(CurrencyCost code) =>
        m_offerSet.fixedProductsOverride?.Find(entry => entry?.cost == code)?.fixedProducts
        ?? m_offerSet.fixedProducts
        ?? [];

    /// <summary>
    /// An empty answer means no dynamic rewards; OfferSetItem tests its length before it looks up a
    /// group or resets an expiry.
    /// </summary>
    public string GetDynamicRewardGroupReference(CurrencyCost code) =>
        m_offerSet.dynamicProducts?.Find(entry => entry?.cost == code)?.dynamicRewardGroup ?? "";

    public string? GetImagePathForOfferSetItem(OfferSetItem item) =>
        m_offerSet
            .imagePricePointMap?.Find(entry => entry?.pricePoints?.Contains((CurrencyCost)item.CostTier) == true)
            ?.imagePath;

    /// <summary>Thanks the player's club for a purchase in a tab that says so.</summary>
    public void OnPurchaseComplete()
    {
        if (m_parentStoreOfferSet?.m_sendClubGiftOnPurchase == true)
            m_game.m_casualClubs.GetCurrentClub()?.SendIAPGiftToMembers();
    }

    /// <summary>
    /// Codes have to be compared through this, as the enum value is a code and not an amount.
    /// </summary>
    private static float Price(CurrencyCost code) => IAPProducts.CurrencyCostToFloat((int)code);

    /// <summary>A price set and the share of its quantities that this offer set gives.</summary>
    public sealed class ProductData(PriceSet? priceSet, Product priceSetData)
    {
        public PriceSet? m_priceSet { get; } = priceSet;
        public Product m_priceSetData { get; } = priceSetData;
        public float Percentage => m_priceSetData.m_percentage;

        /// <summary>
        /// Null both when the price set was not found and when it has no entry for the code.
        /// </summary>
        public PriceSet.PriceSetItem? GetItem(CurrencyCost code) => m_priceSet?.GetItem(code);

        public List<CurrencyCost> GetAllPricePoints() => m_priceSet?.GetAllPricePoints() ?? [];
    }

    public sealed record SegmentedCost(CurrencyCost m_cost, UserSegment m_segment);
}
