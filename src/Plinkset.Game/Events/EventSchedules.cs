/*
 * Turns schedule records into EventSchedule models that share one injected clock, so each answers
 * for the moment it is asked. Build joins a record's own slots with the repeat rule it may refer
 * to, while ForSlot wraps a single slot that needs no record.
 */
namespace Plinkset.Game.Events;

public sealed class EventSchedules(DataStoreController dataStore, Func<int> clock)
    : StableDepotController<RDEventSchedule, EventSchedule>(dataStore)
{
    /// <summary>A schedule that is never active.</summary>
    public EventSchedule Never { get; } = new([], clock);

    /// <summary>Null for an unknown reference, <see cref="Never"/> for an empty one.</summary>
    public override EventSchedule? Get(string? reference) =>
        string.IsNullOrEmpty(reference) ? Never : base.Get(reference);

    public EventSchedule ForSlot(TimeSlot slot) => new([slot], clock);

    protected override EventSchedule Build(RDEventSchedule record)
    {
        // A record without slots yields a schedule with no windows, which is never active.
        var slots = (record.timeSlots ?? []).Select(slot => TimeSlot.Between(slot.startTimestamp, slot.endTimestamp));
        var repeat = Find<RDRepeatingEventSchedule>(record.repeatingSchedule);
        return new(
            slots,
            clock,
            repeat is null ? default : new(repeat.intervalRepeatMinutes, repeat.eventDurationMinutes)
        );
    }
}
