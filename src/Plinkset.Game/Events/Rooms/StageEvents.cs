/*
 * Builds the events that open rooms and finds them by room or by child event. Both searches walk
 * the models in order and stop at the first running match.
 */
namespace Plinkset.Game.Events.Rooms;

public sealed class StageEvents(EventKit kit, Stages stages)
    : EventDepotController<RDStageEvent, StageEvent>(kit),
        IGameEventParentDepotController
{
    public StageEvent? GetStageEventForStage(string? stageReference)
    {
        foreach (var stageEvent in Models)
        {
            if (stageEvent.m_stageRef == stageReference && stageEvent.IsActive())
                return stageEvent;
        }
        return null;
    }

    public GameEventParent? FindParentOf(GameEventChild child)
    {
        StageEvent? first = null;
        foreach (var stageEvent in Models)
        {
            if (!stageEvent.IsParentOf(child))
                continue;
            // A running parent wins over an earlier idle one. If none is running, the first match
            // is returned, so a child between runs still has a parent.
            if (stageEvent.GetSchedule()?.IsActive() == true)
                return stageEvent;
            first ??= stageEvent;
        }
        return first;
    }

    /// <summary>
    /// An event whose room has no record gets no model.
    /// </summary>
    protected override StageEvent? Build(RDStageEvent record) =>
        Find<RDStage>(record.stageReference) is null ? null : new(record, stages, this);
}
