/*
 * Keeps the member's iteration number and claim mark as traits of an inventory item.
 */
namespace Plinkset.Game.Social.ClubEvents;

/// <summary>One member's claim of a harmony iteration's prize.</summary>
public sealed class ClubHarmonyEventItem : GameEventMetaItem
{
    public const string ITEM_TYPE = "clubharmonyevent";
    public const string HAS_CLAIMED_REWARD_TRAIT = "has_claimed_reward";

    public bool HasClaimedReward() => GetTraitBool(HAS_CLAIMED_REWARD_TRAIT);

    public void SetClaimedReward() => SetItemTrait(HAS_CLAIMED_REWARD_TRAIT, true);

    /// <summary>
    /// The mark is cleared along with the iteration change, so the prize can be claimed once more.
    /// </summary>
    public void Reset(int iteration)
    {
        SetIteration(iteration);
        SetItemTrait(HAS_CLAIMED_REWARD_TRAIT, false);
    }
}
