/*
 * An inventory item that adds only its type name to InventoryItem.
 */
namespace Plinkset.Game.Economy;

public sealed class CollectibleInfo : InventoryItem
{
    public const string InventoryItemType = "CollectibleInfo";
}
