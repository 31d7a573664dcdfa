namespace Plinkset.Game.Store;

/// <summary>Remembers until when each store item's drawn rewards stand, in numbered slots that are reused once they expire.</summary>
public sealed class FeaturedStoreItem : InventoryItem
{
    public const string FeaturedStoreDataItem = "featured_store";

    public int GetExpiration(string reference) => ExpiryIn(FindSlot(slot => ReferenceIn(slot) == reference));

    public void SetExpiration(string reference, int time, int now)
    {
        var slot = FindSlot(slot => ReferenceIn(slot) == reference);
        if (ReferenceIn(slot) != reference)
            slot = FindSlot(slot => ExpiryIn(slot) <= now);
        SetItemTrait($"ref_{slot}", reference);
        SetItemTrait($"exp_{slot}", time);
    }

    /// <summary>The first slot that matches, or else the first that was never used.</summary>
    private int FindSlot(Predicate<int> matches)
    {
        var slot = 0;
        while (ReferenceIn(slot).Length > 0 && !matches(slot))
            slot++;
        return slot;
    }

    private string ReferenceIn(int slot) => GetTraitString($"ref_{slot}");

    private int ExpiryIn(int slot) => GetTraitInt($"exp_{slot}", ItemConstants.DateUnset);
}
