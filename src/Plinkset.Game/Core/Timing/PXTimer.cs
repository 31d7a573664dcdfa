namespace Plinkset.Game.Core.Timing;

/// <summary>A callback on game time. It outlives the scene that started it unless it is cancelled.</summary>
public sealed class PXTimer
{
    private readonly Action? callback;
    private bool m_isArmed;

    // When the clock fires it next; a firing handed over from elsewhere leaves this pace alone.
    private float m_dueTime;

    internal PXTimer(float delay, Action? callback, float repeatInterval, string label)
    {
        this.delay = delay;
        this.callback = callback;
        this.repeatInterval = repeatInterval;
        this.label = label;
    }

    public string label { get; }
    public float delay { get; }

    /// <summary>Seconds between firings; 0 fires once.</summary>
    public float repeatInterval { get; private set; }

    public float nextFireTime { get; private set; }

    /// <summary>False once the timer was cancelled or has fired for the last time.</summary>
    public bool valid { get; private set; } = true;

    internal bool IsDue => valid && m_isArmed && CurrentTime() >= m_dueTime;

    public float CurrentTime() => Clock.Time;

    public float TimeRemaining() => m_isArmed ? nextFireTime - CurrentTime() : int.MaxValue;

    public void StartTimer() => Reschedule(delay, repeatInterval);

    public void Reschedule(float delay, float repeatInterval = 0)
    {
        this.repeatInterval = repeatInterval;
        nextFireTime = m_dueTime = CurrentTime() + delay;
        m_isArmed = true;
    }

    public void FireNow() => callback?.Invoke();

    public void Cancel() => valid = false;

    /// <summary>Runs the callback as if the timer were due; a one-shot timer ends with it, and an ended one is inert.</summary>
    public void _TimerFired()
    {
        if (!valid)
            return;
        Log.Guard(callback);
        if (repeatInterval <= 0)
            Cancel();
        else
            nextFireTime = CurrentTime() + repeatInterval;
    }

    /// <summary>The clock's firing, counted from the due time so that a repeating timer keeps its pace.</summary>
    internal void FireWhenDue()
    {
        // Before the callback, so that a callback that reschedules the timer keeps its new time.
        m_dueTime = Math.Max(m_dueTime + repeatInterval, CurrentTime());
        _TimerFired();
    }
}
