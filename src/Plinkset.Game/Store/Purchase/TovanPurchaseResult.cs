/*
 * Names purchase outcomes; ordered sales log analytics for Success alone.
 */
namespace Plinkset.Game.Store.Purchase;

public enum TovanPurchaseResult
{
    Started,
    Success,
    Cancelled,
    Failed,
    InProgress,
    Claimed,
}
