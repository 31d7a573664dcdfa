/*
 * Tells from its cache header whether a response was a hit; without the header, false.
 */
using Corvane.CommonSdk.Http;

namespace Corvane.CommonSdk.Extensions;

public static class CachedHttpServiceExtensions
{
    public static bool FromCache(this IHttpResponse response) =>
        response.Headers.GetValueOrDefault(CachedHttpService.CacheHeader) == CachedHttpService.CacheHeaderHit;
}
