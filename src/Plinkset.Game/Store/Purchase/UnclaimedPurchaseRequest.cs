namespace Plinkset.Game.Store.Purchase;

/// <summary>Asks the backend for the purchases that it has registered and not seen granted.</summary>
public sealed class UnclaimedPurchaseRequest : WebRequest
{
    public UnclaimedPurchaseRequest(string url, Action<WebResponse> onComplete)
        : base(url, (response, _) => onComplete(response)) => sendType = TovanRequestType.GET;
}
