namespace Plinkset.Game.Store.Catalogue;

public sealed partial class OfferSetItem
{
    /// <summary>
    /// Remembers until when each store item's drawn rewards stand, in three slots that are reused once they expire.
    /// The classic store items keep theirs in the same slots.
    /// </summary>
    public class FeaturedStoreItem : InventoryItem
    {
        public const string FeaturedStoreDataItem = "featured_store";
        public const int itemLimit = 3;

        /// <returns>The expiry held for the reference, or <see cref="ItemConstants.DateUnset"/> when no slot holds it.</returns>
        public int GetExpiration(string reference)
        {
            for (var slot = 0; slot < itemLimit; slot++)
            {
                if (ReferenceIn(slot) == reference)
                    return ExpiryIn(slot);
            }
            return ItemConstants.DateUnset;
        }

        /// <returns>False when all three slots hold other references that have not expired, and nothing is stored.</returns>
        public bool SetExpiration(string reference, int time)
        {
            var now = CasualGame.Get().GetTime();
            for (var slot = 0; slot < itemLimit; slot++)
            {
                // A slot is free once its expiry has passed; an unset one reads as -1.
                if (ExpiryIn(slot) > now && ReferenceIn(slot) != reference)
                    continue;
                SetItemTrait($"ref_{slot}", reference);
                SetItemTrait($"exp_{slot}", time);
                return true;
            }
            return false;
        }

        private string ReferenceIn(int slot) => GetTraitString($"ref_{slot}");

        private int ExpiryIn(int slot) => GetTraitInt($"exp_{slot}", ItemConstants.DateUnset);
    }
}
