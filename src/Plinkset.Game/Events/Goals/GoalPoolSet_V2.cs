/*
 * Holds the pools and goals dealt for the current iteration. Both lists are empty until GoalEvent
 * calls Deal, and again after Clear when the iteration changes.
 */
namespace Plinkset.Game.Events.Goals;

/// <summary>The pools of a goal event that the player's segments admit them to.</summary>
public sealed class GoalPoolSet_V2(RDGoalPoolSet record)
{
    private List<GoalPool> m_pools = [];
    private List<Goal_V2> m_goals = [];

    public RDGoalPoolSet.GoalCategory m_goalCategory => record.goalCategory;

    public bool m_showInGoalsView => record.showInGoalsView;

    public IReadOnlyList<GoalPool> Pools => m_pools;

    /// <summary>The goals of all pools, in order.</summary>
    public IReadOnlyList<Goal_V2> Goals => m_goals;

    internal void Deal(GoalEvent owner, CasualGame game)
    {
        // The query runs to its end here, so segments are judged and goals dealt once, not at each
        // read. A pool named by several entries is taken once, because its copies would share the
        // same inventory items.
        m_pools =
        [
            .. (record.goalPoolSegments ?? [])
                .OfType<RDGoalPoolSet.GoalPoolSegment>()
                .Where(entry =>
                    string.IsNullOrEmpty(entry.userSegment) || owner.EvaluateStickySegment(entry.userSegment)
                )
                .Select(entry => game.FindRecord<RDGoalPool>(entry.goalPool))
                .OfType<RDGoalPool>()
                .Distinct()
                .Select(pool => new GoalPool(pool, owner, game)),
        ];
        m_goals = [.. m_pools.SelectMany(pool => pool.Goals)];
    }

    internal void Clear() => (m_pools, m_goals) = ([], []);
}
