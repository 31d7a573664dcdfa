using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

/// <summary>Limits are enforced by pruning, so a cache can exceed them for a while. Zero means no limit.</summary>
public interface ICache<TKey, TValue>
{
    int MaxSize { get; set; }
    long MaxBytes { get; set; }
    TimeSpan? MaxAge { get; set; }

    void Put(TKey key, TValue value);
    TValue? Get(TKey key);

    [MaybeNull]
    TValue this[TKey key] { get; set; }

    int Count();
    void Invalidate(TKey key);
    void InvalidateAll();
    bool ContainsKey(TKey key);
    bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value);
}
