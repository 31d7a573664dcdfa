/*
 * Reasons for a failed store start, which the provider writes to the log.
 */
namespace Plinkset.Game.Store.Purchase;

public enum StoreInitializationFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
}
