/*
 * Runs a purchase from request to result, leaving the payment itself to a subclass. Purchase
 * checks the request, puts a copy of the product in m_pendingPurchase and registers it with the
 * backend, after which PurchaseInternal starts the payment. The platform's answer enters at
 * OnPurchaseProcessed; a success goes on to GrantPurchaseRewards, and both outcomes end in
 * OnPurchaseFinished, which reports and clears the pending purchase. SetupURLs and then
 * QueryServer must come first, since without a registration route and a catalogue no purchase can
 * succeed.
 */
namespace Plinkset.Game.Store.Purchase;

/// <summary>
/// The one way to buy for money. A purchase is registered with the backend, paid at the platform store, granted by
/// the game's hook and then marked claimed; at most one is in flight.
/// </summary>
public abstract partial class TovanPaymentProvider(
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
) : TovanController
{
    public delegate bool IsGameReadyCallback();

    public delegate void LogPurchaseRequest(
        string transactionID,
        string vendorID,
        TovanPurchasePayload payload,
        double price
    );

    /// <summary>
    /// The transaction id is null when the store named no product, and the product is null when no
    /// purchase was pending.
    /// </summary>
    public delegate void LogPurchaseFailure(string reason, string? providerTransactionID, TovanPaymentProduct? product);

    /// <summary>
    /// The product is null when the platform answered while nothing was pending.
    /// </summary>
    public delegate void LogPurchaseComplete(
        TovanPurchaseResult result,
        TovanPaymentProduct? product,
        Dictionary<string, object?> data
    );

    public delegate void LogIAPProviderPurchaseRequest(TovanPaymentProduct product);

    public delegate void LogIAPProviderPurchaseComplete(TovanPaymentProduct product);

    public delegate void LogIAPOrphanedProduct(string providerTransactionID, string? receipt, string vendorID);

    public delegate TovanPurchasePayload? ConvertPlinksetHackReward(string rewardGroup);

    /// <returns>What was granted, or null when nothing could be.</returns>
    public delegate List<FinalizedReward>? IAPGrantPurchase(TovanPaymentTransaction transaction);

    /// <summary>
    /// A refused request gives Failed with a null product and no rewards.
    /// </summary>
    public delegate void PurchaseFinished(
        TovanPurchaseResult result,
        TovanPaymentProduct? product,
        List<FinalizedReward> rewards
    );

    /// <summary>The source of a purchase that is granted as it is paid.</summary>
    public const string StorePurchaseSource = "store";

    protected const string EventName = "store_purchase";

    /// <summary>
    /// Keyed by lower-case vendor id. It holds catalogue entries, which purchases copy and do not
    /// change.
    /// </summary>
    private readonly Dictionary<string, TovanPaymentProduct> m_allProducts = [];
    /// <summary>
    /// An empty route means not installed: registration then fails the purchase, and the other
    /// requests are not sent.
    /// </summary>
    private string m_registrationURL = "";
    private string m_cancellationURL = "";
    private string m_unclaimedPurchasesURL = "";
    private string m_iapDefinitionURL = "";
    private string m_finalizeURL = "";
    /// <summary>
    /// Belongs to m_pendingPurchase and is set and cleared together with it.
    /// </summary>
    private PurchaseFinished? m_onPurchaseFinished;

    /// <summary>
    /// Turns a reward group's name into a payload, for legacy purchases and for backend records
    /// whose payload is not JSON.
    /// </summary>
    public ConvertPlinksetHackReward? bingoRewardGroupConverter { get; set; }

    protected bool m_IAPInitialized { get; set; }
    /// <summary>
    /// Serves as the lock for one purchase at a time: Purchase refuses while it is set. Later steps
    /// compare it by reference to see whether their purchase is still the current one.
    /// </summary>
    protected TovanPaymentProduct? m_pendingPurchase { get; private set; }
    protected bool m_displayWithLocalizedCurrency { get; set; }
    protected IsGameReadyCallback? m_isGameReadyCallback => isGameReadyCallback;
    protected PurchaseClaimProcessor m_purchaseClaimProcessor { get; } = new();
    protected LogIAPProviderPurchaseRequest? m_logIAPProviderPurchaseRequest => logIAPProviderPurchaseRequest;
    protected LogIAPProviderPurchaseComplete? m_logIAPProviderPurchaseComplete => logIAPProviderPurchaseComplete;
    protected LogPurchaseFailure? m_logPurchaseFailure => logPurchaseFailure;
    private IAPGrantPurchase? m_grantRewardsCB => grantRewardsCB;
    private Action<WebRequest> m_webInterface => webInterface;
    private LogPurchaseRequest? m_logPurchaseRequest => logPurchaseRequest;
    private LogPurchaseComplete? m_logPurchaseComplete => logPurchaseComplete;
    private LogIAPOrphanedProduct? m_logOrphanedProduct => logOrphanedProduct;
    private Action<TovanPurchaseResult, float>? m_onPurchaseCompleted => onPurchaseCompleted;

    /// <summary>The routes that the game installs; the definitions and finalize routes go unused here.</summary>
    public string DefinitionsRoute => m_iapDefinitionURL;

    public void SetupURLs(
        string registration,
        string cancellation,
        string unclaimed,
        string definitions,
        string finalize
    )
    {
        m_registrationURL = registration;
        m_cancellationURL = cancellation;
        m_unclaimedPurchasesURL = unclaimed;
        m_iapDefinitionURL = definitions;
        m_finalizeURL = finalize;
    }

    /// <summary>The start-up query: unclaimed purchases first, then the catalogue, whatever the first gave.</summary>
    public virtual void QueryServer(Action<bool> onQueryComplete) =>
        QueryUnclaimedPurchases(_ => QueryIAPDefinitions(onQueryComplete));

    /// <summary>
    /// The outcome comes only through the callback, which may run before this method returns, as it
    /// does for a refusal or a missing registration route.
    /// </summary>
    public void Purchase(string vendorID, TovanPurchasePayload? customPayload, PurchaseFinished? onPaymentFinished)
    {
        // The first reason that applies is the one logged. The payload check makes sure that there
        // is something to grant before any money is asked for.
        string? refusal =
            !IsIAPInitialized() ? "TovanPayment:Purchase: IAP System not initialized."
            : m_pendingPurchase is not null ? "TovanPayment:Purchase: There is already a purchase in progress."
            : string.IsNullOrEmpty(customPayload?.reference) ? "TovanPayment:Purchase: No custom payload was defined!"
            : GetProduct(vendorID) is null
                ? "TovanPayment:Purchase: Tried to purchase unregistered product: " + vendorID
            : null;
        if (refusal is not null)
        {
            TovanLogger.LogWarning(refusal);
            // Goes through Call and not OnPurchaseFinished, which would end the purchase already
            // in progress.
            Call(onPaymentFinished, TovanPurchaseResult.Failed, null, []);
            return;
        }

        var purchase = GetProduct(vendorID)!.CloneForTransaction();
        // The payload is passed separately because it is put on the copy only in the next step.
        // The price is the catalogue's.
        m_logPurchaseRequest?.Invoke(purchase.m_transactionID, vendorID, customPayload!, purchase.m_currencyCost);
        purchase.m_customPayload = customPayload;
        // The pending purchase and its callback must be in place before registration starts,
        // because registration can answer at once and the handler checks them.
        m_pendingPurchase = purchase;
        m_onPurchaseFinished = onPaymentFinished;
        OnPurchaseRequested(
            purchase,
            registered =>
            {
                // ResetSystem may have dropped this purchase while the backend was answering. A
                // late answer must not open a payment for it or finish a newer purchase.
                if (m_pendingPurchase != purchase)
                    return;
                // Payment starts only after the backend knows the transaction; if registration
                // fails, the platform store is not opened.
                if (registered)
                    PurchaseInternal(purchase);
                else
                    OnPurchaseFinished(TovanPurchaseResult.Failed, []);
            }
        );
    }

    public void BingoLegacyPurchase(string vendorID, string legacyRewardGroup, PurchaseFinished? onPaymentFinished)
    {
        if (bingoRewardGroupConverter is null)
        {
            TovanLogger.LogError("Error no reward group converter installed");
            Call(onPaymentFinished, TovanPurchaseResult.Failed, null, []);
            return;
        }
        // A group that the converter does not know may come back as null, which Purchase refuses
        // for lack of a payload.
        Purchase(vendorID, bingoRewardGroupConverter(legacyRewardGroup), onPaymentFinished);
    }

    /// <summary>
    /// A null id is looked up as an empty one, and an unknown id gives null.
    /// </summary>
    public TovanPaymentProduct? GetProduct(string? vendorID) =>
        m_allProducts.GetValueOrDefault(vendorID?.ToLowerInvariant() ?? "");

    public IReadOnlyCollection<TovanPaymentProduct> Products => m_allProducts.Values;

    public virtual string GetFormattedPrice(string vendorID)
    {
        try
        {
            var product = GetProduct(vendorID) ?? throw new KeyNotFoundException("No product " + vendorID);
            // The number is written without fixed decimals: a cost of 4.5 in USD gives "4.5 USD",
            // where the product's own GetFormattedPrice would give "4.50 USD".
            return $"{product.m_currencyCost} {product.m_currencyCode}";
        }
        catch (KeyNotFoundException error)
        {
            // The exception is thrown just above and caught here, so that an unknown product is
            // logged and the caller still gets a text to show.
            Log.Exception(error);
            return "N/A";
        }
    }

    public virtual bool IsIAPInitialized() => m_IAPInitialized;

    public bool PurchaseInProgress() => m_pendingPurchase is not null;

    /// <summary>
    /// Only checks that the system is ready; true means that a subclass may go on.
    /// </summary>
    public virtual bool RestorePurchases(Action<bool>? onRestoreFinished)
    {
        if (IsIAPInitialized())
            return true;
        TovanLogger.LogWarning("TovanPayment:Purchase: IAP System not initialized.");
        return false;
    }

    /// <summary>Forgets the purchase in flight without telling its caller.</summary>
    public virtual void ResetSystem()
    {
        // A registration answer that arrives later finds another pending purchase or none and is
        // ignored. A platform answer that finds none is treated as failed.
        m_pendingPurchase = null;
        m_onPurchaseFinished = null;
    }

    public virtual void CancelPurchaseRequests(IReadOnlyList<string> transactionIDs, Action<bool>? onQueryComplete)
    {
        // With no route or no ids nothing is sent, and the callback hears false at once.
        if (m_cancellationURL.Length == 0 || transactionIDs.Count == 0)
        {
            onQueryComplete?.Invoke(false);
            return;
        }
        m_webInterface(new PurchaseCancelRequest(m_cancellationURL, transactionIDs, onQueryComplete));
    }

    public void FinalizePurchase(string transactionID, Action<bool>? onComplete)
    {
        // Without a finalize route nothing is sent and the callback is not called.
        if (m_finalizeURL.Length > 0)
            m_webInterface(new PurchaseFinalizeRequest(m_finalizeURL, transactionID, onComplete));
    }

    /// <summary>
    /// Returns a new dictionary each time, so a subclass can add its own details to it.
    /// </summary>
    public virtual Dictionary<string, object?> GetLogData() => [];

    public virtual void ReportQueryError(string reason) => TovanLogger.LogWarning("TovanPaymentProvider: " + reason);

    public virtual void LogOrphanedProduct(string providerTransactionID, string? receipt, string vendorID) =>
        m_logOrphanedProduct?.Invoke(providerTransactionID, receipt, vendorID);

    /// <summary>Builds the catalogue from the products of reference data.</summary>
    protected virtual void QueryIAPDefinitions(Action<bool> onQueryComplete)
    {
        var game = CasualGame.Get();
        // Entries without a vendor id cannot be bought for money and are left out. The purchase
        // type travels as text and is read back by the product's constructor.
        InitializeIAPs([
            .. game
                .m_IAPProducts.GetAllIAPProducts()
                .Where(product => product.VendorID.Length > 0)
                .Select(product => new TovanPaymentProduct(
                    product.VendorID,
                    product.CurrencyCode,
                    product.GetCurrencyCost(),
                    product.PurchaseType.ToString()
                )),
        ]);
        try
        {
            // True means that the catalogue was handed over, not that the platform store is ready;
            // that is what IsIAPInitialized tells. An exception from the callback is logged and
            // goes no further.
            onQueryComplete(true);
        }
        catch (Exception error)
        {
            TovanLogger.LogWarning("TovanPaymentProvider:QueryServer: " + error);
        }
    }

    protected virtual void InitializeIAPs(List<TovanPaymentProduct> products)
    {
        // Once the system is initialised, a further catalogue is ignored.
        if (IsIAPInitialized())
        {
            TovanLogger.LogWarning("TovanPaymentProduct: Initialize called twice!");
            return;
        }
        // Of two products with the same vendor id the first stays.
        foreach (var product in products)
            m_allProducts.TryAdd(product.m_vendorID, product);
        // Enough for a provider without a store of its own; a subclass that waits for one has to
        // reset the flag after this call.
        m_IAPInitialized = true;
    }

    /// <summary>Starts the platform's payment of the pending purchase.</summary>
    protected abstract void PurchaseInternal(TovanPaymentProduct purchase);

    /// <summary>
    /// A missing route counts as a failed registration, so the purchase ends as Failed and no
    /// payment is started.
    /// </summary>
    protected virtual void OnPurchaseRequested(TovanPaymentProduct purchase, Action<bool> onComplete)
    {
        if (m_registrationURL.Length == 0)
        {
            TovanLogger.LogError("Error no registration url was provided to TovanPaymentProvider!");
            onComplete(false);
            return;
        }
        m_webInterface(new PurchaseStartRequest(m_registrationURL, purchase, onComplete));
    }

    /// <summary>The platform's answer to the pending purchase.</summary>
    protected virtual void OnPurchaseProcessed(TovanPurchaseResult result, string vendorID)
    {
        // A result counts only for the purchase in flight. With none pending, or with another
        // product's id, even Success becomes Failed; for example, an answer for "gems_b" while
        // "gems_a" is pending finishes "gems_a" as Failed.
        if (m_pendingPurchase is not { } pending)
        {
            TovanLogger.LogWarning("TovanPayment: Error pending product was null!");
            result = TovanPurchaseResult.Failed;
        }
        else if (!string.Equals(vendorID, pending.m_vendorID, StringComparison.OrdinalIgnoreCase))
        {
            TovanLogger.LogWarning(
                $"TovanPayment: Unexpcted vendor ID (expected:{pending.m_vendorID} recieved:{vendorID}!"
            );
            result = TovanPurchaseResult.Failed;
        }
        else if (result == TovanPurchaseResult.Success)
        {
            // Success leaves here, because GrantPurchaseRewards finishes the purchase itself;
            // going on would finish it twice.
            OnPurchaseAccepted(pending, StorePurchaseSource);
            return;
        }

        TovanLogger.Log("TovanPayment:OnPurchaseProcessed: Purchase unsuccessful - " + result);
        OnPurchaseFinished(result, []);
    }

    /// <summary>
    /// The step between payment and grant, where a subclass can settle with its store before it
    /// calls the base.
    /// </summary>
    protected virtual void OnPurchaseAccepted(TovanPaymentProduct purchase, string source) =>
        GrantPurchaseRewards(purchase, source);

    /// <summary>
    /// The payment went through, so the purchase succeeds even when the grant does not; a failed grant keeps it
    /// unclaimed, and the store grants it when it next opens.
    /// </summary>
    protected void GrantPurchaseRewards(TovanPaymentProduct purchase, string source)
    {
        // Compares references, so only the very purchase in flight can be granted, not a copy or
        // one that was reset.
        if (m_pendingPurchase != purchase)
        {
            TovanLogger.LogWarning(
                "TovanPaymentProvider: GrantPurchaseRewards called after pending purchase was cancelled."
            );
            OnPurchaseFinished(TovanPurchaseResult.Failed, []);
            return;
        }

        // Carries the catalogue's price and currency; the store's are on the purchase, which is
        // passed along as the last argument.
        var transaction = new TovanPaymentTransaction(
            purchase.m_customPayload,
            EventName,
            source,
            purchase.m_transactionID,
            purchase.m_currencyCost,
            purchase.m_currencyCode,
            purchase.m_isRetry,
            purchase
        );
        List<FinalizedReward>? granted = null;
        try
        {
            granted = m_grantRewardsCB?.Invoke(transaction);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        // Null covers three cases: no hook is installed, the hook could grant nothing, or it
        // threw. An empty list is not null and counts as granted.
        if (granted is null)
        {
            TovanLogger.LogError("No reward granting callback available in TovanPaymentProvider!");
            AddUnclaimedPurchase(purchase);
        }
        OnPurchaseFinished(TovanPurchaseResult.Success, granted ?? []);
    }

    /// <summary>
    /// The common end of each purchase that was started. The pending purchase stays set while the
    /// log and the callbacks run, so they can still read it, and a new Purchase made from inside
    /// them is refused as already in progress.
    /// </summary>
    private void OnPurchaseFinished(TovanPurchaseResult result, List<FinalizedReward> rewards)
    {
        var pending = m_pendingPurchase;
        m_logPurchaseComplete?.Invoke(result, pending, GetLogData());
        if (m_onPurchaseFinished is { } callback)
        {
            try
            {
                callback(result, pending, rewards);
            }
            catch (Exception error)
            {
                // Caught so that a failing caller cannot keep the pending purchase from being
                // cleared, which would block all later ones.
                TovanLogger.LogWarning("TovanPaymentProcessor: Callback threw an exception: " + error);
            }
        }
        // The cost comes from the pending purchase, so an answer without one is not reported here.
        // It is the catalogue's price for failures too, and the result tells them apart.
        if (pending is not null)
            m_onPurchaseCompleted?.Invoke(result, pending.m_currencyCost);
        TovanLogger.LogWarning("Setting pending purchase to null.");
        m_pendingPurchase = null;
        m_onPurchaseFinished = null;
    }

    /// <summary>
    /// Answers requests that were refused before a purchase existed. It touches no state and, as in
    /// OnPurchaseFinished, an exception from the callback is only logged.
    /// </summary>
    private static void Call(
        PurchaseFinished? callback,
        TovanPurchaseResult result,
        TovanPaymentProduct? product,
        List<FinalizedReward> rewards
    )
    {
        try
        {
            callback?.Invoke(result, product, rewards);
        }
        catch (Exception error)
        {
            TovanLogger.LogWarning("TovanPaymentProcessor: Callback threw an exception: " + error);
        }
    }
}
