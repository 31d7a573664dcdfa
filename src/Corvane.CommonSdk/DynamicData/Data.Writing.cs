using System.Globalization;

namespace Corvane.CommonSdk.DynamicData;

public static partial class Data
{
    /// <summary>The path is a plain key unless it holds a dot.</summary>
    public static void Set<T>(DataMap? dict, string path, T value)
    {
        if (dict is not null && path.Contains('.'))
            SetPath(dict, value, path);
        else
            dict?[path] = value;
    }

    public static void Set<T>(object? obj, string path, T value) => SetPath(obj, value, path);

    public static void SetPath<T>(object? obj, T value, params object?[] keys) => Locator(obj, keys).Set(value);

    public static void SetIfParamNotNull<T>(object? obj, string path, T value) =>
        SetPathIfParamNotNull(obj, value, path);

    public static void SetPathIfParamNotNull<T>(object? obj, T value, params object?[] keys)
    {
        if (value is not null)
            SetPath(obj, value, keys);
    }

    /// <summary>Get, or set a default: a value that is missing or null is stored first.</summary>
    public static T? GetOSD<T>(object? obj, string path, T value) => GetPathOSD(obj, () => value, path);

    public static T? GetOSD<T>(object? obj, string path, Func<T> fvalue) => GetPathOSD(obj, fvalue, path);

    public static T? GetPathOSD<T>(object? obj, T value, params object?[] keys) => GetPathOSD(obj, () => value, keys);

    public static T? GetPathOSD<T>(object? obj, Func<T> fvalue, params object?[] keys)
    {
        if (Locator(obj, keys).Get() is null)
            SetPath(obj, fvalue(), keys);
        return GetProperty<T>(obj, keys);
    }

    /// <summary>A key that is there already is written as a path, and only a dictionary of the toolkit takes that.</summary>
    public static void AddAll<K, V>(IDictionary<K, V> self, IDictionary<K, V> other)
    {
        foreach (var (key, value) in other)
        {
            if (self.ContainsKey(key))
                SetPath(self, value, Convert.ToString(key, CultureInfo.InvariantCulture));
            else
                self.Add(key, value);
        }
    }

    public static void Del(object? obj, params object?[] keys) => Locator(obj, keys).Del();
}
