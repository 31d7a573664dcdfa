namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    private EventSchedule? m_temporarySchedule;
    private TimeSlot m_temporarySlot;

    /// <summary>
    /// Runs the event from start to end whatever its own schedule says. While an earlier temporary schedule runs, only
    /// its end can move, and only later, so that the iteration and the player's progress stay. Tells whether it took effect.
    /// </summary>
    public virtual bool SetTemporarySchedule(int startTime, int endTime, bool allowExtension)
    {
        var slot = new TimeSlot(startTime, endTime);
        if (RunningTemporarySchedule() is not null)
        {
            if (!allowExtension || endTime <= m_temporarySlot.End)
                return false;
            slot = m_temporarySlot with { End = endTime };
        }
        if (!slot.IsValid)
            return false;

        m_temporarySlot = slot;
        m_temporarySchedule = Kit.Schedules.ForSlot(slot);
        return true;
    }

    /// <summary>A booster event that runs in windows of this one.</summary>
    protected virtual LinkedEventData? GetBoosterLink() => null;

    /// <summary>A store event that runs in windows of this one.</summary>
    protected virtual LinkedEventData? GetStoreEventLink() => null;

    /// <summary>An offer set that runs in windows of this one, and that the lobby shows while this one runs.</summary>
    protected virtual LinkedEventData? GetOfferSetLink() => null;

    private EventSchedule? RunningTemporarySchedule() =>
        m_temporarySchedule?.IsActive() == true ? m_temporarySchedule : null;

    private bool HoldsTicket() => Kit.Tickets.HasActiveTicket(this);

    private void RedeemTickets()
    {
        foreach (var ticket in Kit.Tickets.All)
        {
            if (!ticket.IsTimed || !ticket.Opens(this))
                continue;

            if (ticket.Quantity > 0 && IsEnabled())
            {
                // Joining a run that is under way keeps its start, and so the player's progress in it.
                int now = m_game.GetTime();
                var slot =
                    GetSchedule()?.GetCurrentTimeSlot() is { } running && running.Contains(now)
                        ? running
                        : new(now, now);
                ticket.Activate(slot.Start, HoldsTicket() || PassesUserSegmentsCheck() ? slot.End : now);
            }
            if (ticket.GetRunningWindow() is { } window)
                SetTemporarySchedule(window.Start, window.End, allowExtension: true);
        }
    }

    private void ScheduleLinkedEvents()
    {
        ScheduleLinked(GetBoosterLink());
        ScheduleLinked(GetStoreEventLink());
        ScheduleLinked(GetOfferSetLink());
    }

    private void ScheduleLinked(LinkedEventData? link)
    {
        if (
            link is { } linked
            && IsActive()
            && linked.GetOpenWindow(new(Start(), End()), m_game.GetTime()) is { } window
        )
            linked.Event.SetTemporarySchedule(window.Start, window.End, allowExtension: false);
    }

    /// <summary>The link to <paramref name="linked"/>, or none when the data names no event that exists.</summary>
    protected static LinkedEventData? Link(GameEvent? linked, List<RDLinkedScheduleData>? windows) =>
        linked is null ? null : new(linked, windows ?? NoWindows);

    private static readonly List<RDLinkedScheduleData> NoWindows = [];

    /// <summary>An event that runs in windows counted from the start of another. A value, since events ask every frame.</summary>
    public readonly record struct LinkedEventData(GameEvent Event, List<RDLinkedScheduleData> LinkData)
    {
        public TimeSlot? GetOpenWindow(TimeSlot owner, int now)
        {
            foreach (var link in LinkData)
            {
                // Data may hold a nil window; it opens nothing.
                if (link is null)
                    continue;
                int start = owner.Start + link.startOffsetMin * Duration.Minute;
                var window = new TimeSlot(start, Math.Min(start + link.durationMin * Duration.Minute, owner.End));
                if (window.Contains(now))
                    return window;
            }
            return null;
        }
    }
}
