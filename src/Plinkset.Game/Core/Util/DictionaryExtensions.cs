/*
 * Reads typed values from dictionaries whose values may be of any kind. Lookup turns a null
 * dictionary, a missing key and a null value alike into null, for which the callers give their
 * fallback or an empty collection. Booleans and numbers then pass through Converted, which also
 * falls back when the value does not convert.
 */
using System.Globalization;

namespace Plinkset.Game.Core.Util;

/// <summary>Typed lookups in parsed JSON. None of them throws.</summary>
public static class DictionaryExtensions
{
    public static bool IsKeyValid<T>(this IDictionary<string, T>? dict, string key) => Lookup(dict, key) is not null;

    public static bool AsBool<T>(this IDictionary<string, T>? dict, string key, bool fallback = false) =>
        Converted(Lookup(dict, key), Convert.ToBoolean, fallback);

    /// <summary>
    /// Convert rounds halves to the even number, so 2.5 gives 2 and 3.5 gives 4, while the text
    /// "2.5" gives the fallback.
    /// </summary>
    public static int AsInt<T>(this IDictionary<string, T>? dict, string key, int fallback = 0) =>
        Converted(Lookup(dict, key), Convert.ToInt32, fallback);

    public static float AsFloat<T>(this IDictionary<string, T>? dict, string key, float fallback = 0) =>
        Converted(Lookup(dict, key), Convert.ToSingle, fallback);

    public static string AsString<T>(this IDictionary<string, T>? dict, string key, string fallback = "") =>
        Lookup(dict, key)?.ToString() ?? fallback;

    /// <returns>An empty list for a missing key, and null for a value of another kind.</returns>
    public static List<object?>? AsList<T>(this IDictionary<string, T>? dict, string key) =>
        Lookup(dict, key) is { } value ? value as List<object?> : [];

    /// <returns>An empty dictionary for a missing key, and null for a value of another kind.</returns>
    public static Dictionary<string, object?>? AsDictionary<T>(this IDictionary<string, T>? dict, string key) =>
        Lookup(dict, key) is { } value ? value as Dictionary<string, object?> : [];

    /// <summary>
    /// Takes keys of any type and, unlike the lookups above, logs no warning for a null dictionary.
    /// </summary>
    public static bool ContainsKeyAndValueNotNull<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key) =>
        dict is not null && dict.TryGetValue(key, out var value) && value is not null;

    private static object? Lookup<T>(IDictionary<string, T>? dict, string key)
    {
        if (dict is not null)
            return dict.TryGetValue(key, out var value) ? value : null;

        Log.Warning($"Warning null dictionary when looking up key: {key}");
        return null;
    }

    private static T Converted<T>(object? value, Func<object, IFormatProvider, T> convert, T fallback)
    {
        try
        {
            // The invariant culture makes "1.5" read as one and a half whatever the player's
            // regional settings.
            return value is null ? fallback : convert(value, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return fallback;
        }
    }
}
