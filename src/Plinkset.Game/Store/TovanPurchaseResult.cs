/*
 * Lists the stages and outcomes that a purchase can be reported with.
 */
namespace Plinkset.Game.Store;

public enum TovanPurchaseResult
{
    Started,
    Success,
    Cancelled,
    Failed,
    InProgress,
    Claimed,
}
