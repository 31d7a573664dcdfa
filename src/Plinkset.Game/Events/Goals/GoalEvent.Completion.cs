/*
 * Works out the bonus for completing enough of an event's goals and pays it once per iteration.
 * The requirement and the reward are each scaled by the first entry whose segment admits the
 * player, or by 1 if none does. RedeemCompletionReward checks everything again through
 * CanRedeemCompletionReward before it pays.
 */
namespace Plinkset.Game.Events.Goals;

public sealed partial class GoalEvent
{
    public bool HasCompletionReward =>
        m_goalPoolSet is not null
        && !(
            string.IsNullOrEmpty(record.completionRewardGroup)
            && string.IsNullOrEmpty(record.completionDynamicRewardGroup)
        );

    /// <summary>
    /// Compares iterations instead of keeping a flag, so a new iteration opens the bonus again
    /// without any reset.
    /// </summary>
    public bool IsCompletionRewardRedeemed =>
        GetMetadataItem() is GoalEventItem item && item.RewardedIteration == GetIteration();

    /// <summary>The number of completed goals that earns the completion reward.</summary>
    public int GetCompletionRequirement()
    {
        float scalar =
            record.completionRequirementScalars?.Find(entry => EvaluateStickySegment(entry.userSegment))?.scalar ?? 1;
        // Halves round to the even number: 5 goals at a scalar of 0.5 make 2.5, which becomes 2.
        // The floor of 1 keeps the bonus from being due before any goal is complete.
        var required = Math.Max(1, (int)MathF.Round(record.completionRewardRequirement * scalar));
        // A pool that deals fewer goals than that, for a player below their levels, would leave the bonus out of reach.
        return Goals.Count > 0 ? Math.Min(required, Goals.Count) : required;
    }

    public RewardGroup? GetCompletionReward()
    {
        if (!HasCompletionReward)
            return null;

        float scalar =
            record.completionRewardScalars?.Find(entry => EvaluateStickySegment(entry.userSegment))?.scalar ?? 1;
        return m_game.GetScaledRewards(
            record.completionRewardGroup,
            record.completionDynamicRewardGroup,
            GetUniqueEventReference(),
            End(),
            GetDurationScale() * scalar
        );
    }

    public bool CanRedeemCompletionReward() =>
        HasCompletionReward && !IsCompletionRewardRedeemed && GetCompletedGoals() >= GetCompletionRequirement();

    public bool RedeemCompletionReward(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (!IsActive() || !CanRedeemCompletionReward() || GetMetadataItem() is not GoalEventItem item)
            return false;

        // Marked before the grant, which signals goals in turn, so nothing it sets off can find
        // the bonus still unpaid.
        item.RewardedIteration = GetIteration();
        finalizedRewards = m_game.Grant(GetCompletionReward(), "goal_completion_reward", m_reference);
        return true;
    }
}
