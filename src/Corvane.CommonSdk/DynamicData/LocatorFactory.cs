namespace Corvane.CommonSdk.DynamicData;

public static class LocatorFactory
{
    private const string DotOrOpenBracket = ".[";

    public static ILocator create(object? obj, params object?[] keys) =>
        (obj, keys) switch
        {
            (_, []) => throw new DataError("At least one element must be used as key or path"),
            (_, [not string, ..]) => throw new DataError("The initial key or path must be a string"),
            (DataMap dict, [string key]) when !key.AsSpan().ContainsAny(DotOrOpenBracket) => new KeyLocator(dict, key),
            (DataMap dict, _) => new PathLocator(dict, keys),
            _ => new NonDictLocator(obj, Data.buildDottedPath(keys)),
        };
}
