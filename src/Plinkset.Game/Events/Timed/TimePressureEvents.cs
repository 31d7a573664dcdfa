/*
 * Joins each timed-tier event's record to its art and balance by reference, and counts finished
 * tiers toward goals. Constructing it registers the goal counter, so the goal controller must
 * already exist. A record whose art or balance can't be found logs a warning naming the reference
 * and yields no event.
 */
namespace Plinkset.Game.Events.Timed;

/// <summary>The timed-tier events. One needs its art and its balance; one missing either is left out.</summary>
public sealed class TimePressureEvents : EventDepotController<RDTimePressureEvent, TimePressureEvent>
{
    public TimePressureEvents(EventKit kit, GoalEvents goalController)
        : base(kit) => SetupMissions(goalController);

    /// <summary>
    /// A tier-complete signal counts as 1, so finishing three tiers takes three signals; any other
    /// signal counts as 0, and the goal itself plays no part.
    /// </summary>
    public static int CompletedTiersGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is TPETierCompleteSignal ? 1 : 0;

    protected override TimePressureEvent? Build(RDTimePressureEvent record)
    {
        if (Find<RDTimePressureEventArt>(record.timePressureEventArt) is not { } art)
        {
            Log.Warning($"No TimePressureEventArt with reference '{record.timePressureEventArt}' exists");
            return null;
        }
        if (Find<RDTimePressureEventData>(record.timePressureData) is not { } data)
        {
            Log.Warning($"No TimePressureEventData with reference '{record.timePressureData}' exists");
            return null;
        }
        return new TimePressureEvent(record, art, data, this);
    }

    protected override void OnMissingRecord(string reference) =>
        Log.Warning($"No TimePressureEvent with reference '{reference}' exists");

    private void SetupMissions(GoalEvents goalController) =>
        goalController.RegisterProcessor((int)RDGoal.MissionAction.CompleteTimePressureEventTiers, CompletedTiersGoal);
}
