/*
 * Keeps the purchases that were paid but not yet granted. QueryUnclaimedPurchases asks the
 * backend, one query at a time, and the parsed answer replaces the map, less the transactions that
 * the inventory already marks as claimed. A purchase whose grant failed is added directly by
 * AddUnclaimedPurchase. Callers take a copy through GetUnclaimedPurchases, then remove what they
 * grant with ClaimPurchase or ClaimPurchases and mark it with MarkItemsAsClaimed, which is what
 * keeps a later query from bringing it back.
 */
namespace Plinkset.Game.Store.Purchase;

public abstract partial class TovanPaymentProvider
{
    /// <summary>
    /// Keyed by m_transactionID, the backend's id for the purchase, not the store's.
    /// </summary>
    private Dictionary<string, TovanPaymentProduct> m_unclaimedPurchases = [];
    /// <summary>
    /// Set from the start of a query until its callback has returned; meanwhile further queries are
    /// refused.
    /// </summary>
    private bool m_isUnclaimedPurchaseQueryInProgress;

    protected Queue<TovanPaymentProduct> m_unfinishedPurchases { get; set; } = [];

    /// <summary>The platform store delivered a purchase that could not be taken at once.</summary>
    protected bool m_hasNewReceipts { get; set; }

    // Handed out while nothing is unclaimed. It belongs to this controller, not to the process, so that no game leaks
    // into the next one that the same process boots.
    private readonly Dictionary<string, TovanPaymentProduct> emptyDictionary = [];

    /// <summary>A copy, which later queries leave alone; the shared empty map, cleared, when nothing is unclaimed.</summary>
    public Dictionary<string, TovanPaymentProduct> GetUnclaimedPurchases()
    {
        // The copy also lets a caller pass this result to ClaimPurchases, which removes from the
        // original while it walks the keys.
        if (m_unclaimedPurchases.Count > 0)
            return new(m_unclaimedPurchases);
        // Drops whatever an earlier caller may have put into the shared map.
        emptyDictionary.Clear();
        return emptyDictionary;
    }

    /// <summary>
    /// An unknown id is only warned about; the result is true regardless.
    /// </summary>
    public bool ClaimPurchases(IReadOnlyDictionary<string, TovanPaymentProduct> products)
    {
        foreach (var transactionID in products.Keys)
        {
            if (!m_unclaimedPurchases.Remove(transactionID))
                TovanLogger.LogWarning("Error, invalid transaction ID sent to claim purchase: " + transactionID);
        }
        return true;
    }

    /// <summary>
    /// False means that the purchase was not held, for example because it was claimed before.
    /// </summary>
    public bool ClaimPurchase(TovanPaymentProduct product) => m_unclaimedPurchases.Remove(product.m_transactionID);

    public void MarkItemsAsClaimed(string event_name, string source_sink, string transactionId) =>
        m_purchaseClaimProcessor.MarkItemAsClaimed(event_name, source_sink, transactionId);

    public bool IsTransactionClaimed(string transactionId) =>
        m_purchaseClaimProcessor.IsTransactionClaimed(transactionId);

    /// <returns>Whether a query started.</returns>
    public bool QueryUnclaimedPurchases(Action<bool>? onQueryComplete)
    {
        // Without a route or with a query running, the callback hears false at once, and an
        // exception from it is logged so that the caller still gets its answer.
        if (m_unclaimedPurchasesURL.Length == 0 || m_isUnclaimedPurchaseQueryInProgress)
        {
            try
            {
                onQueryComplete?.Invoke(false);
            }
            catch (Exception error)
            {
                TovanLogger.LogWarning("TovanPaymentProvider:QueryUnclaimedPurchases: " + error);
            }
            return false;
        }

        // Set before sending, because the answer could arrive before m_webInterface returns and
        // Complete must be the last to change it.
        m_isUnclaimedPurchaseQueryInProgress = true;
        TovanLogger.LogWarning("Query for unclaimed purchases started.");
        m_webInterface(
            new UnclaimedPurchaseRequest(
                m_unclaimedPurchasesURL,
                response =>
                {
                    if (response.Success)
                        OnUnclaimedPurchaseQueryComplete(response, Complete);
                    else
                        Complete(false);
                }
            )
        );
        return true;

        void Complete(bool success)
        {
            try
            {
                onQueryComplete?.Invoke(success);
            }
            finally
            {
                // Cleared even when the callback throws, since otherwise no query could start
                // again. It is still set while the callback runs, so a query started from there is
                // refused.
                m_isUnclaimedPurchaseQueryInProgress = false;
            }
        }
    }

