/*
 * Works out which items an offer gives at one price, and how many. The constructor builds the
 * lines once, from the priced product data first and then from the offer's fixed products.
 * GetPurchaseItems copies those lines and adds the dynamic rewards, and GetItems totals the copies
 * into the amounts granted. Banner, badge texts and the free flag are read from the offer.
 */
using System.Globalization;
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store.Offers;

/// <summary>What one offer gives at one price: the product (none when free) and its lines.</summary>
public sealed class Sale
{
    private readonly List<PurchaseItem> m_items = [];

    public Sale(DynamicOffer offer, IAPProduct? product, List<DynamicOffer.ProductData>? productData)
    {
        m_offer = offer;
        m_product = product;
        var game = Plinkset.Get();
        // Without a product there is no price to look up, so only fixed products can fill the
        // lines.
        if (product is not null && productData is not null)
        {
            foreach (var data in productData)
            {
                // Product data with no line at this cost, or whose item has no record, is skipped
                // and the rest of the sale stands.
                if (data.GetItem((CurrencyCost)product.Cost) is not { } line || !IsKnown(game, line.m_itemName))
                    continue;
                // Lines of one item are not merged here, so each keeps its own percentage and
                // badge.
                m_items.Add(
                    new(
                        game.m_items.Get(line.m_itemName),
                        line.m_quantity,
                        data.ShowBadge,
                        data.GetPercentage(),
                        data.IsBonusItem
                    )
                );
            }
        }
        foreach (var fixedProduct in offer.GetFixedProducts(product))
        {
            if (!IsKnown(game, fixedProduct.itemName))
                continue;
            // A fixed amount joins the first line of its item and escapes the percentage: 100 at
            // 1.5 with 50 fixed becomes 150 + 50 = 200, on a base of 150.
            if (m_items.Find(item => item.Reference == fixedProduct.itemName) is { } listed)
                listed.AddExtraQuantity(fixedProduct.quantity, fixedProduct.quantity);
            else
                m_items.Add(new(game.m_items.Get(fixedProduct.itemName), fixedProduct.quantity, false, 1, false));
        }
    }

    public DynamicOffer m_offer { get; }
    public IAPProduct? m_product { get; }

    /// <summary>The single-precision product, rounded half to even as the quantities of a purchase are.</summary>
    public static int Round(float product) => (int)Math.Round((double)product, MidpointRounding.ToEven);

    internal static bool IsKnown(CasualGame game, string? item) =>
        !string.IsNullOrEmpty(item) && game.m_items.GetDepot().Get(item) is not null;

    /// <summary>Stored in sales records and sent with a purchase, so its form must not change.</summary>
    public string Reference() =>
        m_offer.Parent.Reference
        + "_"
        + m_offer.Reference
        + (m_product is null ? "_free" : "_" + m_product.GetCurrencyCost().ToString(CultureInfo.InvariantCulture));

    public IAPProduct? GetIAP() => m_product;

    public float GetIAPPrice() => m_product?.GetCurrencyCost() ?? 0;

    public string? GetVendorID() => m_product?.VendorID;

    /// <summary>
    /// Follows the offer's flag, while the "_free" ending of Reference follows a missing product.
    /// </summary>
    public bool IsFreePurchase() => m_offer.IsFreePurchase;

    public string GetBannerText() => m_offer.BannerText;

    public string BadgeTextTop() => m_offer.BadgeTextTop;

    public string BadgeTextBottom() => m_offer.BadgeTextBottom;

    public bool ShowsBadge() => BadgeTextTop().Length > 0 || BadgeTextBottom().Length > 0;

    /// <summary>A new list each time, with the offer's dynamic rewards added to copies of the lines.</summary>
    public List<PurchaseItem> GetPurchaseItems()
    {
        // AddExtraQuantity changes a line in place, so without copies each call would add the
        // rewards to m_items once more.
        List<PurchaseItem> items = [.. m_items.Select(item => item.Copy())];
        if (m_offer.GetFixedDynamicRewardGroup() is not { } group)
            return items;
        var game = Plinkset.Get();
        foreach (var reward in group.GetRawRewards())
        {
            if (!IsKnown(game, reward.ItemName))
                continue;
            if (items.Find(item => item.Reference == reward.ItemName) is { } listed)
                listed.AddExtraQuantity(reward.QuantityMin, reward.QuantityMin);
            else
                items.Add(new(game.m_items.Get(reward.ItemName), reward.QuantityMin, false, 1, false));
        }
        return items;
    }

    /// <summary>What a purchase grants, by item, in the order first seen.</summary>
    public Dictionary<string, int> GetItems()
    {
        Dictionary<string, int> items = [];
        // Each line is scaled and rounded before the sum: two lines of 5 at scale 1.5 give 8 + 8 =
        // 16, not 15.
        foreach (var item in GetPurchaseItems())
            items[item.Reference] = items.GetValueOrDefault(item.Reference) + item.GetPurchaseScaledQuantity();
        return items;
    }
}
