namespace Corvane.CommonSdk.DynamicData;

// A delta is a list of entries: [path] deletes, [path, value] sets and [path + "<<", value] appends.
public static partial class Data
{
    private const string AppendSuffix = "<<";

    /// <summary>The delta that turns the first dictionary into the second. It shares its values with the second.</summary>
    public static DataList GetDelta(DataMap o1, DataMap o2)
    {
        var delta = Arr();
        BuildDelta(o1, o2, null, delta);
        return delta;
    }

    /// <summary>Whether an old scalar may stand for a new one: 1 may for 1.0 and for "1", but "1" may not for 1.</summary>
    public static bool ValuesEqual(object? o1, object? o2) =>
        (o1, o2) switch
        {
            (string, _) or (_, bool) => Equals(o1, o2),
            // Both ways, because a conversion to the narrower type rounds.
            _ when IsNumber(o1) && IsNumber(o2) => ConvertsTo(o1!, o2!) && ConvertsTo(o2!, o1!),
            (IConvertible, IConvertible) => ConvertsTo(o1, o2),
            _ => false,
        };

    public static bool isValidNumber(object? obj) => obj is not double number || double.IsFinite(number);

    public static object? ApplyDeltaInPlace(object? v, DataList? delta) => ApplyDelta(v, delta, inPlace: true);

    public static object? ApplyDelta(object? v, DataList? delta, bool inPlace = false)
    {
        var result = inPlace ? v : Clone(v);
        foreach (var entry in (delta ?? []).Cast<DataList>())
        {
            var path = (string)entry[0]!;
            if (path.EndsWith(AppendSuffix, StringComparison.Ordinal))
                Append(Locator(result, path[..^AppendSuffix.Length]), entry[1]);
            else if (entry.Count == 1)
                Del(result, path);
            else
                SetPath(result, entry[1], path);
        }
        return result;
    }

    public static bool isDelta(DataList list) => list.All(item => item is DataList and ([] or [string] or [string, _]));

    public static List<string> GetKeysFromDeltas(DataList list) =>
        isDelta(list) ? [.. list.Cast<DataList>().SelectMany(entry => entry.Take(1)).Cast<string>()] : [];

    public static List<string> GetKeys(object? obj) =>
        obj switch
        {
            DataList list => GetKeysFromDeltas(list),
            DataMap dict => [.. dict.Keys],
            _ => throw new DataError(
                $"Can not get keys from a data structure which is not a list of deltas or dictionary. Data={JSON.Stringify(obj)} Type={TypeName(obj)}"
            ),
        };

    private static bool ConvertsTo(object value, object other) => other.Equals(TryConvert(value, other.GetType()));

    private static void Append(ILocator locator, object? item)
    {
        var list = locator.Get() as DataList ?? Arr();
        list.Add(item);
        locator.Set(list);
    }

    /// <param name="path">Null at the top.</param>
    private static void BuildDelta(DataMap o1, DataMap o2, string? path, DataList delta)
    {
        var start = delta.Count;
        var descended = false;
        foreach (var key in o1.Keys.Union(o2.Keys))
        {
            var escaped = key.Replace(".", @"\.").Replace("[", @"\[");
            var memberPath = path is null ? escaped : $"{path}.{escaped}";
            var existed = o1.TryGetValue(key, out var old);
            if (!isValidNumber(old))
                s_log.Error($"Detected invalid number in delta: {key}");
            if (o2.TryGetValue(key, out var value))
                descended |= ProcessDelta(key, existed, old, value, memberPath, delta);
            else
                delta.Add(Arr(memberPath));
        }

        // A flat dictionary that changed throughout is shorter when it is set whole.
        if (path is not null && !descended && o1.Count > 1 && delta.Count - start >= o1.Count)
        {
            Truncate(delta, start);
            delta.Add(Arr(path, o2));
        }
    }

    private static void BuildArrayDelta(DataList o1, DataList o2, string path, DataList delta, string name)
    {
        foreach (var (index, item) in o2.Index())
        {
            var old = o1.ElementAtOrDefault(index);
            if (!isValidNumber(old))
                s_log.Error($"Detected invalid number in delta array: {name}");
            ProcessDelta(name, index < o1.Count, old, item, $"{path}[{index}]", delta);
        }
        if (o2.Count < o1.Count)
            delta.Add(Arr($"{path}[{o2.Count}]"));
    }

    /// <returns>Whether the two values were containers that were compared member by member.</returns>
    private static bool ProcessDelta(string name, bool existed, object? old, object? value, string path, DataList delta)
    {
        if ((existed && ReferenceEquals(old, value)) || !isValidNumber(value))
            return false;
        switch (old, value)
        {
            case (DataMap from, DataMap to):
                BuildDelta(from, to, path, delta);
                return true;
            case (DataList from, DataList to):
                BuildArrayDelta(from, to, path, delta, name);
                return true;
            default:
                if (!isValidNumber(old) || !ValuesEqual(old, value))
                    delta.Add(Arr(path, value));
                return false;
        }
    }
}
