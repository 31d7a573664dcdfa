namespace Plinkset.Game.Economy;

/// <summary>A bookkeeping item that remembers when something was claimed or activated, in Unix seconds.</summary>
public class MetadataItem : InventoryItem
{
    public const string InventoryItemType = "MetadataItem";
    public const int DateUnset = ItemConstants.DateUnset;

    public int LastClaimTime() => GetTraitInt(ItemConstants.Traits.LastClaimed, DateUnset);

    public int ActivatedAt() => GetTraitInt(ItemConstants.Traits.ActivatedAt, DateUnset);

    public void SetLastClaimedAt(int epoch) => SetItemTrait(ItemConstants.Traits.LastClaimed, epoch);

    public void SetActivatedAt(int epoch) => SetItemTrait(ItemConstants.Traits.ActivatedAt, epoch);
}
