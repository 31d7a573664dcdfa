/*
 * Groups goal pools under a category and pairs each pool with a user segment, which is how
 * RDGoalEvent finds its goals.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("GoalPoolSets_5_1", 30)]
public sealed partial class RDGoalPoolSet : BaseEntityDocument
{
    public GoalCategory goalCategory;
    public List<GoalPoolSegment>? goalPoolSegments = [];
    public bool showInGoalsView;

    public enum GoalCategory
    {
        /// <summary>
        /// As the zero member, this marks a category that was not set, so it is not mistaken for
        /// Daily.
        /// </summary>
        Invalid = 0,
        Daily = 1,
        Weekly = 2,
        Event = 3,
        WelcomeBack = 4,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class GoalPoolSegment
    {
        [EntityReference<RDGoalPool>]
        public string? goalPool;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }
}
