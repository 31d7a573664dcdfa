/*
 * Turns an offer record into sales that a player can buy. Refresh, run by the constructor and
 * again when a run starts, builds a sale for each price and files it by its reference.
 * GetCurrentSale prices the offer for the player at this moment, while GetSaleByReference returns
 * the built sale that a running sales record points to. The price-set lines are gathered once per
 * Refresh and handed to every paid sale; GetFixedProducts adds the extra goods that go with a
 * price.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store.Offers;

/// <summary>One offer of a set: its lines come from price sets, at the price that the player's segment is given.</summary>
public sealed class DynamicOffer
{
    private readonly RDDynamicOffer m_record;
    private readonly DynamicOffers m_offers;
    /// <summary>
    /// Null when the record's segment is not in the depot; a paid offer then has no sales and no
    /// current price, while a free one still works.
    /// </summary>
    private readonly IAPSegment? m_segment;
    private readonly Dictionary<string, Sale> m_sales = [];
    private readonly List<ProductData> m_productData = [];
    private List<StoreEvent> m_storeEvents = [];

    public DynamicOffer(DynamicOfferSet parent, RDDynamicOffer record, DynamicOffers offers)
    {
        Parent = parent;
        m_record = record;
        m_offers = offers;
        m_segment = offers.m_iapSegments.Get(record.IAPSegment);
        Refresh();
    }

    public DynamicOfferSet Parent { get; }
    public string Reference => m_record.reference ?? "";
    public int ViewDurationInMinutes => m_record.viewDurationInMinutes;
    public string BannerText => m_record.bannerText ?? "";
    public string BadgeTextTop => m_record.badgeTextTop ?? "";
    public string BadgeTextBottom => m_record.badgeTextBottom ?? "";
    public bool IsFreePurchase => m_record.isFreePurchase;
    public bool AllowStoreBonus => m_record.allowStoreBonus;

    /// <summary>Builds one sale for every price that the segment can give any player.</summary>
    public void Refresh()
    {
        m_productData.Clear();
        m_sales.Clear();
        var game = m_offers.Game;
        // The first price set alone decides which store events apply, and they are held until the
        // next Refresh.
        if (AllowStoreBonus && m_record.priceSets is [{ priceSet: { Length: > 0 } first }, ..])
            m_storeEvents = game.m_storeEvents.GetActiveForPriceSet(first);
        if (IsFreePurchase)
        {
            // A free offer has a single sale, without product or lines, so m_productData stays
            // empty and the highest percentage is 0.
            var free = new Sale(this, null, null);
            m_sales[free.Reference()] = free;
            return;
        }
        foreach (var entry in (m_record.priceSets ?? []).OfType<RDDynamicOffer.Product>())
            m_productData.Add(new(m_offers.m_priceSets.Get(entry.priceSet), entry, Parent));
        foreach (var cost in m_segment?.GetAllIAPs() ?? [])
        {
            // A price without a product is left out; the other prices still sell.
            if (game.m_IAPProducts.Get(cost, ProductSeries.Special) is not { } product)
                continue;
            var sale = new Sale(this, product, m_productData);
            m_sales[sale.Reference()] = sale;
        }
    }

    /// <summary>A new sale at the player's price, used to choose; the one shown is taken from the built sales.</summary>
    public Sale? GetCurrentSale()
    {
        // Null from this method means the offer cannot be sold to the player now; the set then
        // refuses to start on it or to move to it, or looks at the next one.
        if (IsFreePurchase)
            return new(this, null, null);
        if (m_segment is null || !m_segment.GetCurrentIAPCost(out var cost))
            return null;
        return m_offers.Game.m_IAPProducts.Get(cost, ProductSeries.Special) is { } product
            ? new(this, product, m_productData)
            : null;
    }

    public Sale? GetSaleByReference(string? reference) =>
        reference is not null && m_sales.TryGetValue(reference, out var sale) ? sale : null;

    /// <summary>
    /// Starts from the event rewards and merges the record's products into them by item name. If an
    /// event gives 5 of an item and the record lists 10, the result is one entry of 15.
    /// </summary>
    public List<RDDynamicOffer.FixedProduct> GetFixedProducts(IAPProduct? iap)
    {
        List<RDDynamicOffer.FixedProduct> result = GetActiveEventRewards(iap);
        // An override for the exact price replaces the ordinary list as a whole; if its own list
        // is absent, no fixed products are added.
        var overridden = iap is null
            ? null
            : m_record.fixedProductsOverride?.Find(entry => entry is not null && (int)entry.cost == iap.Cost);
        foreach (var product in (overridden is null ? m_record.fixedProducts : overridden.fixedProducts) ?? [])
        {
            if (product is null)
                continue;
            // Quantities are summed on entries created for this call, so the record's own products
            // keep their amounts however often this runs.
            if (result.Find(entry => entry.itemName == product.itemName) is { } listed)
                listed.quantity += product.quantity;
            else
                result.Add(new() { itemName = product.itemName, quantity = product.quantity });
        }
        return result;
    }

    /// <summary>
    /// Empty for a free sale, which has no product and so no price to look rewards up by. Items the
    /// player may not be awarded are left out.
    /// </summary>
    public List<RDDynamicOffer.FixedProduct> GetActiveEventRewards(IAPProduct? iap)
    {
        if (iap is null || !AllowStoreBonus || m_storeEvents.Count == 0)
            return [];
        var game = m_offers.Game;
        return
        [
            .. from storeEvent in m_storeEvents
            from reward in storeEvent.GetExtraRewards((CurrencyCost)iap.Cost)
            where game.CanAwardItem(reward.m_itemName, CanAwardItemFilter.ExcludeAll)
            select new RDDynamicOffer.FixedProduct
            {
                itemName = reward.m_itemName,
                quantity = reward.m_originalQuantity,
            },
        ];
    }

    /// <summary>Drawn once for the offer and kept until the set's run ends, so a reopened window shows the same.</summary>
    public RewardGroup? GetFixedDynamicRewardGroup() =>
        string.IsNullOrEmpty(m_record.fixedDynamicRewards)
            ? null
            : m_offers
                .m_dynamicRewardGroups.Get(m_record.fixedDynamicRewards)
                ?.GetRewardGroup(Reference, Parent.GetExpiry(), 1);

    /// <summary>
    /// The empty case is answered first because Max throws on an empty list of floats.
    /// </summary>
    public float GetMaxSalePercentage() =>
        m_productData.Count == 0 ? 0 : m_productData.Max(data => data.GetPercentage());

    /// <summary>One price-set line of the offer.</summary>
    public sealed class ProductData(PriceSet? priceSet, RDDynamicOffer.Product entry, DynamicOfferSet parent)
    {
        public PriceSet? m_priceSet => priceSet;
        public bool IsBonusItem => entry.isFreeBonus;
        public bool ShowBadge => entry.showBadge;

        public PriceSet.PriceSetItem? GetItem(CurrencyCost cost) => priceSet?.GetItem(cost);

        /// <summary>
        /// Overrides are tried in order and the first whose segment accepts the player wins. With a
        /// base of 20 and overrides of 30 and 50, a player in both segments gets 30, and one in
        /// neither gets 20.
        /// </summary>
        public float GetPercentage()
        {
            if (entry.m_percentageOverride is null)
                return entry.m_percentage;
            foreach (var overrideEntry in entry.m_percentageOverride.OfType<RDDynamicOffer.SegmentedPercent>())
            {
                if (parent.EvaluateSegmentedPercentSegment(overrideEntry))
                    return overrideEntry.percentage;
            }
            return entry.m_percentage;
        }
    }
}
