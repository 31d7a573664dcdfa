/*
 * Picks up purchases that were registered with the backend but not finished. The query's
 * completion is held back while ProcessUnfinishedPurchases runs in its place, draining
 * m_unfinishedPurchases and confirming each purchase again. GetUnfinishedPurchases decides which
 * ones qualify: those with both a backend record and a product the platform store still holds.
 */
namespace Plinkset.Game.Store.Purchase;

public sealed partial class EngineIAP_PaymentProvider
{
    protected override void OnUnclaimedPurchaseQueryComplete(WebResponse? response, Action<bool> completion)
    {
        // Stored before the base call, which is handed ProcessUnfinishedPurchases in its place and
        // may invoke it.
        m_onUnclaimedPurchaseComplete = completion;
        base.OnUnclaimedPurchaseQueryComplete(response, ProcessUnfinishedPurchases);
    }

    /// <summary>Matches the backend's registered, unfinished purchases with those the platform store still holds.</summary>
    protected override Queue<TovanPaymentProduct> GetUnfinishedPurchases(List<Dictionary<string, string?>>? records)
    {
        // A missing callback counts as not ready. Leaving here also means that no request is
        // cancelled.
        if (records is null || m_isGameReadyCallback?.Invoke() != true)
            return [];

        var platform = TovanSettings.BuildPlatformAmazon ? TovanPurchasePlatform.Amazon : TovanPurchasePlatform.Android;
        Dictionary<string, TovanPaymentProduct> byVendor = [];
        List<string> superseded = [];
        foreach (var record in records)
        {
            if (TovanPaymentProduct.CreateFromPurchaseData(record, GetCustomPayload) is not { } product)
            {
                TovanLogger.LogWarning("Error parsing unprocessed purhcase!");
                continue;
            }
            if (product.m_platform != platform)
                continue;
            // The last record per vendor ID wins: of three for the same product, the first two are
            // cancelled and the third is kept.
            if (byVendor.TryGetValue(product.m_vendorID, out var earlier))
                superseded.Add(earlier.m_transactionID);
            byVendor[product.m_vendorID] = product;
        }
        if (superseded.Count > 0)
            CancelPurchaseRequests(superseded, null);

        Queue<TovanPaymentProduct> matched = [];
        foreach (var held in m_enginePurchasedProducts.Values)
        {
            if (byVendor.TryGetValue(held.Id, out var record))
            {
                // Load gets a clone, not the entry kept in byVendor.
                var purchase = TovanPaymentProduct.Clone(record);
                Load(purchase, held);
                matched.Enqueue(purchase);
            }
            else
                LogOrphanedProduct(held.TransactionId ?? "", held.Receipt, held.Id);
        }
        return matched;
    }

    private void ProcessUnfinishedPurchases(bool success)
    {
        // Taken and cleared before the loop, so a query started meanwhile can store its own
        // callback without this one overwriting or repeating it.
        var completion = m_onUnclaimedPurchaseComplete;
        m_onUnclaimedPurchaseComplete = null;
        if (success)
        {
            while (m_unfinishedPurchases.TryDequeue(out var purchase))
            {
                purchase.m_isRetry = true;
                AddUnclaimedPurchase(purchase);
                ConfirmPurchaseWithProvider(purchase);
            }
        }
        // Runs on failure too, when the queue is left untouched.
        completion?.Invoke(success);
    }
}
