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

    /// <param name="resolver">Makes one value of the existing and the incoming one, for a key that both maps have.</param>
    public static void Merge<TKey, TValue>(
        this IDictionary<TKey, TValue> map,
        IEnumerable<KeyValuePair<TKey, TValue>> other,
        Func<TValue, TValue, TValue> resolver
    )
    {
        foreach (var (key, value) in other)
            map[key] = map.TryGetValue(key, out var existing) ? resolver(existing, value) : value;
    }

    public static List<T> ListMergeResolver<T>(List<T> first, List<T> second) => [.. first, .. second];

    public static List<List<T>> Partition<T>(this IList<T> list, int chunkSize) =>
        [.. list.Chunk(chunkSize).Select(run => run.ToList())];

    /// <summary>A copy that the caller may change, sized to the collection.</summary>
    public static List<T> ToList<T>(this ICollection<T> collection) => new(collection);
}
