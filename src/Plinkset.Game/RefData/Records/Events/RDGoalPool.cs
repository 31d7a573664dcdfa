/*
 * Lists goals by reference, with the number to pull and flags for sequential order and for seeding
 * by iteration.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("GoalPools_5_1", 30)]
public sealed partial class RDGoalPool : BaseEntityDocument
{
    [EntityReference<RDGoal>]
    public List<string>? goalsInPool = [];

    public int numberOfGoalsToPull;
    public bool isSequential;
    public bool seedGoalPickingByIteration;
}
