namespace Corvane.CommonSdk.Extensions;

public static class CollectionsExtensions
{
    /// <summary>Reads a value that <see cref="AddObject"/> stored; the default when the key is missing.</summary>
    public static T? GetObject<T>(this IDictionary<string, string> map, string key) =>
        map.TryGetValue(key, out var json) ? json.FromJson<T>() : default;

    public static void AddObject(this IDictionary<string, string> map, string key, object? value) =>
        map[key] = value.ToJson();

    public static void Merge<TKey, TValue>(
        this IDictionary<TKey, TValue> map,
        IEnumerable<KeyValuePair<TKey, TValue>> other
    )
    {
        foreach (var (key, value) in other)
            map[key] = value;
    }
}
