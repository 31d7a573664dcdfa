namespace Plinkset.Game.Store.Purchase;

/// <summary>Tells the backend that registered purchases were not paid.</summary>
public sealed class PurchaseCancelRequest : WebRequest
{
    public PurchaseCancelRequest(string url, IReadOnlyList<string> transactionIDs, Action<bool>? onComplete)
        : base(url, (response, _) => onComplete?.Invoke(response.Success)) =>
        m_parameters["transaction_ids"] = transactionIDs.ToList();
}
