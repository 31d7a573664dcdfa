/*
 * The listener's answer to a delivery; Pending leaves it unconfirmed at the store.
 */
namespace Plinkset.Game.Store.Purchase;

public enum StorePurchaseProcessing
{
    Complete,
    Pending,
}
