using System.Globalization;

namespace Corvane.CommonSdk.DynamicData.Overlays;

/// <summary>
/// An overlay is a dictionary of the changes to a container, by key or index. A dictionary in it is a nested overlay,
/// unless its key starts with <see cref="REPLACE_KEY"/>.
/// </summary>
public static class OverlayUtils
{
    public const string REPLACE_KEY = "=";
    public const string APPEND_KEY = "+";
    public const string TRUNCATE_KEY = "-";
    public const string DELETE_KEY = "-";

    /// <summary>The characters that it takes to write an append, a truncation or a deletion, less its values.</summary>
    internal const int CommandCost = 6;

    /// <summary>The overlay shares its values with <paramref name="to"/>.</summary>
    public static DataMap ConstructOverlay(DataMap? from, DataMap? to) =>
        DictionaryNode.Construct(from, to).AsOverlay();

    public static DataMap Apply(DataMap obj, DataMap overlay, bool clone = false)
    {
        var result = clone ? Data.Clone(obj) : obj;
        RecurseOverlay(result, overlay);
        return result;
    }

    public static void RecurseOverlay(object? obj, DataMap overlay)
    {
        foreach (var (key, change) in overlay)
        {
            if (obj is DataMap dict)
                ApplyChange(dict, key, change);
            else if (obj is DataList list)
                ApplyChange(list, key, change);
        }
    }

    public static bool IsObject(object? obj) => obj is DataMap;

    public static string EscapeKey(string key) => key is ['\\' or '=' or '-', ..] ? '\\' + key : key;

    public static string UnescapeKey(string key) => key is ['\\', .. var rest] ? rest : key;

    private static void ApplyChange(DataMap dict, string key, object? change)
    {
        if (key == DELETE_KEY)
        {
            foreach (var deleted in (DataList)change!)
                dict.Remove(UnescapeKey((string)deleted!));
        }
        else if (ReplacedKey(key) is { } replaced)
            dict[replaced] = change;
        else if (change is DataMap nested && dict.TryGetValue(UnescapeKey(key), out var member))
            RecurseOverlay(member, nested);
        else
            dict[UnescapeKey(key)] = change;
    }

    private static void ApplyChange(DataList list, string key, object? change)
    {
        if (key == TRUNCATE_KEY)
            Data.Truncate(list, ToIndex(change));
        else if (key == APPEND_KEY)
        {
            foreach (var item in (DataList)change!)
                list.Add(item);
        }
        else if (ReplacedKey(key) is { } replaced)
            list[ToIndex(replaced)] = change;
        else if (change is DataMap nested)
            RecurseOverlay(list[ToIndex(key)], nested);
        else
            list[ToIndex(key)] = change;
    }

    private static string? ReplacedKey(string key) =>
        key.StartsWith(REPLACE_KEY, StringComparison.Ordinal) ? key[REPLACE_KEY.Length..] : null;

    private static int ToIndex(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
