namespace Corvane.CommonSdk.Collections;

/// <param name="Expiration">Milliseconds since the Unix epoch.</param>
public sealed record CacheEntry<TKey, TValue>(TKey Key, TValue Value, long Expiration);
