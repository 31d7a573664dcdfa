/*
 * Reports faults in the content of a goal event by following its pool set to the pools and on to
 * their goals, adding up the enabled goals on the way. The total is then held against the
 * completion requirement, and the unlock prices are checked last. An event without faults yields
 * nothing.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;

namespace Plinkset.Game.Events.Goals;

/// <summary>A goal event deals the goals of the pools in its pool set that the player's segments admit.</summary>
public sealed class GoalEventCheck : EventCheck<RDGoalEvent>
{
    protected override IEnumerable<string> Faults(RDGoalEvent goalEvent, ContentCheckContext context)
    {
        if (context.Model.Find<RDGoalPoolSet>(goalEvent.connectedGoalPoolSet) is not { } set)
        {
            yield return $"there is no enabled goal pool set \"{goalEvent.connectedGoalPoolSet}\", so it has no goals";
            // Without a set there are no goals to count, so this is the only fault reported.
            yield break;
        }

        var goals = 0;
        foreach (var entry in set.goalPoolSegments ?? [])
        {
            if (context.Model.Find<RDGoalPool>(entry.goalPool) is not { } pool)
            {
                yield return $"there is no enabled goal pool \"{entry.goalPool}\"";
                continue;
            }
            var count = (pool.goalsInPool ?? []).Count(goal => context.Model.Find<RDGoal>(goal) is not null);
            if (count == 0)
                yield return $"the goal pool \"{pool.reference}\" has no enabled goal";
            // Every pool counts in full, whatever its segment or the number it offers, so the
            // total is the most a player could be dealt. A requirement of 10 against a total of 8
            // is a fault for everyone.
            goals += count;
        }
        var rewarded = !string.IsNullOrEmpty(goalEvent.completionRewardGroup + goalEvent.completionDynamicRewardGroup);
        if (rewarded && goalEvent.completionRewardRequirement > goals)
            yield return $"the completion reward asks for {goalEvent.completionRewardRequirement} goals of the {goals} there are";
        foreach (var unlock in goalEvent.segmentedIapUnlockCosts ?? [])
        {
            if (NotForSale(context, unlock.iapUnlockCost, "the event") is { } price)
                yield return price;
        }
    }
}
