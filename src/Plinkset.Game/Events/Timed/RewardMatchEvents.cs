/*
 * Holds the reward match events and passes a win on to those it concerns.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class RewardMatchEvents(EventKit kit) : EventDepotController<RDRewardMatchEvent, RewardMatchEvent>(kit)
{
    public void RecordWin(string itemReference, int quantity)
    {
        foreach (var match in Models)
        {
            // Several events may share a target item; a matching event keeps the win only if it is
            // open and the win beats its best.
            if (match.TargetItem == itemReference && match.IsActive())
                match.RecordWin(quantity);
        }
    }

    protected override RewardMatchEvent Build(RDRewardMatchEvent record) => new(record, this);
}
