using System.Globalization;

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

    /// <summary>
    /// Whether a text that other players' screens show holds only what prints on one line: no control characters,
    /// no invisible ones that reorder or hide the letters around them (direction overrides, zero widths), no line
    /// breaks and no half of a surrogate pair.
    /// </summary>
    public static bool IsPrintable(string text)
    {
        for (var index = 0; index < text.Length; index++)
        {
            if (char.IsSurrogatePair(text, index))
            {
                if (char.GetUnicodeCategory(text, index) is UnicodeCategory.Format)
                    return false;
                index++;
                continue;
            }
            if (
                char.GetUnicodeCategory(text[index])
                is UnicodeCategory.Control
                    or UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator
                    or UnicodeCategory.ParagraphSeparator
                    or UnicodeCategory.Surrogate
            )
                return false;
        }
        return true;
    }

    /// <summary>A player's text that others see, refused unless it prints and fits.</summary>
    public static string Printable(string text, string name, int maxLength) =>
        text.Length <= maxLength && IsPrintable(text)
            ? text
            : throw ApiException.BadRequest(
                $"\"{name}\" must be a text of at most {maxLength} characters, without control or invisible ones."
            );
}
