namespace Corvane.CommonSdk.Executor;

/// <summary>A one-shot timer that hands its action to an executor, from a pool thread.</summary>
public sealed class SystemTimerTask : IDisposable
{
    private readonly Timer timer;
    private readonly IExecutor executor;
    private readonly Action action;
    private readonly long m_intervalMs;
    private volatile bool stopped = true;

    internal SystemTimerTask(Action action, long ms, IExecutor executor)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(ms, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(ms, int.MaxValue);
        (this.action, m_intervalMs, this.executor) = (action, ms, executor);
        timer = new Timer(IdleTimerEvent);
    }

    public bool Enabled
    {
        get => !stopped;
        set
        {
            stopped = !value;
            timer.Change(value ? m_intervalMs : Timeout.Infinite, Timeout.Infinite);
        }
    }

    public void Start() => Enabled = true;

    public void Stop() => Enabled = false;

    public void Close() => timer.Dispose();

    // What a cancelled delayed execution does: the task can still be started again.
    void IDisposable.Dispose() => Stop();

    private void IdleTimerEvent(object? state)
    {
        stopped = true;
        executor.Execute(action);
    }
}
