/*
 * Sends one transaction id to the finalize route and tells the optional callback whether the
 * response succeeded.
 */
namespace Plinkset.Game.Store.Purchase;

public sealed class PurchaseFinalizeRequest : WebRequest
{
    public PurchaseFinalizeRequest(string url, string transactionID, Action<bool>? onComplete)
        : base(url, (response, _) => onComplete?.Invoke(response.Success)) =>
        m_parameters["transaction_id"] = transactionID;
}
