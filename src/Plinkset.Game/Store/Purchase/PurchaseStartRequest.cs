namespace Plinkset.Game.Store.Purchase;

/// <summary>Registers a purchase with the backend before the platform store takes the payment.</summary>
public sealed class PurchaseStartRequest : WebRequest
{
    public PurchaseStartRequest(string url, TovanPaymentProduct purchase, Action<bool> onComplete)
        : base(url, (response, _) => onComplete(response.Success))
    {
        foreach (var (key, value) in purchase.GetParameters())
            m_parameters[key] = value;
    }
}
