/*
 * Describes one item of an ordered sale: what it gives and how it is paid for. It can give price
 * set products, fixed products and a dynamic reward group.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("OrderedSaleItems_7_0", 40)]
public sealed partial class RDOrderedSaleItem : BaseEntityDocument
{
    public List<Product>? priceSets;
    public List<FixedProduct>? fixedProducts;

    [EntityReference<RDDynamicRewardGroup>]
    public string? dynamicRewardGroup;

    /// <summary>
    /// Selects the payment route: IAP goes with iapSegment, and Currency with currencyItem and
    /// currencyPrice. Zero is Invalid, so a free item has to say Free.
    /// </summary>
    public PurchaseType purchaseType;

    [EntityReference<RDIAPSegment>]
    public string? iapSegment;

    [EntityReference<RDItem>]
    public string? currencyItem = "";

    public int currencyPrice;

    public enum PurchaseType
    {
        Invalid = 0,
        Free = 1,
        IAP = 2,
        Currency = 3,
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
}
