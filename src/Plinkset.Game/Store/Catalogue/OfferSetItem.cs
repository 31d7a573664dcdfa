/*
 * Works out what one price point of an offer set gives and what buying it grants. The constructor
 * settles the main reward, the price-set extras and the fixed products, while event rewards,
 * dynamic rewards and the coupon are looked up at each call. GetRewards joins them in the order
 * main, dynamic, extra, and GetCustomPayload scales and sums that list. Dynamic rewards are tied
 * to an expiry kept in the inventory, so CheckExpiryTime has to run before their cache is read,
 * and ResetExpiryTime renews the expiry and empties the cache together.
 */
using static Plinkset.Game.RefData.Records.Store.RDStoreOfferSet;

namespace Plinkset.Game.Store.Catalogue;

/// <summary>One price point of an offer set: what it gives this player, and what a purchase of it grants.</summary>
public sealed partial class OfferSetItem
{
    private const int DefaultRefreshMinutes = 30;

    private readonly List<OfferSetReward> m_extraRewards = [];
    /// <summary>
    /// Filled on demand by GetDynamicRewardsBeforeScale and emptied by ResetExpiryTime, so its
    /// content belongs to one expiry.
    /// </summary>
    private readonly List<OfferSetReward> m_drgItems = [];

    public OfferSetItem(
        StoreOfferSet offerSet,
        IAPProduct product,
        CasualGame game,
        StoreOfferSet.ProductData? primaryProduct,
        List<StoreOfferSet.ProductData> extraProducts,
        List<FixedProduct> fixedProducts,
        string dynamicRewardGroup,
        bool bestValue,
        bool mostPopular
    )
    {
        (m_parentOffer, m_iap, m_game) = (offerSet, product, game);
        (m_dynamicRewardGroupReference, m_bestValueIAP, m_mostPopularIAP) = (
            dynamicRewardGroup,
            bestValue,
            mostPopular
        );
        // The price is part of the key because expiries and dynamic reward records are held by
        // this reference; two price points of one set must not share them.
        reference = offerSet.reference + "_" + product.GetCurrencyCost().AsString();
        m_primaryPriceSet = primaryProduct?.m_priceSet?.Reference ?? "";
        if (primaryProduct is not null)
        {
            // Returning early here, or below for an unknown item, leaves out the main reward, the
            // price-set extras and the fixed products; event and dynamic rewards are still looked
            // up later.
            if (primaryProduct.GetItem(CostTier) is not { } entry)
            {
                Log.Error("Invalid Store Data!! Missing entry for the primary price set: " + reference);
                return;
            }
            if (Reward(entry.m_itemName, Scaled(entry.m_quantity, primaryProduct.Percentage)) is not { } primary)
                return;
            m_primaryReward = primary;
        }
        // An extra set without an entry for this price is skipped without a log. An entry of 1000
        // at a percentage of 0.25 gives 250.
        foreach (var extra in extraProducts)
            if (extra.GetItem(CostTier) is { } entry)
                Add(Reward(entry.m_itemName, Scaled(entry.m_quantity, extra.Percentage)));
        foreach (var fixedProduct in fixedProducts.OfType<FixedProduct>())
            Add(Reward(fixedProduct.itemName ?? "", fixedProduct.quantity));

        void Add(OfferSetReward? reward)
        {
            if (reward is not null)
                m_extraRewards.Add(reward);
        }
    }

    public string reference { get; }
    public string m_dynamicRewardGroupReference { get; }
    public bool m_bestValueIAP { get; }
    public bool m_mostPopularIAP { get; }
    public StoreOfferSet m_parentOffer { get; }
    public IAPProduct m_iap { get; }
    public OfferSetReward? m_primaryReward { get; }
    public CasualGame m_game { get; }
    public string m_primaryPriceSet { get; }

    public string VendorID => m_iap.VendorID;
    public float CurrencyCost => m_iap.GetCurrencyCost();
    public string CurrencyCode => m_iap.CurrencyCode;
    public RDIAPProduct.CurrencyCost CostTier => (RDIAPProduct.CurrencyCost)m_iap.Cost;
    public IAPProduct IAP => m_iap;

    /// <summary>
    /// Inside this class the type name means the nested FeaturedStoreItem, not the class of the
    /// same name in Plinkset.Game.Store.
    /// </summary>
    private FeaturedStoreItem? Expiries =>
        m_game.m_inventory.GetItem<FeaturedStoreItem>(FeaturedStoreItem.FeaturedStoreDataItem);

    /// <summary>
    /// Reads the parent's current event list and asks CanAward at each call, so a refresh of the
    /// events shows up in items that already exist.
    /// </summary>
    public List<OfferSetReward> GetActiveEventRewards() =>
        [
            .. m_parentOffer
                .m_storeEvents.SelectMany(storeEvent => storeEvent.GetExtraRewards(CostTier))
                .Where(reward => CanAward(reward.m_itemName)),
        ];

    public List<OfferSetReward> GetExtraRewards() =>
        [.. GetActiveEventRewards(), .. m_extraRewards.Where(reward => CanAward(reward.m_itemName))];

