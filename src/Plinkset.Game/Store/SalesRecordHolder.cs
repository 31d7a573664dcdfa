namespace Plinkset.Game.Store;

/// <summary>The player's item that holds the sales-record slots in its traits.</summary>
public sealed class SalesRecordHolder : InventoryItem
{
    public const string ItemName = "sales_records_V2";
}
