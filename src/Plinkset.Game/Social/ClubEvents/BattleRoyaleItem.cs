/*
 * Keeps what one member has done in a battle royale as traits on an inventory item: the last
 * reward threshold claimed, the boss health last seen and the member's level. Each getter supplies
 * a default for a trait that was never set, so a new item can be read before anything is written.
 */
using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>One member's side of a battle royale iteration.</summary>
public sealed class BattleRoyaleItem : GameEventMetaItem
{
    public const string ITEM_TYPE = "battleroyale";
    public const string LAST_REWARD_CLAIMED_TRAIT = "last_reward_earned";
    public const string LAST_BOSS_HP_VIEWED_TRAIT = "last_boss_hp_viewed";
    public const string USER_LEVEL_TRAIT = "user_level";

    // Above every threshold, so that a member's first iteration can claim them all.
    private const float NothingClaimed = 100;

    public float GetLastClaimedRewardThreshold() => GetTraitFloat(LAST_REWARD_CLAIMED_TRAIT, NothingClaimed);

    public void SetLastRewardClaimed(float lastPrizeThresholdClaimed) =>
        SetItemTrait(LAST_REWARD_CLAIMED_TRAIT, lastPrizeThresholdClaimed);

    /// <summary>
    /// Health as the shared item reports it is clamped to 0 or more, so -1 cannot be confused with
    /// having seen a beaten boss.
    /// </summary>
    public int GetLastBossHPViewed() => GetTraitInt(LAST_BOSS_HP_VIEWED_TRAIT, -1);

    public void SetLastBossHPViewed(int lastBossHPViewed) => SetItemTrait(LAST_BOSS_HP_VIEWED_TRAIT, lastBossHPViewed);

    public int GetUserLevel() => GetTraitInt(USER_LEVEL_TRAIT, -1);

    public void SetUserLevel(int userLevel) => SetItemTrait(USER_LEVEL_TRAIT, userLevel);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{{ quantity:{Quantity}, iteration:{GetIteration()}, lastClaimedRewardThreshold:{GetLastClaimedRewardThreshold()}, lastBossHPViewed:{GetLastBossHPViewed()}, userLevel:{GetUserLevel()}}}"
        );
}
