/*
 * Forwards reads to the wrapped dictionary without copying it, and throws NotSupportedException
 * from the members that would change it. Whoever holds the wrapped dictionary can still change it,
 * even while this view is being enumerated. For JSON, the attribute names the converter, and
 * ICollectionWrapper gives access to the inner dictionary.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

/// <summary>A live view of a dictionary that prints its entries and can be read back from JSON. Its key and value
/// collections are the wrapped dictionary's own.</summary>
[JsonConverter(typeof(ReadOnlyDictionaryConverter))]
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dict)
    : IDictionary<TKey, TValue>,
        IReadOnlyDictionary<TKey, TValue>,
        ICollectionWrapper
    where TKey : notnull
{
    /// <summary>
    /// No caller holds this new dictionary, and the public members give no way to fill it, so the
    /// view stays empty.
    /// </summary>
    public ReadOnlyDictionary()
        : this(new Dictionary<TKey, TValue>()) { }

    public int Count => dict.Count;
    /// <summary>
    /// True even when the wrapped dictionary is writable, since the answer is about this view.
    /// </summary>
    public bool IsReadOnly => true;
    public ICollection<TKey> Keys => dict.Keys;
    public ICollection<TValue> Values => dict.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => dict.Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => dict.Values;
    IEnumerable ICollectionWrapper.Wrapped => dict;

    public TValue this[TKey key]
    {
        // A missing key is handled by the wrapped dictionary; a plain Dictionary throws
        // KeyNotFoundException.
        get => dict[key];
        set => throw new NotSupportedException();
    }

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dict.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dict.CopyTo(array, arrayIndex);

    public void Add(TKey key, TValue value) => throw new NotSupportedException();

    public void Add(KeyValuePair<TKey, TValue> item) => throw new NotSupportedException();

    public bool Remove(TKey key) => throw new NotSupportedException();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw new NotSupportedException();

    public void Clear() => throw new NotSupportedException();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The doubled braces print as single ones: a=1 and b=2 give {a:1,b:2}, and no entries give {}.
    /// Nothing is escaped, so a comma inside a value looks like a separator.
    /// </summary>
    public override string ToString() => $"{{{string.Join(',', dict.Select(entry => $"{entry.Key}:{entry.Value}"))}}}";
}
