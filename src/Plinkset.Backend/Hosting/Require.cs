namespace Plinkset.Backend.Hosting;

/// <summary>Checks of a body that the JSON reader does not make.</summary>
public static class Require
{
    public static List<T> List<T>(List<T> values, int maxCount, string name) =>
        values.Count > maxCount ? throw ApiException.TooLarge($"\"{name}\" may hold {maxCount} entries.")
        : values.Any(value => value is null) ? throw ApiException.BadRequest($"\"{name}\" has an empty entry.")
        : values;

    public static string Key(string value, string name) =>
        value.Length is > 0 and <= 512
            ? value
            : throw ApiException.BadRequest($"\"{name}\" must have 1 to 512 characters.");
}
