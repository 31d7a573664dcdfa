namespace Plinkset.Game.Store.Purchase;

/// <summary>One catalogue entry in the form that the platform store takes.</summary>
public sealed class EngineIAP_Product
{
    public EngineIAP_Product(TovanPaymentProduct product)
    {
        vendor_id = product.m_vendorID;
        productType = product.m_purchaseType;
        if (!Enum.IsDefined(productType))
            TovanLogger.LogWarning("EngineIAP:Invalid Product type provided!");
        customPayload = product.m_customPayload?.ToJSON() is { Length: > 0 } json ? json : "placeholder";
        price = (decimal)product.m_currencyCost;
    }

    public string vendor_id { get; }
    public TovanPurchaseType productType { get; }
    public string customPayload { get; }

    /// <summary>The catalogue's price, for a store that has none of its own.</summary>
    public decimal price { get; }
}
