/*
 * Splits text into words and joins them again in another case. WordBreaks does the splitting; the
 * snake and camel methods, called directly or through ToCase, change the letters of its words and
 * join them with or without underscores. StringCaseOf goes the other way and names the case of a
 * text, without using WordBreaks. Letters change by the current culture, so the same text can come
 * out differently under another one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.CommonSdk.Extensions;

public static partial class StringExtensions
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Capitalize(this string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..];

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Uncapitalize(this string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToLower(text[0], CultureInfo.CurrentCulture) + text[1..];

    /// <summary>
    /// A value outside the enum gives the text back unchanged.
    /// </summary>
    public static string ToCase(this string text, StringCase stringCase) =>
        stringCase switch
        {
            StringCase.LowerSnakeCase => text.ToSnakeCase(upperSnakeCase: false),
            StringCase.UpperSnakeCase => text.ToSnakeCase(upperSnakeCase: true),
            StringCase.LowerCamelCase => text.ToCamelCase(upperCamelCase: false),
            StringCase.UpperCamelCase => text.ToCamelCase(upperCamelCase: true),
            StringCase.CamelSnakeCase => text.ToCamelSnakeCase(),
            _ => text,
        };

    /// <summary>
    /// "foo_bar" gives "FooBar" or "fooBar". Words are lowered first, so "URL" becomes "Url" or
    /// "url".
    /// </summary>
    public static string ToCamelCase(this string text, bool upperCamelCase)
    {
        var joined = string.Concat(CapitalizedWords(text));
        return upperCamelCase ? joined : joined.Uncapitalize();
    }

    /// <summary>
    /// "fooBar12" becomes "foo_bar_12" or "FOO_BAR_12", as digits form a word of their own.
    /// </summary>
    public static string ToSnakeCase(this string text, bool upperSnakeCase)
    {
        var joined = string.Join('_', text.WordBreaks());
        return upperSnakeCase ? joined.ToUpper(CultureInfo.CurrentCulture) : joined.ToLower(CultureInfo.CurrentCulture);
    }

    public static string ToCamelSnakeCase(this string text) => string.Join('_', CapitalizedWords(text));

    /// <summary>A run of capitals is one word at the start ("URLParser"), and once a lower-case letter has been
    /// followed by a capital, every later capital after a capital or digit starts a word ("myURLParser"). A text of
    /// white space alone has no words.</summary>
    public static List<string> WordBreaks(this string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return [];
        text = text.Trim();

        List<string> words = [];
        // What the state tells is the last character that was no separator.
        var prevDigit = char.IsDigit(text[0]);
        var prevUpperOrDigit = prevDigit || char.IsUpper(text[0]);
        // The open word begins at start, and skipped counts the separators met since its last
        // character.
        var (camelSeen, pendingBreak, start, skipped) = (false, false, 0, 0);
        for (var index = 1; index < text.Length; index++)
        {
            var current = text[index];
            if (char.IsWhiteSpace(current) || current is '_' or '-')
            {
                skipped++;
                pendingBreak = true;
                continue;
            }
            var digit = char.IsDigit(current);
            var upper = char.IsUpper(current);
            // A change between digit and non-digit breaks too: "foo12Bar" gives "foo", "12" and
            // "Bar".
            pendingBreak |= digit != prevDigit;
            bool wordEnds;
            if (!prevUpperOrDigit && upper)
                (camelSeen, wordEnds) = (true, true);
            else if (prevUpperOrDigit && camelSeen)
                wordEnds = pendingBreak || upper;
            else
                wordEnds = pendingBreak;
            if (wordEnds)
            {
                // The separators just passed are cut off the end: in "foo_-bar" the b stands at 5
                // with 2 skipped, so the word is text[0..3], "foo".
                words.Add(text[start..(index - skipped)]);
                (start, skipped) = (index, 0);
            }
            (prevDigit, prevUpperOrDigit, pendingBreak) = (digit, digit || upper, false);
        }
        // The last word has no following character to end it; trailing underscores or hyphens are
        // cut off here.
        words.Add(text[start..(text.Length - skipped)]);
        return words;
    }

    /// <summary>Null when the text fits no case, or several as "foo" does.</summary>
    public static StringCase? StringCaseOf(this string? text)
    {
        // A digit, space or hyphen anywhere already rules out every case.
        if (
            string.IsNullOrEmpty(text)
            || !text.All(letter => letter == '_' || char.IsLower(letter) || char.IsUpper(letter))
        )
            return null;
        // "foo" gives (true, false, false) and "FOO" gives (false, true, false), which reach the
        // last arm, as does "foo_Bar", whose first word is not capitalized.
        return (Lower: text.Any(char.IsLower), Upper: text.Any(char.IsUpper), Snake: text.Contains('_')) switch
        {
            (true, false, true) => StringCase.LowerSnakeCase,
            (false, true, true) => StringCase.UpperSnakeCase,
            (true, true, false) => char.IsLower(text[0]) ? StringCase.LowerCamelCase : StringCase.UpperCamelCase,
            (true, true, true) when text.Split('_').All(IsCapitalized) => StringCase.CamelSnakeCase,
            _ => null,
        };
    }

    /// <summary>
    /// An empty word fails, so "Foo__Bar" has no case.
    /// </summary>
    private static bool IsCapitalized(string word) =>
        word.Length > 0 && char.IsUpper(word[0]) && !word.Skip(1).Any(char.IsUpper);

    private static IEnumerable<string> CapitalizedWords(string text) =>
        text.WordBreaks().Select(word => word.ToLower(CultureInfo.CurrentCulture).Capitalize());
}
