/*
 * Picks the locator for a value and its keys. Unusable keys fail at once; a dictionary gets a
 * KeyLocator or a PathLocator, and any other value gets a NonDictLocator, which throws only on
 * access.
 */
using System.Globalization;

namespace Corvane.CommonSdk.DynamicData;

public static class LocatorFactory
{
    /// <summary>
    /// Either character makes a single key a path: "a.b" and "a[0]" go to PathLocator, "a" to
    /// KeyLocator.
    /// </summary>
    private const string DotOrOpenBracket = ".[";

    /// <summary>The first key is a path, or a boolean or character read as its text; an index cannot start one.</summary>
    public static ILocator create(object? obj, params object?[] keys) =>
        (obj, keys) switch
        {
            (_, []) => throw new DataError("At least one element must be used as key or path"),
            (_, [var first, ..]) when !Data.IsSimpleType(first) || Data.IsNumber(first) => throw new DataError(
                "The initial key or path must be a string"
            ),
            (DataMap dict, [var key]) => Text(key) is var text && text.AsSpan().ContainsAny(DotOrOpenBracket)
                ? new PathLocator(dict, text)
                : new KeyLocator(dict, text),
            (DataMap dict, _) => new PathLocator(dict, keys),
            _ => new NonDictLocator(obj, Data.buildDottedPath(keys)),
        };

    private static string Text(object? key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
}
