/*
 * Holds a product's catalogue data and, on a copy, the state of one purchase. CloneForTransaction
 * makes that copy from a catalogue entry, GetParameters gives what the backend registers, and
 * LoadProviderTransaction adds the store's side once it is paid. CreateFromPurchaseData builds a
 * purchase from a backend record instead. Two prices live side by side: m_currencyCost from the
 * catalogue and m_isoCurrencyCost from the store.
 */
namespace Plinkset.Game.Store.Purchase;

/// <summary>A product that is sold for money, or, as a copy with a transaction id, one purchase of it.</summary>
public sealed class TovanPaymentProduct
{
    public TovanPaymentProduct(string vendorID, string currencyCode, float cost, string? purchaseType = "consumable")
    {
        // Lower case here is what lets GetProduct find the entry whatever the casing of the id it
        // is given.
        m_vendorID = vendorID.ToLowerInvariant();
        m_currencyCode = currencyCode;
        m_currencyCost = cost;
        m_purchaseType = ParseType(purchaseType);
    }

    /// <summary>
    /// A new property must be copied here too, or purchases lose it. The payload is shared with the
    /// other product, not cloned.
    /// </summary>
    private TovanPaymentProduct(TovanPaymentProduct other)
    {
        m_platform = other.m_platform;
        m_vendorID = other.m_vendorID;
        m_customPayload = other.m_customPayload;
        m_purchaseType = other.m_purchaseType;
        m_currencyCode = other.m_currencyCode;
        m_currencyCost = other.m_currencyCost;
        m_transactionID = other.m_transactionID;
        m_receipt = other.m_receipt;
        m_isoCurrencyCode = other.m_isoCurrencyCode;
        m_isoCurrencyCost = other.m_isoCurrencyCost;
        m_isRetry = other.m_isRetry;
        m_providerTransactionID = other.m_providerTransactionID;
    }

    /// <summary>Where a purchase that the backend lists was made.</summary>
    public TovanPurchasePlatform m_platform { get; set; }

    public string m_vendorID { get; }
    public TovanPurchasePayload? m_customPayload { get; set; }
    public TovanPurchaseType m_purchaseType { get; }
    public string m_currencyCode { get; }

    /// <summary>The catalogue's price, in <see cref="m_currencyCode"/>; -1 for a listed purchase that gave none.</summary>
    public float m_currencyCost { get; }

    /// <summary>
    /// Empty on a catalogue entry. It keys the unclaimed purchases and the claim marks.
    /// </summary>
    public string m_transactionID { get; set; } = "";
    public string? m_receipt { get; set; }

    /// <summary>The currency of <see cref="m_isoCurrencyCost"/>, the price in the platform store.</summary>
    public string m_isoCurrencyCode { get; set; } = "";

    public float m_isoCurrencyCost { get; set; }

    /// <summary>The purchase was left unfinished by an earlier run.</summary>
    public bool m_isRetry { get; set; }

    /// <summary>
    /// The store's own id for the payment, empty until LoadProviderTransaction runs; it is separate
    /// from m_transactionID, which the backend knows.
    /// </summary>
    public string m_providerTransactionID { get; set; } = "";

    public static TovanPaymentProduct Clone(TovanPaymentProduct other) => new(other);

    /// <summary>
    /// The initializer runs after the copy, so the new id replaces the copied one and the catalogue
    /// entry stays unchanged.
    /// </summary>
    public TovanPaymentProduct CloneForTransaction() => new(this) { m_transactionID = "Tovan_" + Guid.NewGuid() };

    /// <summary>
    /// When a purchase is registered the receipt is still null, since the payment comes afterwards.
    /// </summary>
    public Dictionary<string, object?> GetParameters() =>
        new()
        {
            ["vendor_id"] = m_vendorID,
            ["custom_payload"] = m_customPayload?.ToJSON(),
            ["receipt"] = m_receipt,
            ["transaction_id"] = m_transactionID,
        };

    public void LoadProviderTransaction(string providerTransactionID, string? receipt, string isoCode, float isoCost)
    {
        m_providerTransactionID = providerTransactionID;
        m_receipt = receipt;
        m_isoCurrencyCode = isoCode;
        m_isoCurrencyCost = isoCost;
    }

    /// <summary>
    /// The store's price, which is 0 until a store transaction is loaded; the catalogue's is
    /// m_currencyCost.
    /// </summary>
    public float GetCurrencyCost() => m_isoCurrencyCost;

    public string GetCurrencyCode() => m_isoCurrencyCode;

    public string GetFormattedPrice() => $"{m_currencyCost:N2} {m_currencyCode}";

    /// <summary>A purchase that the backend lists, or null when the record lacks what a purchase needs.</summary>
    public static TovanPaymentProduct? CreateFromPurchaseData(
        IReadOnlyDictionary<string, string?> record,
        Func<string, TovanPurchasePayload?> payloadParser
    )
    {
        // The platform key must exist, but its value may be null, which ParsePlatform turns into
        // Invalid. An empty payload text still reaches the parser, which decides whether it is
        // usable.
        if (
            !record.TryGetValue("platform", out var platform)
            || record.GetValueOrDefault("vendor_id") is not { Length: > 0 } vendorID
            || record.GetValueOrDefault("transaction_id") is not { Length: > 0 } transactionID
            || record.GetValueOrDefault("custom_payload") is not { } payloadText
            || payloadParser(payloadText) is not { } payload
        )
            return null;

        // A missing or empty cost gives -1, which tells it from a price of 0. A missing purchase
        // type is passed as empty text, so ParseType warns and takes Consumable.
        var cost = record.GetValueOrDefault("currency_cost") is { Length: > 0 } costText ? costText.AsFloat(0) : -1;
        return new(
            vendorID,
            record.GetValueOrDefault("currency_code") ?? "",
            cost,
            record.GetValueOrDefault("purchase_type") ?? ""
        )
        {
            m_platform = ParsePlatform(platform),
            m_transactionID = transactionID,
            m_customPayload = payload,
        };
    }

    /// <summary>
    /// Member names match with exact casing and numbers pass even when no member has that value.
    /// The IsDefined check drops a comma-joined list whose combined value is no member; such text,
    /// like the lower-case names, goes on to the switch.
    /// </summary>
    private static TovanPurchasePlatform ParsePlatform(string? text) =>
        Enum.TryParse<TovanPurchasePlatform>(text, out var platform)
        && (Enum.IsDefined(platform) || int.TryParse(text, out _))
            ? platform
            : text switch
            {
                "ios" => TovanPurchasePlatform.IOS,
                "amazon" => TovanPurchasePlatform.Amazon,
                "android" => TovanPurchasePlatform.Android,
                "webgl" => TovanPurchasePlatform.WebGL,
                _ => TovanPurchasePlatform.Invalid,
            };

    private static TovanPurchaseType ParseType(string? text)
    {
        if (string.Equals(text, "consumable", StringComparison.OrdinalIgnoreCase))
            return TovanPurchaseType.Consumable;
        // Accepts the hyphenated spelling and the enum member's own name, in any casing.
        if (
            string.Equals(text, "non-consumable", StringComparison.OrdinalIgnoreCase)
            || string.Equals(text, nameof(TovanPurchaseType.NonConsumable), StringComparison.OrdinalIgnoreCase)
        )
            return TovanPurchaseType.NonConsumable;
        if (string.Equals(text, "subscription", StringComparison.OrdinalIgnoreCase))
            return TovanPurchaseType.Subscription;
        TovanLogger.LogWarning("Error, invalid purchase type provided to TovanPaymentProduct");
        return TovanPurchaseType.Consumable;
    }
}
