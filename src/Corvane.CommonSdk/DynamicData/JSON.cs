/*
 * Builds values from JSON text by recursive descent over a JsonTextReader. ParseValue handles the
 * token the reader stands on, and ParseObject and ParseArray advance with Next and call it for
 * their contents. Each of them returns with the reader on the last token of its value, so the
 * caller must advance before reading on. The lax methods first rewrite the text with ToStrict.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.DynamicData;

/// <summary>Between JSON text and the values of <see cref="Data"/>. Integers are read as long, fractions as double.</summary>
public static partial class JSON
{
    private static readonly Logger s_log = LoggerManager.GetLogger(typeof(JSON));

    /// <summary>
    /// Turns {a:'b'} into {"a":'b'}. A key already in quotes is not matched, since its closing
    /// quote stands between the word and the colon.
    /// </summary>
    [GeneratedRegex(@"\b(\w+):")]
    private static partial Regex RegexAddJsonKeyQuotes { get; }

    public static object? Parse(string json) => Parse<object>(json);

    /// <summary>Reads the first value of the text. Every failure is an <see cref="ArgumentException"/>.</summary>
    public static T? Parse<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return Parse<T>(new StringReader(json));
        }
        catch (Exception exception)
        {
            // A failed cast to T ends up here as well as bad syntax; only the message of the cause
            // is kept.
            throw new ArgumentException($"Invalid JSON: {exception.Message}, json: '{json}'");
        }
    }

    /// <summary>
    /// Date-like texts stay strings, the reader is left open, and failures come out as they were
    /// thrown, without the wrapping of the string overload.
    /// </summary>
    public static T? Parse<T>(TextReader reader)
    {
        using var tokens = new JsonTextReader(reader)
        {
            DateParseHandling = DateParseHandling.None,
            CloseInput = false,
        };
        Next(tokens);
        // JSON null gives default, so 0 for an int. The cast unboxes exactly: 5 is held as a long,
        // so T must be long or object, not int.
        return ParseValue(tokens) is { } value ? (T)value : default;
    }

    public static object? LaxParse(string json) => Parse(ToStrict(json));

    public static T? LaxParse<T>(string json) => Parse<T>(ToStrict(json));

    /// <summary>Quotes bare keys and turns single quotes into double ones, inside texts too: write a colon there as "::".</summary>
    public static string ToStrict(string json) =>
        RegexAddJsonKeyQuotes
            .Replace(json.Replace("::", "<colon>"), "\"$1\":")
            .Replace("<colon>", ":")
            .Replace('\'', '"');

    private static JsonToken Next(JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new FormatException("Unexpected EOS");

    /// <summary>
    /// An integer too large for long arrives as BigInteger and becomes a double, losing digits;
    /// that case must precede the general one.
    /// </summary>
    private static object? ParseValue(JsonReader reader) =>
        reader.TokenType switch
        {
            JsonToken.Integer when reader.Value is BigInteger huge => (double)huge,
            JsonToken.Integer or JsonToken.Float or JsonToken.String or JsonToken.Boolean or JsonToken.Null =>
                reader.Value,
            JsonToken.StartArray => ParseArray(reader),
            JsonToken.StartObject => ParseObject(reader),
            var token => throw new FormatException(
                $"TokenType: {token}, ValueType: {reader.ValueType}, Value: '{reader.Value}'"
            ),
        };

    private static DataMap ParseObject(JsonReader reader)
    {
        var dict = Data.Obj();
        while (Next(reader) != JsonToken.EndObject)
        {
            // A comment is a token of its own in this reader, so one standing between members is
            // refused here.
            if (reader is not { TokenType: JsonToken.PropertyName, Value: string name })
                throw new FormatException($"Expected PropertyName: TokenType: {reader.TokenType}, reader: {reader}");
            Next(reader);
            // When a name occurs twice, the later value replaces the earlier one.
            dict[name] = ParseValue(reader);
        }
        return dict;
    }

    private static DataList ParseArray(JsonReader reader)
    {
        var list = Data.Arr();
        while (Next(reader) != JsonToken.EndArray)
            list.Add(ParseValue(reader));
        return list;
    }
}
