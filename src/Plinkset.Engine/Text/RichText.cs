/*
 * Turns marked-up text into the glyphs that Typesetter sets in lines, or into plain text. Read
 * walks the text once and holds the current Look, with the outer ones on a stack: an opening tag
 * pushes and a closing tag pops. Strip and Read find tags with the same pattern, while Escape
 * plants a mark that the pattern cannot match and that Strip takes out again.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Plinkset.Engine.Text;

/// <summary>Reads color, size, b, i and br tags. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    // Drawn as nothing, it keeps a tag's name from following its bracket.
    private const string EscapeMark = "<\u200B";

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) =>
        text.Contains('<')
            ? Tag()
                .Replace(text, tag => tag.Groups["name"].Value == "br" ? "\n" : "")
                .Replace(EscapeMark, "<", StringComparison.Ordinal)
            : text;

    /// <summary>Someone's own words, to be shown as typed inside a text that has tags of its own.</summary>
    public static string Escape(string text) =>
        text.Contains('<') ? text.Replace("<", EscapeMark, StringComparison.Ordinal) : text;

    /// <summary>
    /// Each glyph's index is its position in the text with markup, so that carets and hit tests can
    /// refer to the source string.
    /// </summary>
    internal static Glyph[] Read(string text, TextStyle style)
    {
        var glyphs = new List<Glyph>(text.Length);
        var outer = new Stack<Look>();
        var look = new Look(style.Font, 1, null, false);
        for (var index = 0; index < text.Length; )
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var character = rune.Value;
            if (
                character == '<'
                && style.IsRich
                && Tag().Match(text, index) is { Success: true } tag
                && tag.Index == index
            )
            {
                // The whole tag is consumed as one character: a line break for br, otherwise 0,
                // which yields no glyph below.
                length = tag.Length;
                character = tag.Groups["name"].Value == "br" ? '\n' : 0;
                // A closing tag ends the innermost open one, whatever its name; with none open,
                // the look stays as it is.
                if (tag.Groups["close"].Success)
                    look = outer.TryPop(out var previous) ? previous : look;
                else if (character == 0)
                {
                    // Pushed even if the value turns out unreadable, so that the closing tag still
                    // has its own look to pop.
                    outer.Push(look);
                    look = Apply(look, tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"', '\''), style);
                }
            }

            // Outlines eat into the gap between words.
            var shape = look.Font.Shape(character);
            if (character == ' ' && style.Outline > 0)
                shape = shape with { Advance = shape.Advance + style.Outline * 0.7f };
            if (character is not (0 or '\r' or '\u200B' or '\uFE0F'))
                glyphs.Add(new Glyph(index, character, shape, look.Scale, look.Color, look.IsItalic));
            index += length;
        }
        return [.. glyphs];
    }

    /// <summary>
    /// Sizes replace one another instead of multiplying. In a style of size 20, both 200% and 40
    /// give a scale of 2.
    /// </summary>
    private static Look Apply(Look look, string name, string value, TextStyle style) =>
        name switch
        {
            "b" => look with { Font = look.Font.Bold },
            "i" => look with { IsItalic = true },
            "color" when Color.TryParse(value, out var color) => look with { Color = color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
                look with
                {
                    Scale = MathF.Min(size / (value.EndsWith('%') ? 100 : style.Size), 8),
                },
            _ => look,
        };

    [GeneratedRegex("<(?<close>/)?(?<name>color|size|br|b|i)(?:=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();

    private readonly record struct Look(Font Font, float Scale, Color? Color, bool IsItalic);
}
