/*
 * Wraps a dictionary so that writes to it, and changes reported by followed values, raise Changed.
 * Writes by key go to the wrapped dictionary first, then to the base's OnReplaced, which moves the
 * subscription from the old value to the new one and raises the event.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

/// <summary>Follows the values that are stored by key; one that is added as a pair is not followed.</summary>
[JsonConverter(typeof(ChangeTrackingDictionaryConverter))]
public sealed class ChangeTrackingDictionary<TKey, TValue>
    : AbstractChangeTrackingCollection<KeyValuePair<TKey, TValue>>,
        IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly IDictionary<TKey, TValue> m_dict;

    public ChangeTrackingDictionary()
        : this(new Dictionary<TKey, TValue>()) { }

    public ChangeTrackingDictionary(IDictionary<TKey, TValue> dict)
        : base(dict)
    {
        m_dict = dict;
        foreach (var value in dict.Values)
            AddEventPropagation(value);
    }

    public ICollection<TKey> Keys => m_dict.Keys;
    public ICollection<TValue> Values => m_dict.Values;

    public TValue this[TKey key]
    {
        get => m_dict[key];
        set
        {
            // Read before it is overwritten, so that it can be unfollowed; for a new key a
            // reference type gives null, which OnReplaced accepts.
            m_dict.TryGetValue(key, out var old);
            m_dict[key] = value;
            OnReplaced(old, value);
        }
    }

    public bool ContainsKey(TKey key) => m_dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_dict.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        m_dict.Add(key, value);
        OnReplaced(null, value);
    }

    public bool Remove(TKey key)
    {
        // An absent key raises no event, unlike removal by pair in the base.
        if (!m_dict.Remove(key, out var old))
            return false;
        OnReplaced(old, null);
        return true;
    }

    public override void Clear()
    {
        // The base sees only key-value pairs, which report no changes, so the values must be
        // unfollowed here, before they are cleared.
        foreach (var value in Values)
            RemoveEventPropagation(value);
        base.Clear();
    }
}
