using System.Globalization;
using System.Text;

namespace Corvane.CommonSdk.DynamicData;

public static partial class Data
{
    /// <param name="keys">Paths such as "a.b[2].c", and indexes; the first must be a path.</param>
    public static ILocator Locator(object? obj, params object?[] keys) => LocatorFactory.create(obj, keys);

    /// <summary>The keys and indexes of a path, or null when it is malformed. A backslash escapes a dot or a bracket.</summary>
    public static List<object>? SplitObjPath(string path)
    {
        List<object> subscripts = [];
        var inIndex = false;
        for (var position = 0; position <= path.Length; position++)
        {
            var start = position;
            if (inIndex)
            {
                while (char.IsAsciiDigit(At(position)))
                    position++;
                if (position == start || At(position) is not (']' or '.' or '['))
                    return null;
                subscripts.Add(int.Parse(path[start..position], CultureInfo.InvariantCulture));
                if (At(position) == ']')
                    position++;
            }
            else
            {
                while (At(position) is not ('.' or '['))
                    position = Math.Min(position + (At(position) == '\\' ? 2 : 1), path.Length);
                subscripts.Add(path[start..position].Replace(@"\", ""));
            }
            inIndex = At(position) != '.';
        }
        return subscripts;

        char At(int position) => position < path.Length ? path[position] : '.';
    }

    /// <summary>The keys and indexes of paths and numbers in a row, or null when a path is malformed.</summary>
    public static List<object>? SplitObjKeyPath(params object?[] keys)
    {
        List<object> subscripts = [];
        foreach (var key in keys)
        {
            if (key is string path)
            {
                if (SplitObjPath(path) is not { } split)
                    return null;
                subscripts.AddRange(split);
            }
            else if (IsNumber(key))
                subscripts.Add(Convert.ToInt32(key, CultureInfo.InvariantCulture));
        }
        return subscripts;
    }

    public static string buildDottedPath(params object?[] keys)
    {
        var path = new StringBuilder();
        foreach (var (index, key) in keys.Index())
            path.Append(
                IsNumber(key) ? $"[{key}]"
                : index == 0 ? $"{key}"
                : $".{key}"
            );
        return path.ToString();
    }
}
