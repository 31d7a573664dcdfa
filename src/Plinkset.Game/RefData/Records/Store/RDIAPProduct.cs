/*
 * Describes a store product by vendor ID, currency, price point and purchase type. Its
 * CurrencyCost enum is the shared price vocabulary of the store records.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("IAPProducts_4_10", 50)]
public sealed partial class RDIAPProduct : BaseEntityDocument
{
    public ProductSeries productSeries = ProductSeries.Special;
    public string? vendorID;
    public string? currencyCode;
    public CurrencyCost cost;
    public TovanPurchaseType purchaseType;

    /// <summary>
    /// The number is the US price in cents: usd_04_99 is 499, or $4.99. Zero means no valid price.
    /// </summary>
    public enum CurrencyCost
    {
        invalid = 0,
        usd_00_99 = 99,
        usd_01_99 = 199,
        usd_02_99 = 299,
        usd_03_99 = 399,
        usd_04_99 = 499,
        usd_07_99 = 799,
        usd_09_99 = 999,
        usd_10_99 = 1099,
        usd_14_99 = 1499,
        usd_19_99 = 1999,
        usd_24_99 = 2499,
        usd_29_99 = 2999,
        usd_49_99 = 4999,
        usd_69_99 = 6999,
        usd_79_99 = 7999,
        usd_99_99 = 9999,
    }

    /// <summary>
    /// HardCurrency is zero, but a new RDIAPProduct starts as Special.
    /// </summary>
    public enum ProductSeries
    {
        HardCurrency = 0,
        SoftCurrency = 1,
        Special = 6,
    }
}
