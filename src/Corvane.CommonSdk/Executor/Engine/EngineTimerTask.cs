namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>Work that the pump runs once its due time has passed. It is stopped until it is started.</summary>
public sealed class EngineTimerTask : IComparable<EngineTimerTask>, IDisposable
{
    private readonly long m_delay;
    private readonly ITimeFunctions m_timeFunctions;
    private readonly EngineThread m_thread;

    // A stopped task stays in the pump until it is due, and must not keep its work alive that long.
    private Action? m_action;
    private long m_expiration;
    private bool m_stopped = true;

    internal EngineTimerTask(Action action, long delay, ITimeFunctions timeFunctions, EngineThread thread)
    {
        m_action = action;
        m_delay = delay;
        m_timeFunctions = timeFunctions;
        m_thread = thread;
    }

    internal long Expiration => m_expiration;

    internal bool Enabled
    {
        get => !m_stopped;
        set
        {
            if (!value)
            {
                Stop();
                return;
            }
            // A due time past the clock's range is never reached.
            var expiration = unchecked(m_timeFunctions.CurrentTimeMillis + m_delay);
            m_expiration = expiration < 0 ? long.MaxValue : expiration;
            m_stopped = false;
            m_thread.StartTimer(this);
        }
    }

    public void Start() => Enabled = true;

    public void Stop()
    {
        m_stopped = true;
        m_action = null;
    }

    public void Close() => Stop();

    void IDisposable.Dispose() => Stop();

    public bool Expired(long currentTimeMillis) => m_expiration < currentTimeMillis;

    internal void Run(long currentTimeMillis)
    {
        if (m_expiration >= currentTimeMillis || m_stopped)
            return;
        m_stopped = true;
        var action = m_action;
        m_action = null;
        action?.Invoke();
    }

    public int CompareTo(EngineTimerTask? other) =>
        ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : m_expiration.CompareTo(other.m_expiration);
}
