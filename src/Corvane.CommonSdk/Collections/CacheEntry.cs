/*
 * Plain holder of a cached key, its value and an expiration time.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class CacheEntry<TKey, TValue>
{
    public TKey Key { get; set; } = default!;

    public TValue Value { get; set; } = default!;

    /// <summary>Milliseconds since the Unix epoch.</summary>
    public long Expiration { get; set; }
}
