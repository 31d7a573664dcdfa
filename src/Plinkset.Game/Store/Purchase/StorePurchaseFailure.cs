/*
 * Any reason but UserCancelled makes the provider report the purchase as Failed.
 */
namespace Plinkset.Game.Store.Purchase;

public enum StorePurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    Unknown,
}
