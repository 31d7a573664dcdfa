using System.Collections;

namespace Plinkset.Engine.Scenes;

/// <summary>Steps a host's routines, after the updates and before the late updates.</summary>
public sealed class Scheduler
{
    private readonly List<Routine> m_routines = [];

    /// <summary>Runs up to the first yield at once.</summary>
    public Routine Start(IEnumerator steps)
    {
        var routine = new Routine(steps);
        Start(routine);
        return routine;
    }

    /// <summary>Calls an action after a delay in scaled seconds, and then at each interval if one is given.</summary>
    public Routine Invoke(Action action, float delay, float? interval = null) => Start(Calls(action, delay, interval));

    internal void Start(Routine routine)
    {
        m_routines.Add(routine);
        routine.Step(Clock.Frame);
    }

    internal void Step(HookRunner hooks)
    {
        var frame = Clock.Frame;
        for (var i = 0; i < m_routines.Count && !hooks.IsHalted; i++)
            m_routines[i].Step(frame);
        m_routines.RemoveAll(static routine => routine.IsDone);
    }

    private static IEnumerator Calls(Action action, float delay, float? interval)
    {
        var clock = Host.Current.Clock;
        var due = clock.Time + delay;
        var wait = Wait.Until(() => clock.Time >= due);
        do
        {
            yield return wait;
            Log.Guard(action);
            due = Math.Max(due + interval.GetValueOrDefault(), clock.Time);
        } while (interval is not null);
    }
}
