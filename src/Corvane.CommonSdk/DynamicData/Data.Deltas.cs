namespace Corvane.CommonSdk.DynamicData;

// A delta is a list of entries: [path] deletes, [path, value] sets and [path + "<<", value] appends.
public static partial class Data
{
    private const string AppendSuffix = "<<";

    /// <summary>The delta that turns the first dictionary into the second. It shares its values with the second.</summary>
    /// <remarks>A member removed while null, or added as null, is not recorded: for a delta, null and absent are alike.</remarks>
    public static DataList GetDelta(DataMap o1, DataMap o2) => BuildDelta(o1, o2, "", Arr(), o1);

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

    /// <remarks>An empty entry passes <see cref="isDelta"/> but has no path, so it fails here.</remarks>
    public static List<string> GetKeysFromDeltas(DataList list) =>
        isDelta(list) ? [.. list.Cast<DataList>().Select(entry => (string)entry[0]!)] : [];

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

    /// <param name="prefix">Empty at the top, where the level never collapses.</param>
    /// <param name="root">Handed down unchanged.</param>
    public static DataList BuildDelta(DataMap o1, DataMap o2, string prefix, DataList delta, object? root) =>
        prefix.Length > 0 ? BuildLevel(o1, o2, prefix + ".", delta, root) : BuildLevel(o1, o2, "", delta, root, false);

    /// <param name="prefix">Ends in "." below the top. A member of the empty key at the top is nested under "" too,
    /// so the level is told apart by <paramref name="nested"/> and not by its prefix.</param>
    private static DataList BuildLevel(
        DataMap o1,
        DataMap o2,
        string prefix,
        DataList delta,
        object? root,
        bool nested = true
    )
    {
        var start = delta.Count;
        var descended = 0;
        foreach (var key in o1.Keys)
            descended += ProcessDelta(key, o1, o2, prefix, delta, root);
        foreach (var key in o2.Keys.Where(key => !o1.ContainsKey(key)))
            descended += ProcessDelta(key, o1, o2, prefix, delta, root);

        // A flat dictionary that changed throughout is shorter when it is set whole.
        if (descended == 0 && o1.Count > 1 && nested && delta.Count - start >= o1.Count)
        {
            Truncate(delta, start);
            delta.Add(Arr(prefix[..^1], o2));
        }
        return delta;
    }

    /// <param name="prefix">Empty at the top, otherwise ending in ".".</param>
    /// <returns>1 when the two members were containers compared member by member, otherwise 0.</returns>
    public static int ProcessDelta(string name, DataMap o1, DataMap o2, string prefix, DataList delta, object? root)
    {
        var existed = o1.TryGetValue(name, out var old);
        var exists = o2.TryGetValue(name, out var value);
        if (!isValidNumber(old))
        {
            s_log.Error($"Detected invalid number in delta: {name}");
            (existed, old) = (false, null);
        }
        if (ReferenceEquals(old, value) || !isValidNumber(value))
            return 0;

        // "[" is escaped too, so that a key holding one reads back as that key and not as a list index.
        var path = prefix + name.Replace(".", @"\.").Replace("[", @"\[");
        if (!existed)
            delta.Add(Arr(path, value));
        else if (!exists)
            delta.Add(Arr(path));
        else
            switch (old, value)
            {
                case (DataMap from, DataMap to):
                    BuildLevel(from, to, path + ".", delta, root);
                    return 1;
                case (DataList from, DataList to):
                    BuildArrayDelta(from, to, path, delta, root, name);
                    return 1;
                default:
                    if (!ValuesEqual(old, value))
                        delta.Add(Arr(path, value));
                    break;
            }
        return 0;
    }

    /// <param name="name">The member's key, for the log.</param>
    public static void BuildArrayDelta(
        DataList o1,
        DataList o2,
        string prefix,
        DataList delta,
        object? root,
        string name
    )
    {
        for (var index = 0; index < o2.Count; index++)
        {
            var existed = index < o1.Count;
            var old = existed ? o1[index] : null;
            if (!isValidNumber(old))
            {
                s_log.Error($"Detected invalid number in delta array: {name}");
                old = null;
            }
            var item = o2[index];
            if ((existed && ReferenceEquals(old, item)) || !isValidNumber(item))
                continue;

            var path = $"{prefix}[{index}]";
            switch (existed, old, item)
            {
                case (true, DataMap from, DataMap to):
                    BuildLevel(from, to, path + ".", delta, root);
                    break;
                case (true, DataList from, DataList to):
                    BuildArrayDelta(from, to, path, delta, root, name);
                    break;
                case (true, _, _) when ValuesEqual(old, item):
                    break;
                default:
                    delta.Add(Arr(path, item));
                    break;
            }
        }
        if (o2.Count < o1.Count)
            delta.Add(Arr($"{prefix}[{o2.Count}]"));
    }
}
