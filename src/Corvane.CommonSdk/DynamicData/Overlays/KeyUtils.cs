namespace Corvane.CommonSdk.DynamicData.Overlays;

/// <summary>Sets of keys, as dictionaries that map each to 1, in the order of the first argument.</summary>
public static class KeyUtils
{
    public static DataMap DiffKeys(DataMap obj1, DataMap obj2) =>
        KeySet(obj1.Keys.Where(key => !obj2.ContainsKey(key)));

    public static DataMap CommonKeys(DataMap obj1, DataMap obj2) => KeySet(obj1.Keys.Where(obj2.ContainsKey));

    public static int NumKeys(DataMap obj) => obj.Count;

    private static DataMap KeySet(IEnumerable<string> keys) =>
        new OrderedDictionary<string, object?>(keys.Select(key => KeyValuePair.Create(key, (object?)1)));
}
