/*
 * Describes one store item: its wording, image, quantity, bonus and price. What it grants can be
 * named by a reward group or a dynamic reward group, and iapProduct can link it to a platform
 * purchase.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("StoreItems_4_10", 684)]
public sealed partial class RDLegacyStoreItem : BaseEntityDocument
{
    public ProductType productType;
    /// <summary>
    /// A free number read with the currency text, separate from currencyCost, which is limited to
    /// the named price points.
    /// </summary>
    public float cost;
    public string? currency;
    public string? inventoryName;
    public string? bannerTextLocalized;

    [TextKey]
    public string? nameLocalized;

    /// <summary>
    /// Literal text, whereas nameLocalized above is marked as a text key.
    /// </summary>
    public string? name;
    public string? description;
    public string? bannerText;
    public string? payoutTextColor;
    public string? imagePath;
    public int quantity;
    public int bonus;
    public int itemType;

    [EntityReference<RDRewardGroup>]
    public string? rewardGroupName;

    [EntityReference<RDDynamicRewardGroup>]
    public string? dynamicRewardGroup;

    public RDIAPProduct.ProductSeries productSeries;
    public RDIAPProduct.CurrencyCost currencyCost;

    [EntityReference<RDIAPProduct>]
    public string? iapProduct;

    public enum ProductType
    {
        Generic = 0,
        Cherry = 1,
        Coin = 2,
        Dauber = 3,
        Scratcher = 4,
        SpecialOffer = 5,
        ExtraCalls = 6,
        CherryDrip = 7,
    }
}
