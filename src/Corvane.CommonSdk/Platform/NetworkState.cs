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
    private long? m_offlineAt;

    public bool Online
    {
        get
        {
            using var locked = m_lock.EnterScope();
            if (
                !Host.Current.IsNetworkReachable
                || m_offlineAt + recheckDelay.WholeMillis() >= timeFunctions.CurrentTimeMillis
            )
                return false;
            m_offlineAt = null;
            return true;
        }
    }

    public void NetworkFailed()
    {
        using var locked = m_lock.EnterScope();
        var now = timeFunctions.CurrentTimeMillis;
        m_failures.RemoveAll(time => time < now - failureWindow.WholeMillis());
        m_failures.Add(now);
        if (m_failures.Count >= maxFailures)
            m_offlineAt ??= now;
    }
}
