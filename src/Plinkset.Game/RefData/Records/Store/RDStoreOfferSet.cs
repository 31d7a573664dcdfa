/*
 * Describes a group of store offers built around price points. The primary price set gives the
 * main item's quantity per price, and the extra, fixed and dynamic lists add further products.
 * Exclusion lists remove prices, and the remaining fields control images, order and the
 * highlighted spend target. RDCasualStore sections refer to these sets, and RDStoreEvent borrows
 * some of the nested types.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("OfferSets_5_5", 10)]
public sealed partial class RDStoreOfferSet : BaseEntityDocument
{
    public RDIAPProduct.ProductSeries productSeries;
    /// <summary>
    /// Null until set, unlike the lists here, which start empty.
    /// </summary>
    public Product? primaryPriceSet;
    public List<RDIAPProduct.CurrencyCost>? priceToExclude = [];
    /// <summary>
    /// Drops a price for one user segment, whereas priceToExclude names no segment.
    /// </summary>
    public List<SegmentedCost>? segmentedExclusion = [];
    public List<Product>? extraPriceSets = [];
    public List<ImagePricePointMap>? imagePricePointMap = [];
    public List<FixedProduct>? fixedProducts = [];
    public List<FixedOverride>? fixedProductsOverride = [];
    public List<DynamicProduct>? dynamicProducts = [];
    public SortOrder sortOrder;
    public bool showBestValue = true;
    public SpendTargetType spendTargetType;
    public int spendTargetOffset_v2;

    public enum SortOrder
    {
        None = 0,
        PriceAscending = 1,
        PriceDescending = 2,
    }

    public enum SpendTargetType
    {
        Default = 0,
        AverageIAP = 1,
        MaxIAP = 2,
        Average30DayIAP = 3,
        Disabled = 4,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class Product
    {
        [EntityReference<RDPriceSet>]
        public string? priceSet;

        public float m_percentage = 1;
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
        /// Products for the single price point in cost, while the set's own fixedProducts has no
        /// price attached.
        /// </summary>
        public List<FixedProduct>? fixedProducts = [];
        public RDIAPProduct.CurrencyCost cost;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedCost
    {
        public RDIAPProduct.CurrencyCost cost;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class ImagePricePointMap
    {
        /// <summary>
        /// One image can serve several price points.
        /// </summary>
        public List<RDIAPProduct.CurrencyCost>? pricePoints = [];

        [PicturePath]
        public string? imagePath;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class DynamicProduct
    {
        [EntityReference<RDDynamicRewardGroup>]
        public string? dynamicRewardGroup;

        public RDIAPProduct.CurrencyCost cost;
    }
}
