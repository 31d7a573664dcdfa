namespace Plinkset.Game.RefData;

public enum DataSource
{
    None = 0,

    /// <summary>Shipped with the app, or read from the cache.</summary>
    Disk = 1,
    Network = 2,
}