    public List<OfferSetReward> GetDynamicRewardsBeforeScale()
    {
        if (m_dynamicRewardGroupReference.Length == 0)
            return [];
        // This must come before the cache is tested: it may call ResetExpiryTime, which clears
        // m_drgItems. In the other order an expired draw would still be returned.
        var expiry = CheckExpiryTime();
        if (m_drgItems.Count == 0 && m_game.m_dynamicRewardGroups.Get(m_dynamicRewardGroupReference) is { } group)
            foreach (var line in group.GetRewardGroup(reference, expiry).Rewards)
                if (Reward(line.ItemName ?? "", line.QuantityMin, logMissing: false) is { } reward)
                    m_drgItems.Add(reward);
        // A copy, so that a caller who changes the list leaves the cache alone.
        return [.. m_drgItems];
    }

    public List<OfferSetReward> GetRewards() =>
        [
            .. m_primaryReward is null ? [] : new[] { m_primaryReward },
            .. GetDynamicRewardsBeforeScale(),
            .. GetExtraRewards(),
        ];

    public List<OfferSetReward> GetDisplayRewards(out OfferSetReward? primary)
    {
        var rewards = GetRewards();
        // Without a main reward the first of the list stands in: a dynamic one if there is any,
        // then an event reward, then an extra.
        primary = m_primaryReward ?? rewards.FirstOrDefault();
        return rewards;
    }

    /// <summary>What a purchase grants: every reward at the purchase scale, the main one grown by an active coupon.</summary>
    public TovanPurchasePayload GetCustomPayload()
    {
        var coupon = ActiveCoupon();
        var (type, efficiency) = coupon is null ? (0, 0f) : (TovanPurchasePayload.WithCoupon, coupon.Efficiency);
        var items = new Dictionary<string, int>();
        foreach (var reward in GetRewards())
        {
            var quantity = reward.GetPurchaseScaledQuantity();
            // Compared by object, so an extra of the same item gets no coupon share. With a scale
            // of 2 and an efficiency of 0.5, a main reward of 1000 becomes 2000 and then 3000; an
            // extra 100 of that item becomes 200, and the payload holds 3200.
            if (ReferenceEquals(reward, m_primaryReward))
                quantity += (int)Math.Round((double)(efficiency * quantity));
            items[reward.m_itemName] = items.GetValueOrDefault(reward.m_itemName) + quantity;
        }
        return new(items, reference, type, coupon is null ? null : new(coupon.Reference, coupon.ExpiryTime));
    }

    /// <summary>
    /// An expiry equal to the current time counts as passed. Asking can therefore write a new
    /// expiry and drop the cached rewards.
    /// </summary>
    public int CheckExpiryTime() =>
        GetCurrentExpiryTime() is var expiry && m_game.GetTime() < expiry ? expiry : ResetExpiryTime();

    public int GetCurrentExpiryTime() => Expiries?.GetExpiration(reference) ?? ItemConstants.DateUnset;

    public int ResetExpiryTime()
    {
        // The record is cleared under the old expiry, so this has to happen before SetExpiration
        // replaces it.
        m_game.m_dynamicRewardGroups.ClearRecord(reference, GetCurrentExpiryTime());
        m_drgItems.Clear();
        var now = m_game.GetTime();
        var minutes = m_game.m_gameSettings.GetInt("featured_store_refresh_interval_in_minutes", DefaultRefreshMinutes);
        // Times are in seconds: at 10000 with 30 minutes the expiry is 11800.
        var expiry = now + minutes * 60;
        Expiries?.SetExpiration(reference, expiry);
        return expiry;
    }

    public void OnPurchaseComplete()
    {
        m_parentOffer.OnPurchaseComplete();
        // Ends the current draw early, so the next look at this item asks for dynamic rewards
        // under a new expiry.
        if (m_dynamicRewardGroupReference.Length > 0)
            ResetExpiryTime();
    }

    private Coupon? ActiveCoupon() =>
        m_parentOffer.AllowCoupons() ? (m_game as Plinkset)?.m_coupons.GetActiveCoupon(false) : null;

    private bool CanAward(string itemName) => m_game.CanAwardItem(itemName, CanAwardItemFilter.ExcludeAll);

    /// <summary>
    /// Math.Round takes halves to the even number: 5 at 0.5 gives 2, and 7 at 0.5 gives 4.
    /// </summary>
    private static int Scaled(int quantity, float percentage) => (int)Math.Round((double)(quantity * percentage));

    /// <summary>
    /// Null for an item without a record, which callers leave out. Dynamic rewards pass logMissing
    /// as false and skip such items quietly.
    /// </summary>
    private OfferSetReward? Reward(string itemName, int quantity, bool logMissing = true)
    {
        if (m_game.m_items.GetDepot().Get(itemName) is null)
        {
            if (logMissing)
                Log.Error("Invalid Store Data!! Missing RDItem for the item " + itemName);
            return null;
        }
        return new(m_game, itemName, quantity, m_game.m_items.Get(itemName));
    }
}
