/*
 * Groups the trait changes for one inventory item by value type; a list that is null counts as
 * empty.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class InventoryTraitCommandItem
{
    public string? reference;
    public List<InventoryTraitCommandInt>? intTraitData;
    public List<InventoryTraitCommandFloat>? floatTraitData;
    public List<InventoryTraitCommandString>? stringTraitData;
    public List<InventoryTraitCommandBool>? boolTraitData;
}
