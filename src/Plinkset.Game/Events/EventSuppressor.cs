/*
 * Decides whether one suppressor record hides an event: the event must be in one of the record's
 * two lists and the schedule must be running, and then the player's segment result picks which
 * list counts.
 */
namespace Plinkset.Game.Events;

/// <summary>Hides chosen events while its schedule runs, from players inside or outside a segment.</summary>
public sealed class EventSuppressor(RDEventSuppressor record, UserSegments userSegments, EventSchedules schedules)
{
    public bool Suppresses(GameEvent gameEvent)
    {
        bool ifQualified = Lists(record.suppressOnQualify, gameEvent);
        bool ifNot = Lists(record.suppressOnUnqualify, gameEvent);
        // An event listed only in suppressOnUnqualify is hidden just from players outside the
        // segment; one in both lists is hidden from everybody. An empty schedule reference
        // resolves to Never, so it suppresses nothing.
        return (ifQualified || ifNot)
            && schedules.Get(record.schedule)?.IsActive() == true
            && (userSegments.Evaluate(record.suppressionSegment) ? ifQualified : ifNot);
    }

    private static bool Lists(List<RDEventSuppressor.EventSuppressorSet>? sets, GameEvent gameEvent)
    {
        if (sets is null)
            return false;

        foreach (var set in sets)
        {
            if (
                set?.targetDepot == gameEvent.GetResourceType()
                && set.targetReferences?.Contains(gameEvent.m_reference) == true
            )
                return true;
        }
        return false;
    }
}
