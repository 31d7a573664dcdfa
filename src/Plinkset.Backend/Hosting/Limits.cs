using System.Collections.Concurrent;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// How often one address may open accounts, one player may call a route under the write limit, and how much one
/// address may send to a public route that keeps what it is sent. All are token buckets, so a short burst passes and
/// a steady flood does not. The buckets are looked up by key without a lock, and a request whose route has no limit
/// touches none: the framework's partitioned limiter took one lock for every request, limited or not.
/// </summary>
internal sealed class Limits : IDisposable
{
    private const int WriteBurst = 30;
    private static readonly TimeSpan WriteRefill = TimeSpan.FromSeconds(2);

    /// <summary>The most that one request to a route under the address limit may carry.</summary>
    public const int MaxAddressBody = 1 << 20;

    // Bytes an address may send to such a route, with a little for each request, so that a flood of tiny ones counts.
    private const int AddressBurst = 4 * MaxAddressBody;
    private const int RequestBytes = 1 << 10;
    private static readonly TimeSpan AddressRefill = TimeSpan.FromSeconds(1) / (64 << 10);

    // A bucket that has filled up again stands as a new one would, so those go once there are this many: an address
    // that changes with each request, as one of a wide IPv6 range can, would otherwise leave a bucket each time.
    private const int SweepAt = 10_000;

    private readonly ConcurrentDictionary<string, ClockedTokenBucket> m_buckets = new();
    private readonly Lock m_sweeping = new();
    private int m_sweepAt = SweepAt;

    // Counted as they are made: the dictionary's own count takes every one of its locks.
    private int m_made;
    private readonly TimeProvider m_time;
    private readonly TimeSpan m_signUpRefill;
    private readonly int m_signUpBurst;

    public Limits(BackendOptions options)
    {
        m_time = options.Time;
        m_signUpRefill = TimeSpan.FromMinutes(1) / Math.Max(1, options.SignUpsPerMinute);
        m_signUpBurst = Math.Max(1, options.SignUpsPerMinute * 2);
    }

    public static ApiException Refusal =>
        new(StatusCodes.Status429TooManyRequests, "Too many requests. Try again later.");

    /// <summary>Asked at each request, before its route runs: whether the bucket of its route, if any, lets it on.</summary>
    public bool Admit(HttpContext http) => KeyOf(http) is not { } key || Take(key, CostOf(http));

    /// <summary>What a request takes from its bucket: its bytes under the address limit, else one.</summary>
    public static int CostOf(HttpContext http) =>
        http.GetEndpoint()?.Metadata.GetMetadata<Route>() is { UnderAddressLimit: true }
            ? RequestBytes + (int)Math.Clamp(http.Request.ContentLength ?? MaxAddressBody, 0, MaxAddressBody)
            : 1;

    /// <summary>Marks a request that would open an account, before the limiter sees it.</summary>
    public static void MarkSignUp(HttpContext http) => http.Items[typeof(Limits)] = true;

    /// <summary>For routes that run inside another request: <paramref name="count"/> writes at once, or none.</summary>
    public bool AdmitWrites(string userId, int count) => count <= 0 || Take(WriteKey(userId), count);

    public void Dispose()
    {
        foreach (var bucket in m_buckets.Values)
            bucket.Dispose();
    }

    /// <summary>How many buckets are kept.</summary>
    internal int Count => m_buckets.Count;

    private bool Take(string key, int cost)
    {
        // Removed only once full again, so each bucket keeps its spent tokens.
        var bucket = m_buckets.GetOrAdd(key, static (key, limits) => limits.Bucket(key), this);
        using var lease = bucket.AttemptAcquire(cost);
        if (Volatile.Read(ref m_made) > Volatile.Read(ref m_sweepAt))
            Sweep();
        return lease.IsAcquired;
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

    private static string WriteKey(string userId) => "w:" + userId;

    /// <summary>The bucket that the request draws on; null when its route has no limit.</summary>
    private static string? KeyOf(HttpContext http)
    {
        if (http.Items.ContainsKey(typeof(Limits)))
            return "s:" + http.Connection.RemoteIpAddress;
        var route = http.GetEndpoint()?.Metadata.GetMetadata<Route>();
        if (route is { UnderAddressLimit: true })
            return "a:" + http.Connection.RemoteIpAddress;
        return route is { UnderWriteLimit: true } && http.User.FindFirst("sub")?.Value is { } userId
            ? WriteKey(userId)
            : null;
    }

    private ClockedTokenBucket Bucket(string key)
    {
        Interlocked.Increment(ref m_made);
        return key switch
        {
            ['w', ':', ..] => new(m_time, WriteBurst, WriteRefill),
            ['s', ':', ..] => new(m_time, m_signUpBurst, m_signUpRefill),
            _ => new(m_time, AddressBurst, AddressRefill),
        };
    }
}
