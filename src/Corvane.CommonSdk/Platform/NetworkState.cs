namespace Corvane.CommonSdk.Platform;

/// <summary>Counts as offline for a while after a burst of failures, to spare the battery and the servers.</summary>
public sealed class NetworkState(
    int maxFailures,
    TimeSpan failureWindow,
    TimeSpan recheckDelay,
    ITimeFunctions timeFunctions
) : INetworkState
{
    // A transport may report a failure from a pool thread.
    private readonly Lock m_lock = new();
    private readonly List<long> m_failures = [];
    private long m_offlineAt;

    // Clear until the first question, so that failures before anyone asked take nothing offline.
    private bool m_online;

    public bool Online
    {
        get
        {
            using var locked = m_lock.EnterScope();
            if (!Host.Current.IsNetworkReachable)
                return false;
            var now = Prune();
            if (m_online)
                return true;
            if (m_offlineAt + recheckDelay.WholeMillis() >= now)
                return false;
            return m_online = true;
        }
    }

    /// <summary>Failures while offline are counted but do not put off the recheck.</summary>
    public void NetworkFailed()
    {
        using var locked = m_lock.EnterScope();
        var now = Prune();
        m_failures.Add(now);
        if (m_online && m_failures.Count >= maxFailures)
            (m_online, m_offlineAt) = (false, now);
    }

    private long Prune()
    {
        var now = timeFunctions.CurrentTimeMillis;
        m_failures.RemoveAll(time => time < now - failureWindow.WholeMillis());
        return now;
    }
}
