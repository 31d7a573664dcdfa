/*
 * Builds a suppressor from each record and hides an event once any of them matches, so suppressors
 * add up and none can cancel another.
 */
namespace Plinkset.Game.Events;

public sealed class EventSuppressors(DataStoreController dataStore, UserSegments userSegments, EventSchedules schedules)
    : StableDepotController<RDEventSuppressor, EventSuppressor>(dataStore)
{
    public bool IsSuppressed(GameEvent gameEvent)
    {
        foreach (var suppressor in Models)
        {
            if (suppressor.Suppresses(gameEvent))
                return true;
        }
        return false;
    }

    protected override EventSuppressor Build(RDEventSuppressor record) => new(record, userSegments, schedules);
}
