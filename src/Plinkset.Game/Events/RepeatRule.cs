namespace Plinkset.Game.Events;

/// <summary>Cuts a window into occurrences. The default value does not repeat.</summary>
public readonly record struct RepeatRule(int IntervalMinutes, int DurationMinutes)
{
    /// <summary>The occurrence that holds <paramref name="now"/>, else the next one.</summary>
    public TimeSlot? Occurrence(TimeSlot window, int now)
    {
        if (!window.IsValid || now > window.End)
            return null;
        if (IntervalMinutes <= 0)
            return window;

        long interval = (long)IntervalMinutes * Duration.Minute;
        long length = (long)DurationMinutes * Duration.Minute;
        // No occurrence starts in the window's last second: it would be empty.
        long start =
            window.Start + (Math.Clamp(now, window.Start, window.End - 1) - window.Start) / interval * interval;
        if (start + length < now)
            start += interval;

        return length > 0 && start < window.End
            ? new TimeSlot((int)start, (int)Math.Min(start + length, window.End))
            : null;
    }
}
