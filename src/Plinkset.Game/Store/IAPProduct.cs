namespace Plinkset.Game.Store;

/// <summary>One price point of the platform's store.</summary>
public sealed class IAPProduct(RDIAPProduct record)
{
    public RDIAPProduct.ProductSeries ProductSeries => record.productSeries;
    public string Reference => record.reference ?? "";
    public string VendorID => record.vendorID ?? "";
    public string CurrencyCode => record.currencyCode ?? "";
    public TovanPurchaseType PurchaseType => record.purchaseType;

    /// <summary>The price code, which is the price in US cents.</summary>
    public int Cost => (int)record.cost;

    public float GetCurrencyCost() => IAPProducts.CurrencyCostToFloat(Cost);
}
