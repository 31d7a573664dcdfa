/*
 * Reads an item's activation time from its traits, with DateUnset as fallback.
 */
namespace Plinkset.Game.Economy;

public class UserInventoryItem : InventoryItem
{
    public int ActivatedAt() => GetTraitInt(ItemConstants.Traits.ActivatedAt, ItemConstants.DateUnset);
}
