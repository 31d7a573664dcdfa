namespace Plinkset.Game.Events;

/// <summary>A window in Unix seconds. Both ends belong to it.</summary>
public readonly record struct TimeSlot(int Start, int End)
{
    public bool IsValid => Start < End;

    public bool Contains(int time) => IsValid && Start <= time && time <= End;

    /// <summary>Dates outside the range of 32-bit Unix time are clamped to it.</summary>
    public static TimeSlot Between(DateTime start, DateTime end) => new(ToSeconds(start), ToSeconds(end));

    private static int ToSeconds(DateTime utc) =>
        (int)Math.Clamp((utc - DateTime.UnixEpoch).TotalSeconds, 0, int.MaxValue);
}
