namespace Plinkset.Game.Events;

/// <summary>When an event runs. An iteration is one run, named by its start time.</summary>
public sealed class EventSchedule(IEnumerable<TimeSlot> timeSlots, Func<int> clock, RepeatRule repeat = default)
{
    public const int NoIteration = -1;

    private readonly TimeSlot[] m_windows = [.. timeSlots.Where(slot => slot.IsValid)];

    public bool IsValid() => m_windows.Length > 0;

    /// <summary>The slot that holds the present, else the next one to start.</summary>
    public TimeSlot? GetCurrentTimeSlot() => SlotAt(clock());

    public int Start() => GetCurrentTimeSlot()?.Start ?? 0;

    public int End() => GetCurrentTimeSlot()?.End ?? 0;

    public bool IsActive() => GetCurrentIteration() != NoIteration;

    public int GetCurrentIteration()
    {
        int now = clock();
        return SlotAt(now) is { } slot && slot.Contains(now) ? slot.Start : NoIteration;
    }

    private TimeSlot? SlotAt(int now)
    {
        TimeSlot? next = null;
        foreach (var window in m_windows)
        {
            if (repeat.Occurrence(window, now) is not { } slot)
                continue;
            if (slot.Contains(now))
                return slot;
            if (next is null || slot.Start < next.Value.Start)
                next = slot;
        }
        return next;
    }
}
