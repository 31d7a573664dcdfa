/*
 * Serves GET requests from a cache keyed by URI and hands other methods to the wrapped service.
 * Request returns an unexpired entry at once; otherwise it sends the request, made conditional if
 * an expired entry exists. Store then updates the cache and Answer picks the response for the
 * caller, in that order, both working with the entry read before sending. A stored response
 * already carries the hit mark, while a fresh one is marked as a miss on its way out.
 */
using System.Collections.Frozen;
using System.Globalization;
using Corvane.CommonSdk.Http.Extensions;

namespace Corvane.CommonSdk.Http;

/// <summary>Caches GET answers by address, under their max-age, ETag and Last-Modified. Other methods pass through.</summary>
public sealed partial class CachedHttpService(
    IHttpService service,
    IExecutor executor,
    ICache<Uri, CachedHttpService.HttpCacheEntry> httpCache,
    ITimeFunctions? timeFunctions = null
) : ObsoleteHttpService
{
    public const string CacheHeader = "X-CV-Cache";
    public const string CacheHeaderHit = "hit";
    public const string CacheHeaderMiss = "miss";

    private const int NotModified = 304;
    private const long NoLifetime = -1;

    /// <summary>The statuses whose answers are stored or refresh a stored one.</summary>
    public static readonly FrozenSet<int> CacheStatusCodes = [200, 201, NotModified];

    private static readonly Logger s_log = LoggerManager.GetLogger<CachedHttpService>();

    /// <summary>Caches in memory.</summary>
    public CachedHttpService(
        IHttpService service,
        IExecutor executor,
        TimeSpan? maxAge,
        int maxSize,
        long maxMemoryBytes,
        ITimeFunctions? timeFunctions = null
    )
        : this(
            service,
            executor,
            new MemoryCache<Uri, HttpCacheEntry>(executor, timeFunctions)
            {
                MaxAge = maxAge,
                MaxSize = maxSize,
                MaxBytes = maxMemoryBytes,
                PruneEvery = maxSize / 4,
                ValueSizer = entry => entry.Response.Body?.Length ?? 0,
            },
            timeFunctions
        ) { }

    private long Now => (timeFunctions ?? TimeFunctions.Instance).CurrentTimeMillis;

    /// <summary>
    /// Splits at commas, then at equals signs: "no-store, max-age=60" gives no-store with "" and
    /// max-age with "60". Names compare without regard to case, and a repeated directive keeps its
    /// last value. Empty text gives a single entry with an empty name, which no lookup here asks
    /// for.
    /// </summary>
    public static Dictionary<string, string> ParseCacheControl(string text)
    {
        var directives = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var directive in text.Split(','))
        {
            var parts = directive.Split('=', StringSplitOptions.TrimEntries);
            directives[parts[0]] = parts.ElementAtOrDefault(1) ?? "";
        }
        return directives;
    }

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        if (request.Method != HttpRequestMethod.GET)
            return service.Request(request);

        var uri = request.Uri;
        var entry = httpCache.Get(uri);
        // Without an entry the difference is null and fails the pattern, so a miss and an expired
        // entry both fall through to the service. An entry that expires exactly now still counts
        // as fresh. One stored with -1 gives a negative difference, so it is kept only for
        // revalidation.
        if (entry?.Expiration - Now is >= 0 and var remaining)
        {
            s_log.Debug(() => $"Cache hit for {uri}, expires in {remaining} ms.");
            // The stored answer is already marked; handing it out as is spares a copy on every hit.
            return executor.CompletedFuture(entry!.Response);
        }

        s_log.Debug(() => entry is null ? $"Cache miss for {uri}" : $"Expired cache hit for {uri}");
        return service
            .Request(entry is null ? request : Conditional(request, entry))
            .OnStatus(CacheStatusCodes, response => Store(response, entry))
            .Then(response => Answer(uri, response, entry));
    }

    public void Invalidate(HttpRequest request) => httpCache.Invalidate(request.Uri);

    public void InvalidateAll() => httpCache.InvalidateAll();

    /// <summary>
    /// An entry stored for its lifetime alone has neither validator, so its request goes out
    /// without a condition and brings a full answer.
    /// </summary>
    private static HttpRequest Conditional(HttpRequest request, HttpCacheEntry entry)
    {
        var builder = HttpRequestBuilder.From(request);
        if (entry.ETag is not null)
            builder.Header("If-None-Match", entry.ETag);
        if (entry.LastModified is not null)
            builder.Header("If-Modified-Since", entry.LastModified);
        return builder.Build;
    }

    /// <summary>
    /// A 304 has no content of its own, so the caller gets the stored response with its stored
    /// status, such as 200. With no entry to stand in for it, the 304 itself is passed on, marked
    /// as a miss.
    /// </summary>
    private static HttpResponse Answer(Uri uri, HttpResponse response, HttpCacheEntry? old)
    {
        if (response.StatusCode != NotModified || old is null)
            return Marked(response, CacheHeaderMiss);
        s_log.Debug(() => $"GET returned 304 for {uri}, using cached response.");
        return Marked(old.Response, CacheHeaderHit);
    }

    private static HttpResponse Marked(HttpResponse response, string mark) =>
        HttpResponseBuilder.From(response).AddHeader(CacheHeader, mark).Build;

    private void Store(HttpResponse response, HttpCacheEntry? old)
    {
        // The cache key comes from the request attached to the response, so a response without one
        // cannot be stored.
        if (response.Request?.Uri is not { } uri)
            return;
        var headers = response.Headers;
        var directives = ParseCacheControl(headers.GetValueOrDefault("Cache-Control", ""));
        var mayStore = !directives.ContainsKey("no-store");
        var expiration = ExpirationOf(directives.GetValueOrDefault("max-age"));

        if (response.StatusCode == NotModified)
        {
            // A 304 changes only the expiration and keeps the stored response and validators.
            // Without a max-age the expiration becomes -1, so the next request revalidates again;
            // if it was -1 already, nothing is written.
            if (mayStore && old is not null && old.Expiration != expiration)
                Put(uri, HttpCacheEntry.From(old) with { Expiration = expiration });
            return;
        }

        var entry = new HttpCacheEntry(
            headers.GetValueOrDefault("ETag"),
            expiration,
            headers.GetValueOrDefault("Last-Modified"),
            Marked(response, CacheHeaderHit)
        );
        // An entry with neither lifetime nor validators could not be used later. That case and
        // no-store also drop any older entry for the URI, which this answer has replaced.
        if (mayStore && !entry.IsEmpty())
            Put(uri, entry);
        else
            httpCache.Invalidate(uri);
    }

    /// <summary>A max-age that is no number is read as none: the server did answer, and its answer must reach the caller.</summary>
    private long ExpirationOf(string? maxAge)
    {
        if (!long.TryParse(maxAge, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds))
            return NoLifetime;
        var now = Now;
        // Turns seconds into milliseconds from now: a max-age of 60 at 1,000,000 gives 1,060,000.
        // The limit is tested by division before multiplying, so a huge max-age is capped at
        // long.MaxValue instead of overflowing.
        return seconds > (long.MaxValue - now) / 1000 ? long.MaxValue : now + seconds * 1000;
    }

    private void Put(Uri uri, HttpCacheEntry entry)
    {
        httpCache.Put(uri, entry);
        s_log.Trace(() => $"HTTP Cache Entry: {entry}");
    }
}
