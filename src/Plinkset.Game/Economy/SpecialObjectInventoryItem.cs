/*
 * Keeps a star count as an integer trait of an inventory item, reading 0 when none is stored.
 */
namespace Plinkset.Game.Economy;

public sealed class SpecialObjectInventoryItem : InventoryItem
{
    public const string InventoryItemType = "SpecialObjectItem";
    public const string StarValueKey = "stars";

    public int GetStarValue() => GetTraitInt(StarValueKey, 0);

    public void SetStarValue(int value) => SetItemTrait(StarValueKey, value);
}
