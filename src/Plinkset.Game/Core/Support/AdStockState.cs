/*
 * Tells how an ad placement stands, with Undefined as the default, zero.
 */
namespace Plinkset.Game.Core.Support;

public enum AdStockState
{
    Undefined,
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}
