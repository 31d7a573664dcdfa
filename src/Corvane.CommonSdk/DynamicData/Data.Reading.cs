using System.Globalization;

namespace Corvane.CommonSdk.DynamicData;

// The forms that take a dictionary and one key read the key as a path only when it holds a dot.
// A null that is read as a value type comes back as its default; ask for the nullable type to tell them apart.
public static partial class Data
{
    /// <summary>A missing member is an error; one that holds null is not.</summary>
    public static T? Get<T>(DataMap? dict, string key) =>
        dict is null ? throw new DataError($"Null obj attempted to access key: {key}")
        : key.Contains('.') ? Get<T>(dict, [key])
        : dict.TryGetValue(key, out var value) ? ProcessValue<T>(dict, value, key)
        : throw MissingProperty(dict, key);

    public static T? Get<T>(object? obj, string key) => obj is DataMap dict ? Get<T>(dict, key) : Get<T>(obj, [key]);

    /// <summary>A missing value and null are both errors.</summary>
    public static T Get<T>(object? obj, params object?[] keys) =>
        Locator(obj, keys).Get() is { } value
            ? ProcessValue<T>(obj, value, buildDottedPath(keys))!
            : throw MissingProperty(obj, buildDottedPath(keys));

    public static T? GetProperty<T>(object? obj, params object?[] keys) => OptPath<T>(obj, default, keys);

    /// <summary>A member that holds null gives null, not the default.</summary>
    public static T? Opt<T>(DataMap? dict, string key, T? dflt = default) =>
        dict is null ? dflt
        : key.Contains('.') ? OptPath(dict, dflt, [key])
        : dict.TryGetValue(key, out var value) ? ProcessValue<T>(dict, value, key)
        : dflt;

    public static T? Opt<T>(object? obj, string path, T? dflt = default) =>
        obj is DataMap dict ? Opt(dict, path, dflt) : OptPath(obj, dflt, [path]);

    /// <summary>A missing value and null both give the default.</summary>
    public static T? OptPath<T>(object? obj, T? dflt, params object?[] keys) =>
        Locator(obj, keys).Get() is { } value ? ProcessValue<T>(obj, value, buildDottedPath(keys)) : dflt;

    public static T? OptPath<T>(DataMap? dict, T? defaultValue, string key) => Opt(dict, key, defaultValue);

    public static T? OptPath<T>(DataMap? dict, T? defaultValue, string firstKey, string secondKey) =>
        Opt(Child(dict, firstKey), secondKey, defaultValue);

    public static T? OptPath<T>(DataMap? dict, T? defaultValue, string firstKey, string secondKey, string thirdKey) =>
        OptPath(Child(dict, firstKey), defaultValue, secondKey, thirdKey);

    public static bool Has(object? obj, params object?[] keys) => Locator(obj, keys).Exists();

    public static bool Has<T>(object? obj, params object?[] keys) => Has<T>(Locator(obj, keys));

    public static bool Has<T>(ILocator locator) =>
        locator.Exists() && (locator.Get() is not { } value || TryConvert(value, typeof(T)) is not null);

    /// <summary>Converts <paramref name="val"/>; the other two arguments say where it came from, for the error.</summary>
    public static T? ProcessValue<T>(object? obj, object? val, string path) =>
        val is null ? default
        : TryConvert(val, typeof(T)) is T converted ? converted
        : throw new DataError(
            $"Property type mismatch. Expected={typeof(T).Name} Found={TypeName(val)} Data={JSON.Stringify(obj)}",
            path
        );

    /// <inheritdoc cref="ProcessValue{T}"/>
    public static T? FastProcessValue<T>(object? obj, object? val, string path) => ProcessValue<T>(obj, val, path);

    public static T CastValueIfNotNull<T>(object? obj, object? val, string path) =>
        (T)(val ?? throw MissingProperty(obj, path));

    private static DataMap? Child(DataMap? dict, string key) =>
        dict is not null && dict.TryGetValue(key, out var member) ? As(member) : null;

    private static DataError MissingProperty(object? obj, string path) =>
        new($"Missing property: j={JSON.Stringify(obj)}", path);

    private static object? TryConvert(object value, Type type)
    {
        if (type.IsInstanceOfType(value))
            return value;
        try
        {
            return Convert.ChangeType(value, Nullable.GetUnderlyingType(type) ?? type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
