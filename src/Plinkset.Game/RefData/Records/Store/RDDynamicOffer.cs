/*
 * Defines a purchasable offer: its texts, view duration and contents. Contents come from several
 * sources: price sets, where quantity depends on the price paid, fixed products, and a dynamic
 * reward group. IAPSegment leads to a record that maps user segments to price points.
 * RDDynamicOfferSet groups these offers by reference.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("DynamicOffers_5_0", 100)]
public sealed partial class RDDynamicOffer : BaseEntityDocument
{
    public int viewDurationInMinutes;
    public string? bannerText;
    public string? badgeTextTop;
    public string? badgeTextBottom;
    public List<Product>? priceSets;

    [EntityReference<RDIAPSegment>]
    public string? IAPSegment;

    public List<FixedProduct>? fixedProducts;
    public List<FixedOverride>? fixedProductsOverride;

    [EntityReference<RDDynamicRewardGroup>]
    public string? fixedDynamicRewards;

    public bool isFreePurchase;
    public bool allowStoreBonus;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Product
    {
        [EntityReference<RDPriceSet>]
        public string? priceSet;

        public bool isFreeBonus;
        public bool showBadge;
        /// <summary>
        /// Starts at 1, so an entry that sets no percentage is not reduced to zero.
        /// </summary>
        public float m_percentage = 1;
        /// <summary>
        /// Pairs user segments with percentages of their own, alongside the general m_percentage.
        /// </summary>
        public List<SegmentedPercent>? m_percentageOverride = [];
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedPercent
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        public float percentage;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class FixedProduct
    {
        [EntityReference<RDItem>]
        public string? itemName;

        public int quantity;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class FixedOverride
    {
        /// <summary>
        /// A product list tied to the price point in cost, as opposed to the offer's general
        /// fixedProducts.
        /// </summary>
        public List<FixedProduct>? fixedProducts;
        public RDIAPProduct.CurrencyCost cost;
    }
}
