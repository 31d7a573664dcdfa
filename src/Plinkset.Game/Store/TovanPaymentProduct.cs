namespace Plinkset.Game.Store;

/// <summary>A product that is sold for money, or one purchase of it.</summary>
public sealed class TovanPaymentProduct(string vendorID, string currencyCode, float cost)
{
    public string m_vendorID { get; } = vendorID.ToLowerInvariant();
    public string m_currencyCode { get; } = currencyCode;
    public float m_currencyCost { get; } = cost;
    public TovanPurchasePayload? m_customPayload { get; set; }
    public string m_transactionID { get; set; } = "";
    public string m_providerTransactionID { get; set; } = "";
    public string? m_receipt { get; set; }

    /// <summary>The currency of <see cref="m_isoCurrencyCost"/>, the price in the player's own store.</summary>
    public string m_isoCurrencyCode { get; set; } = "";

    public float m_isoCurrencyCost { get; set; }

    /// <summary>The purchase was left unfinished by an earlier run.</summary>
    public bool m_isRetry { get; set; }
}
