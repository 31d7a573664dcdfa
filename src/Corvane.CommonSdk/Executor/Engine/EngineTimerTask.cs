/*
 * Holds an action and a delay, and runs the action once per start. Enabling the task works out its
 * due time and queues it with EngineThread, which later calls Expired and Run. Stopping only sets
 * a flag, so the pump keeps the task listed until its due time has passed.
 */
namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>Work that the pump runs once its due time has passed. It is stopped until it is started.</summary>
public sealed class EngineTimerTask : IComparable<EngineTimerTask>
{
    private long expiration;
    private readonly long delay;
    private readonly ITimeFunctions timeFunctions;
    private readonly EngineThread thread;

    private readonly Action action;
    private bool stopped = true;

    internal EngineTimerTask(Action action, long delay, ITimeFunctions timeFunctions, EngineThread thread)
    {
        this.action = action;
        this.delay = delay;
        this.timeFunctions = timeFunctions;
        this.thread = thread;
    }

    internal bool Enabled
    {
        get => !stopped;
        set
        {
            if (!value)
            {
                Stop();
                return;
            }
            // A due time past the clock's range is never reached.
            var due = unchecked(timeFunctions.CurrentTimeMillis + delay);
            expiration = due < 0 ? long.MaxValue : due;
            stopped = false;
            // Queued last, since the pump sorts the task by the due time set above.
            thread.StartTimer(this);
        }
    }

    public void Start() => Enabled = true;

    public void Stop() => stopped = true;

    public void Close() => Stop();

    /// <summary>
    /// Strictly later: a task due at 1000 can run at 1001, not at 1000.
    /// </summary>
    public bool Expired(long currentTimeMillis) => expiration < currentTimeMillis;

    internal void Run(long currentTimeMillis)
    {
        if (expiration >= currentTimeMillis || stopped)
            return;
        // Set before the action runs, so that an action that starts this task again is not undone.
        stopped = true;
        action();
    }

    public int CompareTo(EngineTimerTask? other) =>
        ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : expiration.CompareTo(other.expiration);
}
