/*
 * Stores the score up to which a member has collected, -1 if that was never set, and the level
 * held when the iteration began, 1 by default; ClubGatheringEvent writes both at a rollover and
 * raises the score as prizes are paid.
 */
namespace Plinkset.Game.Social.ClubEvents;

/// <summary>One member's collections in a gathering iteration.</summary>
public sealed class ClubGatheringEventItem : GameEventMetaItem
{
    public const string POINTS_AT_LAST_REDEEM_TRAIT = "points_at_last_redeem";
    public const string LEVEL_STARTED_TRAIT = "level_started";

    public int GetPointsAtLastRedeem() => GetTraitInt(POINTS_AT_LAST_REDEEM_TRAIT, -1);

    public void SetPointsAtLastRedeem(int points) => SetItemTrait(POINTS_AT_LAST_REDEEM_TRAIT, points);

    public int GetLevelStarted() => GetTraitInt(LEVEL_STARTED_TRAIT, 1);

    public void SetLevelStarted(int level) => SetItemTrait(LEVEL_STARTED_TRAIT, level);
}
