/*
 * Keeps the card's running spend and period end as traits on an inventory item, which LoyaltyCard
 * reads and writes through.
 */
namespace Plinkset.Game.Economy;

/// <summary>The spend and period of the player's loyalty card.</summary>
public sealed class LoyaltyCardItem : InventoryItem
{
    public const string LOYALTY_CARD_METADATA_ITEM = "loyalty_card_metadata";
    public const string TOTAL_SPEND_TRAIT = "total_spend";
    public const string EXPIRY_TRAIT = "expiry";

    /// <summary>
    /// Reads the stored total and writes back the sum: 10 stored plus 5 becomes 15.
    /// </summary>
    public void AddSpend(float spend) => SetItemTrait(TOTAL_SPEND_TRAIT, GetTotalSpend() + spend);

    public float GetTotalSpend() => GetTraitFloat(TOTAL_SPEND_TRAIT);

    public void ResetTotalSpend() => SetItemTrait(TOTAL_SPEND_TRAIT, 0f);

    public int GetExpiry() => GetTraitInt(EXPIRY_TRAIT);

    public void SetExpiry(int time) => SetItemTrait(EXPIRY_TRAIT, time);
}
