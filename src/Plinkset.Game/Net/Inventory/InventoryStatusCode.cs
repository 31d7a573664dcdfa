namespace Plinkset.Game.Net.Inventory;

public enum InventoryStatusCode
{
    OK = 0,
    BAD_TOKEN = 7000,
    REBASELINE_REQUIRED = 7001,
}
