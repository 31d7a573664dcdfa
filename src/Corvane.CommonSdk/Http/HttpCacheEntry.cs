namespace Corvane.CommonSdk.Http;

public sealed partial class CachedHttpService
{
    /// <param name="Expiration">Milliseconds since the Unix epoch; -1 when the server named no lifetime.</param>
    public sealed record HttpCacheEntry(string? ETag, long Expiration, string? LastModified, HttpResponse Response)
    {
        /// <summary>Whether the entry can neither be served nor revalidated.</summary>
        public bool IsEmpty() => Expiration < 0 && ETag is null && LastModified is null;

        /// <summary>A copy that shares the stored response.</summary>
        public static HttpCacheEntry From(HttpCacheEntry entry) => entry with { };

        public override string ToString() =>
            $"{{ETag:{ETag},Expiration:{Expiration},LastModified:{LastModified},Response:{Response}}}";
    }
}
