using System.Threading.RateLimiting;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// How often one address may open accounts, one player may call a route under the write limit, and how much one
/// address may send to a public route that keeps what it is sent. All are token buckets, so a short burst passes and
/// a steady flood does not.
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

    private readonly PartitionedRateLimiter<string> m_limiter;
    private readonly TimeProvider m_time;

    public Limits(BackendOptions options)
    {
        m_time = options.Time;
        var signUpRefill = TimeSpan.FromMinutes(1) / Math.Max(1, options.SignUpsPerMinute);
        var signUpBurst = Math.Max(1, options.SignUpsPerMinute * 2);
        m_limiter = PartitionedRateLimiter.Create<string, string>(key =>
            key switch
            {
                ['w', ':', ..] => RateLimitPartition.Get(key, _ => Bucket(WriteBurst, WriteRefill)),
                ['s', ':', ..] => RateLimitPartition.Get(key, _ => Bucket(signUpBurst, signUpRefill)),
                ['a', ':', ..] => RateLimitPartition.Get(key, _ => Bucket(AddressBurst, AddressRefill)),
                _ => RateLimitPartition.GetNoLimiter(""),
            }
        );
        Requests = m_limiter.WithTranslatedKey<HttpContext>(KeyOf, leaveOpen: true);
    }

    public static ApiException Refusal =>
        new(StatusCodes.Status429TooManyRequests, "Too many requests. Try again later.");

    /// <summary>Asked at each request, before its route runs: limits it by its route.</summary>
    public PartitionedRateLimiter<HttpContext> Requests { get; }

    /// <summary>What a request takes from its bucket: its bytes under the address limit, else one.</summary>
    public static int CostOf(HttpContext http) =>
        http.GetEndpoint()?.Metadata.GetMetadata<Route>() is { UnderAddressLimit: true }
            ? RequestBytes + (int)Math.Clamp(http.Request.ContentLength ?? MaxAddressBody, 0, MaxAddressBody)
            : 1;

    /// <summary>Marks a request that would open an account, before the limiter sees it.</summary>
    public static void MarkSignUp(HttpContext http) => http.Items[typeof(Limits)] = true;

    /// <summary>For a route that runs inside another request.</summary>
    public bool AdmitWrite(string userId)
    {
        using var lease = m_limiter.AttemptAcquire(WriteKey(userId));
        return lease.IsAcquired;
    }

    public void Dispose()
    {
        Requests.Dispose();
        m_limiter.Dispose();
    }

    private static string WriteKey(string userId) => "w:" + userId;

    private static string KeyOf(HttpContext http)
    {
        if (http.Items.ContainsKey(typeof(Limits)))
            return "s:" + http.Connection.RemoteIpAddress;
        var route = http.GetEndpoint()?.Metadata.GetMetadata<Route>();
        if (route is { UnderAddressLimit: true })
            return "a:" + http.Connection.RemoteIpAddress;
        return route is { UnderWriteLimit: true } && http.User.FindFirst("sub")?.Value is { } userId
            ? WriteKey(userId)
            : "";
    }

    private RateLimiter Bucket(int burst, TimeSpan refill) => new ClockedTokenBucket(m_time, burst, refill);
}
