namespace Plinkset.Game.Net.Inventory;

public enum InventoryStatusCode
{
    OK = 0,
    BAD_TOKEN = 7000,
    REBASELINE_REQUIRED = 7001,

    /// <summary>A post with a higher sequence number has already arrived.</summary>
    STALE_POST = 7002,
}
