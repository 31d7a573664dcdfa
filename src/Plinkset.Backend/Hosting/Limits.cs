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

    private readonly Buckets<string> m_buckets;
    private readonly TimeProvider m_time;
    private readonly TimeSpan m_signUpRefill;
    private readonly int m_signUpBurst;

    public Limits(BackendOptions options)
    {
        m_time = options.Time;
        m_signUpRefill = TimeSpan.FromMinutes(1) / Math.Max(1, options.SignUpsPerMinute);
        m_signUpBurst = Math.Max(1, options.SignUpsPerMinute * 2);
        m_buckets = new(Bucket);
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

    public void Dispose() => m_buckets.Dispose();

    /// <summary>How many buckets are kept.</summary>
    internal int Count => m_buckets.Count;

    private bool Take(string key, int cost) => m_buckets.Take(key, cost);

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

    private ClockedTokenBucket Bucket(string key) =>
        key switch
        {
            ['w', ':', ..] => new(m_time, WriteBurst, WriteRefill),
            ['s', ':', ..] => new(m_time, m_signUpBurst, m_signUpRefill),
            _ => new(m_time, AddressBurst, AddressRefill),
        };
}
