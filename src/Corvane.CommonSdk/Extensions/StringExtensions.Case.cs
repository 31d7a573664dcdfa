using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Extensions;

public static partial class StringExtensions
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Capitalize(this string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Uncapitalize(this string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToLowerInvariant(text[0]) + text[1..];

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

    public static string ToCamelCase(this string text, bool upperCamelCase)
    {
        var joined = string.Concat(CapitalizedWords(text));
        return upperCamelCase ? joined : joined.Uncapitalize();
    }

    public static string ToSnakeCase(this string text, bool upperSnakeCase)
    {
        var joined = string.Join('_', text.WordBreaks());
        return upperSnakeCase ? joined.ToUpperInvariant() : joined.ToLowerInvariant();
    }

    public static string ToCamelSnakeCase(this string text) => string.Join('_', CapitalizedWords(text));

    /// <summary>A run of capitals is one word at the start ("URLParser") and one word a letter later on ("userID").</summary>
    public static List<string> WordBreaks(this string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return [];
        text = text.Trim();

        List<string> words = [];
        var (start, last, camelSeen) = (0, 0, false);
        for (var index = 1; index < text.Length; index++)
        {
            var (previous, current) = (text[last], text[index]);
            if (char.IsWhiteSpace(current) || current is '_' or '-')
                continue;
            camelSeen |= char.IsUpper(current) && !char.IsUpper(previous) && !char.IsDigit(previous);
            var followsSeparator = index > last + 1;
            if (
                followsSeparator
                || char.IsDigit(current) != char.IsDigit(previous)
                || (camelSeen && char.IsUpper(current))
            )
            {
                words.Add(text[start..(last + 1)]);
                start = index;
            }
            last = index;
        }
        words.Add(text[start..(last + 1)]);
        return words;
    }

    /// <summary>Null when the text fits no case, or several as "foo" does.</summary>
    public static StringCase? StringCaseOf(this string? text)
    {
        if (
            string.IsNullOrEmpty(text)
            || !text.All(letter => letter == '_' || char.IsLower(letter) || char.IsUpper(letter))
        )
            return null;
        return (Lower: text.Any(char.IsLower), Upper: text.Any(char.IsUpper), Snake: text.Contains('_')) switch
        {
            (true, false, true) => StringCase.LowerSnakeCase,
            (false, true, true) => StringCase.UpperSnakeCase,
            (true, true, false) => char.IsLower(text[0]) ? StringCase.LowerCamelCase : StringCase.UpperCamelCase,
            (true, true, true) when text.Split('_').All(IsCapitalized) => StringCase.CamelSnakeCase,
            _ => null,
        };
    }

    private static bool IsCapitalized(string word) =>
        word.Length > 0 && char.IsUpper(word[0]) && !word.Skip(1).Any(char.IsUpper);

    private static IEnumerable<string> CapitalizedWords(string text) =>
        text.WordBreaks().Select(word => word.ToLowerInvariant().Capitalize());
}
