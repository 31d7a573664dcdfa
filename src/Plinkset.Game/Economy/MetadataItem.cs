/*
 * Stores a claim time and an activation time as integer traits on an inventory item, each read and
 * written independently of the other.
 */
namespace Plinkset.Game.Economy;

/// <summary>A bookkeeping item that remembers when something was claimed or activated, in Unix seconds.</summary>
public class MetadataItem : InventoryItem
{
    public const string InventoryItemType = "MetadataItem";
    public const int DateUnset = ItemConstants.DateUnset;

    public static class MetadataTraits
    {
        public const string mc_sLastClaimed = ItemConstants.Traits.LastClaimed;
        public const string mc_sActivatedAt = ItemConstants.Traits.ActivatedAt;
    }

    /// <summary>
    /// A missing trait reads as DateUnset, so callers must tell that value from a real time before
    /// doing arithmetic with it.
    /// </summary>
    public int LastClaimTime() => GetTraitInt(MetadataTraits.mc_sLastClaimed, DateUnset);

    public int ActivatedAt() => GetTraitInt(MetadataTraits.mc_sActivatedAt, DateUnset);

    public void SetLastClaimedAt(int epoch) => SetItemTrait(MetadataTraits.mc_sLastClaimed, epoch);

    public void SetActivatedAt(int epoch) => SetItemTrait(MetadataTraits.mc_sActivatedAt, epoch);
}
