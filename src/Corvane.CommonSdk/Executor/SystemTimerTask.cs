namespace Corvane.CommonSdk.Executor;

/// <summary>A one-shot timer that hands its action to an executor, from a pool thread.</summary>
public sealed class SystemTimerTask : IDisposable
{
    private readonly Timer m_timer;
    private readonly IExecutor m_executor;
    private readonly Action m_action;
    private readonly long m_intervalMs;
    private volatile bool m_stopped = true;

    internal SystemTimerTask(Action action, long ms, IExecutor executor)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(ms, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(ms, int.MaxValue);
        (m_action, m_intervalMs, m_executor) = (action, ms, executor);
        m_timer = new Timer(IdleTimerEvent);
    }

    public bool Enabled
    {
        get => !m_stopped;
        set
        {
            m_stopped = !value;
            m_timer.Change(value ? m_intervalMs : Timeout.Infinite, Timeout.Infinite);
        }
    }

    public void Start() => Enabled = true;

    public void Stop() => Enabled = false;

    public void Close() => m_timer.Dispose();

    // What a cancelled delayed execution does: the task can still be started again.
    void IDisposable.Dispose() => Stop();

    private void IdleTimerEvent(object? state)
    {
        m_stopped = true;
        m_executor.Execute(m_action);
    }
}
