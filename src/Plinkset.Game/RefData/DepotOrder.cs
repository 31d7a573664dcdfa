namespace Plinkset.Game.RefData;

public enum DepotOrder
{
    /// <summary>The order of a snapshot's keys, and so of its bytes.</summary>
    Wire,

    /// <summary>The order in which depots are registered, which groups them into requests and names the cache files.</summary>
    Registration,
}
