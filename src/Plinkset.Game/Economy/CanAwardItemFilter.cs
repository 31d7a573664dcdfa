namespace Plinkset.Game.Economy;

public enum CanAwardItemFilter
{
    /// <summary>Every check applies; used for real grants.</summary>
    ExcludeAll = 0,

    /// <summary>Owned or capped items still pass; used for previews.</summary>
    ExcludeNonQuantityInvalidItems = 1,
}
