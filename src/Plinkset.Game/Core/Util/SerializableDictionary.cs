/*
 * Goes through Newtonsoft.Json as two parallel lists instead of one JSON object. Reads and edits
 * work on the live dictionary alone; the lists are filled from it just before writing, and after
 * reading they are paired up again into a new dictionary.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Plinkset.Game.Core.Util;

/// <summary>A dictionary that is stored as a list of keys and a list of values, so that a key may be of any type.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class SerializableDictionary<TKey, TValue>
    where TKey : notnull
{
    [JsonProperty]
    private List<TKey> keys = [];

    /// <summary>
    /// The value at an index belongs to the key at the same index. Edits do not touch the lists, so
    /// they match the dictionary only right after storing or loading.
    /// </summary>
    [JsonProperty]
    private List<TValue> values = [];

    private Dictionary<TKey, TValue> _Dictionary = [];

    public Dictionary<TKey, TValue> Data => _Dictionary;
    public int Count => Data.Count;
    public IEnumerable<TKey> Keys => Data.Keys;
    public IEnumerable<TValue> Values => Data.Values;

    public TValue this[TKey key]
    {
        get => Data[key];
        set => Data[key] = value;
    }

    public void Add(TKey key, TValue value) => Data.Add(key, value);

    public bool Remove(TKey key) => Data.Remove(key);

    public bool ContainsKey(TKey key) => Data.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Data.TryGetValue(key, out value);

    [OnSerializing]
    private void BeforeStoring(StreamingContext context) => (keys, values) = ([.. Data.Keys], [.. Data.Values]);

    /// <summary>
    /// Unequal counts throw, because Zip would stop at the shorter list and drop entries unnoticed.
    /// A key that occurs twice throws as well, from ToDictionary.
    /// </summary>
    [OnDeserialized]
    private void AfterLoading(StreamingContext context) =>
        _Dictionary =
            keys.Count == values.Count
                ? keys.Zip(values).ToDictionary()
                : throw new SerializationException(
                    $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                        + "Make sure that both key and value types are serializable."
                );
}
