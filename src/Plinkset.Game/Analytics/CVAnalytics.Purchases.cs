/*
 * Reports real-money purchases, from the request through the provider's answer to the finished
 * transaction. LogTransaction builds the SDK transaction with price, contents and store receipt,
 * and returns an id that LogItemAction can attach to the items granted. The other methods send
 * plain interaction or custom events that mirror the steps of a purchase, and several accept a
 * null product because a purchase can fail before one is known. Money is converted and currency
 * codes are checked by small helpers before they reach the builder.
 */
using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    public const string DISABLE_AV2_GOOGLE_FIX = "disable_av2_google_fix";

    /// <returns>The id for the item actions that grant the purchase, or null when nothing was sent.</returns>
    public UUID? LogTransaction(TovanPaymentProduct product, string tx_seq)
    {
        // Filled from inside the callback. The return below relies on SendOrDrop running the
        // callback before it returns; if the callback is not run, this stays null.
        UUID? sent = null;
        SendOrDrop(service =>
        {
            // Contents are sorted by ordinal key, so the order does not depend on culture or on
            // how the payload stores them. Without a payload the bundle id and details are null. A
            // cost of 4.99 becomes 4990 thousandths, and an unlisted currency code becomes
            // Unknown.
            var builder = service
                .TransactionEventBuilder()
                .StoreTransactionId(product.m_providerTransactionID)
                .ProductId(product.m_vendorID)
                .ProductBundleId(product.m_customPayload?.reference)
                .ProductDetails(
                    product
                        .m_customPayload?.items.OrderBy(item => item.Key, StringComparer.Ordinal)
                        .Select(item => ProductDetail(item.Key, item.Value))
                )
                .ExtendedPriceThousandth(Thousandths(product.m_isoCurrencyCost))
                .IsoCurrencyCode(ParseCurrency(product.m_isoCurrencyCode))
                .IsoCountryCode(m_game.GetUserRegion())
                .AddCustomData("tx_seq", tx_seq);
            // The feature flag is handed on as textsOnly, which matters only for the "json" and
            // "signature" pair; the Amazon branch does not use it.
            AddReceipt(
                builder,
                JSONHelper.Parse<EngineReceipt>(product.m_receipt),
                m_game.m_features.GetValue(DISABLE_AV2_GOOGLE_FIX)
            );
            sent = builder.Send();
        });
        return sent;
    }

    public void LogPurchaseRequest(
        string tovanTransactionID,
        string vendorID,
        TovanPurchasePayload? customPayload,
        double USDPrice
    ) =>
        Interaction(
            "purchase_request",
            "iap",
            vendorID,
            ("tovan_transaction_id", tovanTransactionID),
            ("usd_price", USDPrice),
            ("product_name", customPayload?.reference ?? "")
        );

    /// <summary>
    /// With a null product the vendor id is null and Describe adds nothing, leaving just the reason
    /// and the provider's transaction id.
    /// </summary>
    public void LogPurchaseFailure(string reason, string? transactionID, TovanPaymentProduct? product) =>
        Interaction(
            "iap_provider_purchase_failure",
            "iap",
            product?.m_vendorID,
            [("reason", reason), ("provider_transaction_id", transactionID), .. Describe(product)]
        );

    /// <param name="extraData">The provider's own details, which the record leaves out.</param>
    public void LogPurchaseComplete(
        TovanPurchaseResult result,
        TovanPaymentProduct? product,
        Dictionary<string, object?>? extraData = null
    )
    {
        var data = new CVGameInteractionData("purchase_complete", "iap", product?.m_vendorID);
        // Without a product the event still goes out, but carries only the status added below.
        if (product is not null)
            data.AddData(
                ("tovan_transaction_id", product.m_transactionID),
                ("usd_price", product.m_currencyCost),
                ("iso_cost", product.m_isoCurrencyCost),
                ("iso_currency", product.m_isoCurrencyCode),
                ("product_name", product.m_customPayload?.reference ?? "")
            );
        LogGameInteraction(With(data, ("status", result)));
    }

    public void LogIAPProviderPurchaseRequest(TovanPaymentProduct? product) =>
        Interaction("iap_provider_purchase_request", "iap", product?.m_vendorID, Describe(product));

    public void LogIAPProviderPurchaseComplete(TovanPurchaseResult result, TovanPaymentProduct? product)
    {
        var data = new CVGameInteractionData("iap_provider_purchase_complete", "iap", product?.m_vendorID);
        // These pairs are written out rather than taken from Describe, as they also hold the
        // provider's transaction id and the retry mark. A field added to Describe must be added
        // here too if both events should have it.
        if (product is not null)
            data.AddData(
                ("tovan_transaction_id", product.m_transactionID),
                ("provider_transaction_id", product.m_providerTransactionID),
                ("currency_code", product.m_currencyCode),
                ("usd_price", product.m_currencyCost),
                ("is_retry", product.m_isRetry),
                ("product_name", product.m_customPayload?.reference ?? ""),
                ("product_data", product.m_customPayload is { } payload ? JSONHelper.ToJson(payload) : "")
            );
        LogGameInteraction(With(data, ("result", result)));
    }

    /// <summary>
    /// Works from loose values instead of a product, so it can be called when only the provider's
    /// id and vendor id are at hand.
    /// </summary>
    public void LogIAPOrphanedProduct(string providerTransactionID, string? receipt, string vendorID) =>
        Interaction(
            "unable_to_recover_purchase",
            "iap",
            vendorID,
            ("provider_transaction_id", providerTransactionID),
            ("receipt", receipt)
        );

    public void LogIAPTotalCorrupt(float iapTotal, string countryCode, long userCreatedDt) =>
        Custom(
            "iap_total_corrupt",
            ("iap_total", iapTotal),
            ("country", countryCode),
            ("user_created_dt", userCreatedDt)
        );

    /// <summary>
    /// Returns an empty array for null, so callers can spread or pass the result without a check. A
    /// product without a payload still gives all five pairs, the last two as "".
    /// </summary>
    private static (string, object?)[] Describe(TovanPaymentProduct? product) =>
        product is null
            ? []
            :
            [
                ("tovan_transaction_id", product.m_transactionID),
                ("currency_code", product.m_currencyCode),
                ("usd_price", product.m_currencyCost),
                ("product_name", product.m_customPayload?.reference ?? ""),
                ("product_data", product.m_customPayload is { } payload ? JSONHelper.ToJson(payload) : ""),
            ];

    // By name only: parsing alone would take a number too. Stores may leave the code out.
    private static CurrencyType ParseCurrency(string? code) =>
        code is not null && Enum.IsDefined(typeof(CurrencyType), code.ToUpperInvariant())
            ? Enum.Parse<CurrencyType>(code, ignoreCase: true)
            : CurrencyType.Unknown;

    // Rounded, not truncated: a float may lie a hair below the price, and 8.03 * 1000 truncated gives 8029.
    private static int Thousandths(float cost) => int.CreateSaturating(Math.Round((decimal)cost * 1000));

    /// <summary>
    /// Adds at most one receipt. If the envelope is null or ReadPair yields null, the builder is
    /// left as it was and the transaction goes out without one.
    /// </summary>
    private static void AddReceipt(TransactionEventBuilder builder, EngineReceipt? envelope, bool textsOnly)
    {
        if (TovanSettings.BuildPlatformAmazon)
        {
            // The pattern var (user, receiptId) takes a value apart and so fails on null, unlike a
            // plain var pattern, which would match it. The same holds for the branch below.
            if (envelope?.ReadPair("userId", "receiptId") is var (user, receiptId))
                builder.AmazonReceipt(new(user, receiptId));
        }
        else if (envelope?.ReadPair("json", "signature", textsOnly) is var (receipt, signature))
        {
            builder.GoogleReceipt(new(receipt, signature));
        }
    }

    /// <summary>
    /// Builds the resource without GetResource, so the reject flag is not consulted and every item
    /// in the bundle is listed.
    /// </summary>
    private BalanceChange ProductDetail(string itemName, int quantity)
    {
        var resourceClass = IsCurrency(itemName) ? ResourceClass.HardCurrency : ResourceClass.Consumable;
        var resource = new Resource(itemName.ToLowerInvariant(), resourceClass, ResourceUsageType.Deferrable);
        // The balance is what the inventory holds at this moment, and the quantity is not added to
        // it, so the figure depends on whether the items were granted before the call.
        // SendItemAction instead computes previous plus delta.
        return Change(resource, quantity, m_game.m_inventory.QuantityOfItem(itemName));
    }
}
