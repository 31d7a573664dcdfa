/*
 * Turns JSON tokens into typed values by recursion. Read chooses by the shape of the token and the
 * wanted type; ReadRecord, ReadList and ReadMap call it again for their parts, and ReadScalar ends
 * the descent. Whatever does not fit goes through Refuse, which adds to the caller's list of
 * problems and gives null, and the enclosing value leaves that part out and goes on. A result that
 * is not null can therefore still have faults inside, and only the list tells.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Packer;

/// <summary>
/// Builds records from authored JSON on top of their constructor defaults. A serializer would forgive a key in the
/// wrong case or a number for a name; here every slip is reported, and reading goes on to find the next one.
/// </summary>
internal sealed class RecordReader(List<ContentProblem> problems)
{
    /// <summary>
    /// The quoted T and Z are plain letters to the parser, so fractions of a second and other
    /// offsets are refused.
    /// </summary>
    private const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";
    /// <summary>
    /// As the Z carries no meaning for the parser, these styles are what make the result a UTC time
    /// instead of one of unspecified kind.
    /// </summary>
    private const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <returns>Null when the token does not fit the type, which is then among the problems.</returns>
    public object? Read(JToken token, Type type, ContentLocation location)
    {
        location = location.At(token);
        // A JSON null matches none of the first four arms and is refused, so a null inside a list
        // or map is a fault. ReadRecord deals with the nulls it allows before it calls this.
        return token switch
        {
            JObject members when RecordKeys.IsRecord(type) => ReadRecord(members, type, location),
            JObject entries when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(entries, type, location),
            JArray elements when type.IsAssignableTo(typeof(IList)) => ReadList(elements, type, location),
            JValue { Value: { } value } when ReadScalar(value, type) is { } scalar => scalar,
            _ => Refuse(location, $"expected {Describe(type)}, found {Describe(token)}"),
        };
    }

    private object ReadRecord(JObject members, Type type, ContentLocation location)
    {
        // Keys absent from the JSON keep the value that the constructor gave them.
        var record = Activator.CreateInstance(type)!;
        var fields = RecordKeys.Of(type);
        foreach (var member in members.Properties())
        {
            var place = location.Member(member.Name).At(member);
            // An explicit null clears a field of a reference type, even one with a default. For a
            // value type it goes on to Read, which refuses it, and the default stays.
            if (!fields.TryGetValue(member.Name, out var field))
                Refuse(place, $"{type.Name} has no such key{Suggest(member.Name, fields.Keys)}");
            else if (member.Value.Type == JTokenType.Null && !field.FieldType.IsValueType)
                field.SetValue(record, null);
            else if (Read(member.Value, field.FieldType, place) is { } value)
                field.SetValue(record, value);
        }
        return record;
    }

    /// <summary>
    /// The type must be a generic list that can be constructed, such as List&lt;int&gt;, because
    /// its first type argument gives the element type. Refused elements are left out, but locations
    /// count by the position in the JSON.
    /// </summary>
    private IList ReadList(JArray elements, Type type, ContentLocation location)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var (index, element) in elements.Index())
        {
            if (Read(element, type.GenericTypeArguments[0], location.Element(index)) is { } value)
                list.Add(value);
        }
        return list;
    }

    private IDictionary ReadMap(JObject entries, Type type, ContentLocation location)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var keyType = type.GenericTypeArguments[0];
        foreach (var entry in entries.Properties())
        {
            var place = location.Element(entry.Name).At(entry);
            // JSON keys are text, so for an int key "7" is first turned into the long that
            // ReadScalar expects. "abc" stays text and is refused, as is 3000000000, which is out
            // of range.
            object spelling = keyType == typeof(int) && long.TryParse(entry.Name, out var number) ? number : entry.Name;
            if (ReadScalar(spelling, keyType) is not { } key)
                Refuse(place, $"expected {Describe(keyType)} as the key");
            else if (Read(entry.Value, type.GenericTypeArguments[1], place) is { } value)
                map[key] = value;
        }
        return map;
    }

    /// <summary>
    /// Json.NET gives whole numbers as long and fractions as double, so 5 fits a float but 5.0 does
    /// not fit an int. Enum.IsDefined admits only exact names; Enum.Parse alone would also take
    /// "1".
    /// </summary>
    private static object? ReadScalar(object value, Type type) =>
        value switch
        {
            string or bool when type == value.GetType() => value,
            string name when type.IsEnum && Enum.IsDefined(type, name) => Enum.Parse(type, name),
            string text when type == typeof(DateTime) => ReadDate(text),
            long whole and >= int.MinValue and <= int.MaxValue when type == typeof(int) => (int)whole,
            long or double when type == typeof(float) || type == typeof(double) => Convert.ChangeType(value, type),
            _ => null,
        };

    private static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, Utc, out var date) ? date : null;

    public object? Refuse(ContentLocation location, string message)
    {
        problems.Add(new(location, message));
        return null;
    }

    /// <summary>
    /// Finds a key that ends with the given name in any case: "numberOfCalls" leads to
    /// "m_numberOfCalls". A misspelt name gets no suggestion.
    /// </summary>
    private static string Suggest(string name, IEnumerable<string> keys) =>
        keys.FirstOrDefault(key => key.EndsWith(name, StringComparison.OrdinalIgnoreCase)) is { } near
            ? $"; did you mean \"{near}\"?"
            : "";

    /// <summary>
    /// Scalars are shown as JSON, so the message tells the text "5" from the number 5.
    /// </summary>
    private static string Describe(JToken token) =>
        token switch
        {
            JObject => "an object",
            JArray => "an array",
            _ => token.ToString(Formatting.None),
        };

    /// <summary>
    /// Enums have to be tested first, since GetTypeCode gives the code of their underlying type and
    /// the message would ask for a number.
    /// </summary>
    private static string Describe(Type type) =>
        type.IsEnum
            ? $"one of {string.Join(", ", Enum.GetNames(type))}"
            : Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => "true or false",
                TypeCode.Int32 => "a 32-bit whole number",
                TypeCode.Single or TypeCode.Double => "a number",
                TypeCode.String => "a text",
                TypeCode.DateTime => "a date such as 2030-01-31T18:00:00Z",
                _ => type.IsAssignableTo(typeof(IList)) ? "an array" : "an object",
            };
}
