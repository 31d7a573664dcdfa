namespace Plinkset.Game.Core.Support;

/// <summary>Names the states in which the ads controllers report a placement; it has no behaviour of its own.</summary>
public class AdController : TovanController
{
    public enum AdStockState
    {
        Undefined,
        Ready,
        NotAvailable,
        Disabled,
        Waiting,
        NoFill,
    }
}
