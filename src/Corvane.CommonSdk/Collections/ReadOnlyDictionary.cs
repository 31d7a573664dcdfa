using System.Collections;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

/// <summary>A live view of a dictionary that prints its entries and can be read back from JSON.</summary>
[JsonConverter(typeof(ReadOnlyDictionaryConverter))]
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dict)
    : System.Collections.ObjectModel.ReadOnlyDictionary<TKey, TValue>(dict),
        ICollectionWrapper
    where TKey : notnull
{
    public ReadOnlyDictionary()
        : this(new Dictionary<TKey, TValue>()) { }

    IEnumerable ICollectionWrapper.Wrapped => Dictionary;

    public override string ToString() => $"{{{string.Join(',', this.Select(entry => $"{entry.Key}:{entry.Value}"))}}}";
}
