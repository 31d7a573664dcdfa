namespace Plinkset.Game.Economy;

public sealed class UserInventoryItem : InventoryItem
{
    public int ActivatedAt() => GetTraitInt(ItemConstants.Traits.ActivatedAt, ItemConstants.DateUnset);
}
