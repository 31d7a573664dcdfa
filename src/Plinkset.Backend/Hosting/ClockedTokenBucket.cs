using System.Threading.RateLimiting;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// A token bucket that refills by the backend's own clock rather than a timer, so that a backend on a virtual clock
/// limits as it would in real time, and a run on it repeats. A refused request waits in no queue.
/// </summary>
internal sealed class ClockedTokenBucket(TimeProvider time, int burst, TimeSpan refill) : RateLimiter
{
    private readonly Lock m_lock = new();
    private double m_tokens = burst;
    private long m_refilledAt = time.GetTimestamp();

    // Never idle, so the partitioned limiter keeps each bucket, and with it the player's spent tokens.
    public override TimeSpan? IdleDuration => null;

    /// <summary>Whether it has filled up again, and so stands as a new one would.</summary>
    public bool IsFull
    {
        get
        {
            lock (m_lock)
                return Refill() >= burst;
        }
    }

    public override RateLimiterStatistics GetStatistics()
    {
        lock (m_lock)
            return new() { CurrentAvailablePermits = (long)Refill() };
    }

    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (m_lock)
        {
            if (Refill() < permitCount)
                return Lease.Refused;
            m_tokens -= permitCount;
            return Lease.Granted;
        }
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        int permitCount,
        CancellationToken cancellationToken
    ) => ValueTask.FromResult(AttemptAcquireCore(permitCount));

    private double Refill()
    {
        var now = time.GetTimestamp();
        // A clock that was set back refills nothing.
        var elapsed = Math.Max(0, time.GetElapsedTime(m_refilledAt, now).Ticks);
        m_tokens = Math.Min(burst, m_tokens + (double)elapsed / refill.Ticks);
        m_refilledAt = now;
        return m_tokens;
    }

    private sealed class Lease(bool isAcquired) : RateLimitLease
    {
        public static readonly Lease Granted = new(true);
        public static readonly Lease Refused = new(false);

        public override bool IsAcquired => isAcquired;

        public override IEnumerable<string> MetadataNames => [];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }
    }
}
