using System.Collections;
using System.Globalization;

namespace Corvane.CommonSdk.DynamicData;

/// <summary>
/// Operations on values without a schema: dictionaries with text keys, lists, texts, numbers, booleans and null.
/// The dictionaries that the toolkit makes keep their order.
/// </summary>
public static partial class Data
{
    private static readonly Logger s_log = LoggerManager.GetLogger("gs.data.Data");

    /// <param name="args">Keys and values in turn.</param>
    public static DataMap Obj(params object?[] args)
    {
        var dict = new OrderedDictionary<string, object?>();
        for (var index = 0; index < args.Length; index += 2)
            dict.Add((string)args[index]!, args[index + 1]);
        return dict;
    }

    public static DataList Arr(params object?[] args) => new List<object?>(args);

    public static DataMap? As(object? obj) => obj as DataMap;

    public static bool IsString(object? value) => value is string;

    public static bool IsNumber(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public static bool IsSimpleType(object? value) =>
        value is string or decimal || value?.GetType().IsPrimitive == true;

    public static Exception? FindError(IEnumerable<object?>? list) => list?.OfType<Exception>().FirstOrDefault();

    /// <summary>Checks nothing yet; the value is handed back as it is.</summary>
    public static T Validate<T>(T obj, object? root) => obj;

    public static DataMap Clone(DataMap dict) => CloneMembers(dict, dict.Count);

    public static DataList Clone(DataList list) => CloneItems(list);

    /// <summary>The keys become texts.</summary>
    public static DataMap Clone(IDictionary dict) => CloneMembers(Members(dict), dict.Count);

    public static DataList Clone(IList list) => CloneItems(list);

    /// <summary>A deep copy, in which any other kind of dictionary or collection has become the toolkit's own.</summary>
    public static object? Clone(object? value) =>
        value switch
        {
            null or IConvertible or Type or Action => value,
            DataMap dict => CloneMembers(dict, dict.Count),
            IDictionary dict => CloneMembers(Members(dict), dict.Count),
            IEnumerable items => CloneItems(items),
            _ => throw new DataError($"Can't clone object with invalid data type '{value.GetType().FullName}'"),
        };

    /// <summary>A copy of <paramref name="into"/> with its gaps filled and its lists extended. Its own scalars win.
    /// A key is looked for as a path, so one holding a dot or a bracket that leads nowhere counts as a gap.</summary>
    public static DataMap MergeData(DataMap value, DataMap into)
    {
        var result = Clone(into);
        foreach (var (key, member) in value)
        {
            if (!Has(result, key))
                result[key] = member;
            else if (!result.TryGetValue(key, out var own))
                continue;
            // The lists are made of the very items of the two inputs, where the input's list is one of the toolkit's.
            else if (own is DataList items)
                result[key] = Arr([.. into[key] as DataList ?? items, .. member as DataList ?? [member]]);
            else if (own is DataMap members)
                result[key] = member is DataMap other ? MergeData(other, into[key] as DataMap ?? members) : member;
        }
        return result;
    }

    internal static string TypeName(object? value) => value?.GetType().Name ?? "null";

    internal static IEnumerable<KeyValuePair<string, object?>> Members(IDictionary dict)
    {
        foreach (DictionaryEntry entry in dict)
            yield return KeyValuePair.Create(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value);
    }

    internal static void Truncate(DataList list, int length)
    {
        while (list.Count > length)
            list.RemoveAt(list.Count - 1);
    }

    private static DataMap CloneMembers(IEnumerable<KeyValuePair<string, object?>> members, int count)
    {
        var copy = new OrderedDictionary<string, object?>(count);
        foreach (var (key, member) in members)
            copy[key] = CloneAt(key, member);
        return copy;
    }

    private static DataList CloneItems(IEnumerable items)
    {
        var copy = new List<object?>((items as ICollection)?.Count ?? 0);
        foreach (var (index, item) in items.Cast<object?>().Index())
            copy.Add(CloneAt(index, item));
        return copy;
    }

    private static object? CloneAt(object subscript, object? member)
    {
        try
        {
            return Clone(member);
        }
        catch (Exception exception)
        {
            throw new DataError(exception, buildDottedPath(subscript));
        }
    }
}
