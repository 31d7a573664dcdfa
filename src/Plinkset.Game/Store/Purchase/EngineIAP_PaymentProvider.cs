/*
 * Connects the base class's purchase flow to the platform store. InitializeIAPs hands the
 * catalogue to the store, and OnInitialized brings back the controller, without which no payment
 * can start. A registered purchase goes through StartPurchase to the store, whose answer to it,
 * ProcessPurchase or OnPurchaseFailed, is passed on to the base's OnPurchaseProcessed; a success
 * returns here through OnPurchaseAccepted. Deliveries are held in m_enginePurchasedProducts until
 * they are confirmed, so one that came while no purchase was waiting can settle a later purchase
 * of the same product.
 */
namespace Plinkset.Game.Store.Purchase;

/// <summary>The purchase controller over the platform store. Each delivered purchase stays pending there until granted.</summary>
public sealed partial class EngineIAP_PaymentProvider(
    IStorePurchasing store,
    Func<TovanPurchasePayload?, string> describe,
    TovanPaymentProvider.IAPGrantPurchase? grantRewardsCB,
    Action<WebRequest> webInterface,
    TovanPaymentProvider.LogPurchaseRequest? logPurchaseRequest,
    TovanPaymentProvider.LogPurchaseFailure? logPurchaseFailure,
    TovanPaymentProvider.LogPurchaseComplete? logPurchaseComplete,
    TovanPaymentProvider.LogIAPProviderPurchaseRequest? logIAPProviderPurchaseRequest,
    TovanPaymentProvider.LogIAPProviderPurchaseComplete? logIAPProviderPurchaseComplete,
    TovanPaymentProvider.LogIAPOrphanedProduct? logOrphanedProduct,
    TovanPaymentProvider.IsGameReadyCallback? isGameReadyCallback,
    Action<TovanPurchaseResult, float>? onPurchaseCompleted
)
    : TovanPaymentProvider(
        grantRewardsCB,
        webInterface,
        logPurchaseRequest,
        logPurchaseFailure,
        logPurchaseComplete,
        logIAPProviderPurchaseRequest,
        logIAPProviderPurchaseComplete,
        logOrphanedProduct,
        isGameReadyCallback,
        onPurchaseCompleted
    ),
        IStorePurchasing.IListener
{
    private const string UnknownVendor = "unknown_vendor_id";

    /// <summary>
    /// Details of the product last delivered or failed. LogProductData replaces them whole, and
    /// GetLogData adds them to the analytics of a finished purchase.
    /// </summary>
    private readonly Dictionary<string, object?> m_enginePurchaseLogData = [];
    /// <summary>
    /// Deliveries not yet confirmed, keyed by the store's transaction id, or by an empty string
    /// when it gave none.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> m_enginePurchasedProducts = [];
    private readonly List<EngineIAP_Product> engineProducts = [];
    private IStoreController? m_StoreController;
    private IStoreExtensions? m_StoreExtensionProvider;
    private Action<bool>? m_onUnclaimedPurchaseComplete;

    public override bool IsIAPInitialized()
    {
        if (!m_IAPInitialized)
            return false;
        // The flag is not enough by itself: a purchase also needs the controller and extensions
        // that OnInitialized stores.
        if (m_StoreController is not null && m_StoreExtensionProvider is not null)
            return true;
        TovanLogger.LogWarning("Engine IAP failed to initialize!");
        return false;
    }

    public override string GetFormattedPrice(string vendorID)
    {
        try
        {
            // The store's price is used only when OnInitialized found the whole catalogue in the
            // store; otherwise, or when the lookup throws, the base formats the catalogue's price.
            // The id is lowered because product ids are registered in lower case.
            if (
                m_displayWithLocalizedCurrency
                && m_StoreController?.GetProduct(vendorID.ToLowerInvariant()) is { Metadata: { } metadata }
            )
                return $"{metadata.LocalizedPrice:F2} {metadata.IsoCurrencyCode}";
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        return base.GetFormattedPrice(vendorID);
    }

    public override bool RestorePurchases(Action<bool>? onRestoreFinished)
    {
        // The base only checks that the system is initialised. Its answer picks the warning, and
        // the result is false either way.
        if (!base.RestorePurchases(onRestoreFinished))
            TovanLogger.LogWarning("EngineIAP:RestorePurchases: IAP System not initialized.");
        else
            TovanLogger.LogWarning(
                "EngineIAP:RestorePurchases: Not supported on this platform. Current = "
                    + m_StoreExtensionProvider?.Platform
            );
        return false;
    }

    public override Dictionary<string, object?> GetLogData()
    {
        var data = base.GetLogData();
        // TryAdd lets the base's entries win over the store's details under the same key.
        foreach (var (key, value) in m_enginePurchaseLogData)
            data.TryAdd(key, value);
        return data;
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
        // One product that the store does not know switches every price back to the catalogue's,
        // so that store and catalogue prices are not mixed in one list.
        m_displayWithLocalizedCurrency = Products.All(product => controller.GetProduct(product.m_vendorID) is not null);
        m_IAPInitialized = true;
    }

    public void OnInitializeFailed(StoreInitializationFailure reason) => OnInitializeFailed(reason, null);

    public void OnInitializeFailed(StoreInitializationFailure reason, string? message)
    {
        TovanLogger.LogWarning("EngineIAP:OnInitializeFailed: " + reason + (message is null ? "" : ", " + message));
        m_IAPInitialized = false;
    }

    public StorePurchaseProcessing ProcessPurchase(StoreProduct product)
    {
        var transactionID = product.TransactionId ?? "";
        // A purchase delivered again under the same transaction id keeps the entry already held.
        m_enginePurchasedProducts.TryAdd(transactionID, product);
        if (m_isGameReadyCallback?.Invoke() == true && m_pendingPurchase is { } pending)
        {
            // Load comes first because confirming the purchase looks it up by the provider
            // transaction id set here. The details are logged before OnPurchaseProcessed because
            // finishing the purchase reads them through GetLogData.
            Load(pending, product);
            LogProductData(product, isRetry: false);
            OnPurchaseProcessed(TovanPurchaseResult.Success, product.Id);
        }
        else
        {
            TovanLogger.LogWarning(
                $"Game was not ready to process purchase or pending purchase was null: {product.Id} {product.Metadata.LocalizedPriceString}. Caching for later."
            );
            // Lets ProcessNewReceipts query the backend later. The product also stays in
            // m_enginePurchasedProducts, where StartPurchase can find it.
            m_hasNewReceipts = true;
        }
        // Pending keeps the purchase at the store; ConfirmPendingPurchase is what releases it.
        return StorePurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(StoreProduct? product, StorePurchaseFailure reason)
    {
        // Without a product the placeholder id goes to OnPurchaseProcessed, where it fails the
        // vendor check. A UserCancelled that names no product therefore ends as Failed, not
        // Cancelled.
        var vendorID = product?.Id ?? UnknownVendor;
        if (product is not null)
        {
            TovanLogger.LogWarning(
                "EngineIAP: OnPurchaseFailed for " + vendorID + " transaction: " + product.TransactionId
            );
            LogProductData(product, isRetry: false);
        }
        TovanLogger.LogWarning("EngineIAP:OnPurchaseFailed: " + reason);
        // Cancelling at the backend and logging the failure both read m_pendingPurchase, so they
        // must run before OnPurchaseProcessed, which ends by clearing it.
        if (m_pendingPurchase is { } pending)
            CancelPurchaseRequests([pending.m_transactionID], null);
        m_logPurchaseFailure?.Invoke(reason.ToString(), product?.TransactionId, m_pendingPurchase);
        OnPurchaseProcessed(
            reason == StorePurchaseFailure.UserCancelled ? TovanPurchaseResult.Cancelled : TovanPurchaseResult.Failed,
            vendorID
        );
    }

    protected override void InitializeIAPs(List<TovanPaymentProduct> products)
    {
        engineProducts.Clear();
        engineProducts.AddRange(products.Select(product => new EngineIAP_Product(product)));
        base.InitializeIAPs(products);
        // The base sets the flag once the catalogue is registered, but here only the store's
        // answer may set it. Left true, it would also make IsIAPInitialized warn about a failed
        // start before the store had been asked.
        m_IAPInitialized = false;
        InitializePlatform();
    }

    protected override void PurchaseInternal(TovanPaymentProduct purchase) =>
        StartPurchase(purchase, new EngineIAP_Product(purchase));

    private void StartPurchase(TovanPaymentProduct purchase, EngineIAP_Product product)
    {
        // A delivery of this product that is still held has been paid for already, so it settles
        // the new purchase and the store is not asked for a second payment.
        if (m_enginePurchasedProducts.Values.FirstOrDefault(held => held.Id == product.vendor_id) is { } earlier)
        {
            TovanLogger.LogWarning("EngineIAP: Found existing receipt for new purchase: " + product.vendor_id);
            Load(purchase, earlier);
            OnPurchaseProcessed(TovanPurchaseResult.Success, product.vendor_id);
            return;
        }

        // Covers a missing controller, an id that the store does not know and a product that
        // cannot be bought now. The backend has registered the purchase by this point, so the
        // registration is cancelled before the purchase fails.
        if (m_StoreController?.GetProduct(product.vendor_id) is not { AvailableToPurchase: true } platformProduct)
        {
            TovanLogger.LogWarning("EngineIAP: Invalid product vendor id [" + product.vendor_id + "]");
            CancelPurchaseRequests([purchase.m_transactionID], null);
            OnPurchaseProcessed(TovanPurchaseResult.Failed, product.vendor_id);
            return;
        }

        m_logIAPProviderPurchaseRequest?.Invoke(purchase);
        m_StoreController.InitiatePurchase(platformProduct, describe(purchase.m_customPayload));
    }

    protected override void OnPurchaseAccepted(TovanPaymentProduct purchase, string source)
    {
        // Uses the provider transaction id that Load put on the purchase. The base call then runs
        // the grant and clears the pending purchase.
        ConfirmPurchaseWithProvider(purchase);
        base.OnPurchaseAccepted(purchase, source);
    }

    private void InitializePlatform()
    {
        if (IsIAPInitialized())
            return;
        try
        {
            store.Initialize(
                [
                    .. engineProducts.Select(product => new StoreProductDefinition(
                        product.vendor_id,
                        product.productType,
                        product.price
                    )),
                ],
                this
            );
        }
        catch (Exception error)
        {
            // An exception leaves the system uninitialised, so Purchase refuses until
            // OnInitialized has been called.
            Log.Exception(error);
        }
    }

    private void ConfirmPurchaseWithProvider(TovanPaymentProduct purchase)
    {
        // Remove both finds and drops the delivery, so a second call for the same purchase
        // confirms nothing, and StartPurchase can no longer settle another purchase with it.
        if (
            purchase.m_providerTransactionID.Length == 0
            || !m_enginePurchasedProducts.Remove(purchase.m_providerTransactionID, out var product)
        )
            return;
        m_StoreController?.ConfirmPendingPurchase(product);
        m_logIAPProviderPurchaseComplete?.Invoke(purchase);
    }

    /// <summary>
    /// Copies the store's transaction, receipt and price onto the purchase; the catalogue's price
    /// stays beside them in m_currencyCost.
    /// </summary>
    private static void Load(TovanPaymentProduct purchase, StoreProduct product) =>
        purchase.LoadProviderTransaction(
            product.TransactionId ?? "",
            product.Receipt,
            product.Metadata.IsoCurrencyCode,
            (float)product.Metadata.LocalizedPrice
        );

    private void LogProductData(StoreProduct product, bool isRetry)
    {
        m_enginePurchaseLogData.Clear();
        m_enginePurchaseLogData["iso_currency_code"] = product.Metadata.IsoCurrencyCode;
        m_enginePurchaseLogData["localized_description"] = product.Metadata.LocalizedDescription;
        m_enginePurchaseLogData["localized_price"] = product.Metadata.LocalizedPrice;
        m_enginePurchaseLogData["localized_price_string"] = product.Metadata.LocalizedPriceString;
        m_enginePurchaseLogData["localized_title"] = product.Metadata.LocalizedTitle;
        m_enginePurchaseLogData["id"] = product.Id;
        m_enginePurchaseLogData["available_to_purchase"] = product.AvailableToPurchase;
        m_enginePurchaseLogData["has_receipt"] = product.HasReceipt;
        m_enginePurchaseLogData["transaction_id"] = product.TransactionId;
        m_enginePurchaseLogData["is_retry"] = isRetry ? "True" : "False";
    }
}
