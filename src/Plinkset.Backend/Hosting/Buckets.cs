using System.Collections.Concurrent;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// Token buckets by key, looked up without a lock. A bucket that has filled up again stands as a new one would, so
/// those go once there are many: keys that change with each request would otherwise leave a bucket each time.
/// </summary>
internal sealed class Buckets<TKey>(Func<TKey, ClockedTokenBucket> make) : IDisposable
    where TKey : notnull
{
    private const int SweepAt = 10_000;

    private readonly Func<TKey, ClockedTokenBucket> m_make = make;
    private readonly ConcurrentDictionary<TKey, ClockedTokenBucket> m_buckets = new();
    private readonly Lock m_sweeping = new();
    private int m_sweepAt = SweepAt;

    // Counted as they are made: the dictionary's own count takes every one of its locks.
    private int m_made;

    /// <summary>How many buckets are kept.</summary>
    public int Count => m_buckets.Count;

    /// <summary>Whether the key's bucket holds <paramref name="cost"/>, which it then gives up.</summary>
    public bool Take(TKey key, int cost)
    {
        // Removed only once full again, so each bucket keeps its spent tokens.
        var bucket = m_buckets.GetOrAdd(
            key,
            static (key, buckets) =>
            {
                Interlocked.Increment(ref buckets.m_made);
                return buckets.m_make(key);
            },
            this
        );
        using var lease = bucket.AttemptAcquire(cost);
        if (Volatile.Read(ref m_made) > Volatile.Read(ref m_sweepAt))
            Sweep();
        return lease.IsAcquired;
    }

    public void Dispose()
    {
        foreach (var bucket in m_buckets.Values)
            bucket.Dispose();
    }

    private void Sweep()
    {
        lock (m_sweeping)
        {
            if (Volatile.Read(ref m_made) <= m_sweepAt)
                return;
            foreach (var (key, bucket) in m_buckets)
            {
                if (bucket.IsFull)
                    m_buckets.TryRemove(KeyValuePair.Create(key, bucket));
            }
            var kept = m_buckets.Count;
            Volatile.Write(ref m_made, kept);
            // Not again until as many more have come, so that a sweep costs each request a constant share.
            Volatile.Write(ref m_sweepAt, Math.Max(SweepAt, kept * 2));
        }
    }
}
