/*
 * An inventory item that adds only its type name to InventoryItem.
 */
namespace Plinkset.Game.Economy.Daily;

public sealed class DailyBonusItem : InventoryItem
{
    public const string InventoryItemType = "DailyBonusItem";
}
