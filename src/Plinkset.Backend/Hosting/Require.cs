using System.Globalization;
using System.Text;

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

    // What fonts draw as nothing though Unicode counts it a letter or a symbol: the Hangul fillers and the blank
    // Braille cell.
    private static readonly HashSet<int> Fillers = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    // No script stacks more marks on one letter than this; a longer run only piles up over the text around it.
    private const int MaxMarksInRow = 4;

    /// <summary>
    /// Whether a name or a line that other players see shows something: it hides nothing, and holds a letter or digit,
    /// or for a line, where <paramref name="symbolsShow"/>, a mark of punctuation or a symbol such as an emoji.
    /// </summary>
    public static bool IsShown(string text, bool symbolsShow = false) =>
        HidesNothing(text)
        && text.EnumerateRunes()
            .Any(rune =>
                Rune.IsLetterOrDigit(rune) || symbolsShow && (Rune.IsPunctuation(rune) || Rune.IsSymbol(rune))
            );

    /// <summary>Whether a text holds no invisible filler and no long run of combining marks.</summary>
    public static bool HidesNothing(string text)
    {
        var marks = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Fillers.Contains(rune.Value))
                return false;
            marks = Rune.GetUnicodeCategory(rune)
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark
                ? marks + 1
                : 0;
            if (marks > MaxMarksInRow)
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