    /// <summary>Asks the backend again once the platform store has delivered something that was not taken.</summary>
    public void ProcessNewReceipts(Action<bool>? onComplete)
    {
        // The query comes last so that it starts only when the other conditions hold. If it is
        // refused, m_hasNewReceipts stays set for the next call.
        if (
            m_isGameReadyCallback?.Invoke() == true
            && m_hasNewReceipts
            && !m_isUnclaimedPurchaseQueryInProgress
            && QueryUnclaimedPurchases(onComplete)
        )
            m_hasNewReceipts = false;
    }

    protected virtual void OnUnclaimedPurchaseQueryComplete(WebResponse? response, Action<bool> completion)
    {
        if (response is not { Success: true })
        {
            ReportQueryError("Error retrieving unclaimed purchase data!");
            completion(false);
            return;
        }

        JSONHelper.ParseThreaded<Dictionary<string, List<Dictionary<string, string?>>>>(
            response.ResponseText,
            lists =>
            {
                if (lists is null)
                {
                    ReportQueryError("Invalid json recieved");
                    completion(false);
                    return;
                }

                // The list under unclaimed_purchases is read only when recent_transactions is
                // missing or null; an empty recent_transactions list still wins.
                var listed = GetUnclaimedPurchases(
                    lists.GetValueOrDefault("recent_transactions") ?? lists.GetValueOrDefault("unclaimed_purchases")
                );
                if (lists.TryGetValue("unprocessed_purchases", out var unprocessed))
                    m_unfinishedPurchases = GetUnfinishedPurchases(unprocessed);
                // The backend can still list a purchase that has been granted; the claim mark
                // keeps it out, so it is not offered for granting twice.
                m_unclaimedPurchases = listed
                    .Where(entry => !m_purchaseClaimProcessor.IsTransactionClaimed(entry.Key))
                    .ToDictionary();
                completion(true);
            }
        );
    }

    /// <summary>
    /// A null list gives an empty map, an unusable record is skipped with a warning, and of two
    /// records with one transaction id the first stays.
    /// </summary>
    protected virtual Dictionary<string, TovanPaymentProduct> GetUnclaimedPurchases(
        List<Dictionary<string, string?>>? records
    )
    {
        Dictionary<string, TovanPaymentProduct> products = [];
        foreach (var record in records ?? [])
        {
            if (TovanPaymentProduct.CreateFromPurchaseData(record, GetCustomPayload) is { } product)
                products.TryAdd(product.m_transactionID, product);
            else
                TovanLogger.LogWarning("Error parsing unclaimed purchase!");
        }
        return products;
    }

    protected virtual Queue<TovanPaymentProduct> GetUnfinishedPurchases(List<Dictionary<string, string?>>? records) =>
        [];

    /// <summary>
    /// Text that starts with a brace goes straight to Create. Other text is tried as a reward group
    /// first, and Create gets it when no converter is installed or the converter returns null.
    /// </summary>
    protected TovanPurchasePayload? GetCustomPayload(string text) =>
        (text.StartsWith('{') ? null : bingoRewardGroupConverter?.Invoke(text)) ?? TovanPurchasePayload.Create(text);

    /// <summary>Keeps a paid purchase for the store to grant; one already kept under that id stays.</summary>
    protected void AddUnclaimedPurchase(TovanPaymentProduct purchase) =>
        m_unclaimedPurchases.TryAdd(purchase.m_transactionID, purchase);
}
