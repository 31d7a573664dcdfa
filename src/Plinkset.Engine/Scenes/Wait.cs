/*
 * Builds waitables that Routine polls through IsDone; the timed ones fix their end when called,
 * not when yielded.
 */
namespace Plinkset.Engine.Scenes;

/// <summary>What routines yield besides null (one frame), another routine or a nested enumerator.</summary>
public static class Wait
{
    public static IWaitable Seconds(float seconds)
    {
        var clock = Host.Current.Clock;
        var end = clock.Time + seconds;
        return Until(() => clock.Time >= end);
    }

    public static IWaitable RealSeconds(float seconds)
    {
        var clock = Host.Current.Clock;
        var end = clock.RealTime + seconds;
        return Until(() => clock.RealTime >= end);
    }

    /// <summary>
    /// The condition runs at each read of IsDone, so one waitable can serve repeatedly, as in
    /// Scheduler.Calls.
    /// </summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
