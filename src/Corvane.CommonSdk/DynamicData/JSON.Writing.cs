/*
 * Writes a value as JSON text by walking it recursively: StringifyValue picks the form by runtime
 * type, and the dictionary and list writers call it back for what they hold. The public methods
 * end in the overload that takes a TextWriter, which sets up the JSON writer; StringifyWithOrder
 * first builds a sorted copy. A value must not contain itself, since the walk ends only at leaves.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.DynamicData;

public static partial class JSON
{
    public static string Stringify(object? obj, bool indent = false)
    {
        using var text = new StringWriter(new StringBuilder(128), CultureInfo.InvariantCulture);
        Stringify(obj, text, indent);
        // The text is complete here because the overload has already disposed, and so flushed, its
        // JSON writer.
        return text.ToString();
    }

    /// <summary>A value that JSON has no form for is written as its type's name between question marks.</summary>
    public static void Stringify(object? obj, TextWriter writer, bool indent = false)
    {
        // Disposing this flushes the JSON but, with CloseOutput off, leaves the caller's writer
        // open for more output.
        using var json = new JsonTextWriter(writer)
        {
            Formatting = indent ? Formatting.Indented : Formatting.None,
            CloseOutput = false,
        };
        StringifyValue(json, obj);
    }

    /// <summary>Writes the keys of every dictionary in the order of the current culture.</summary>
    public static string StringifyWithOrder(object? obj, bool indent = false) =>
        Stringify(updateDictsToSorted(obj), indent);

    /// <summary>
    /// Builds new containers and leaves the given ones unsorted. The dictionary case must come
    /// first, because an OrderedDictionary is an IList too and would be copied as a list of pairs.
    /// </summary>
    private static object? updateDictsToSorted(object? obj) =>
        obj switch
        {
            IDictionary dict when IsTextKeyed(dict) => new OrderedDictionary<string, object?>(
                Data.Members(dict)
                    .OrderBy(member => member.Key, StringComparer.CurrentCulture)
                    .Select(member => KeyValuePair.Create(member.Key, updateDictsToSorted(member.Value)))
            ),
            IList list => list.Cast<object?>().Select(updateDictsToSorted).ToList(),
            _ => obj,
        };

    /// <summary>A dictionary of another kind of key is written as it stands.</summary>
    private static bool IsTextKeyed(IDictionary dict) =>
        dict.GetType()
            .GetInterfaces()
            .Any(type =>
                type.IsGenericType
                && type.GetGenericTypeDefinition() == typeof(IDictionary<,>)
                && type.GetGenericArguments()[0] == typeof(string)
            );

    private static void StringifyValue(JsonWriter writer, object? obj)
    {
        // Dictionaries are tested before lists here for the same reason: some types are both.
        switch (obj)
        {
            case DataMap dict:
                StringifyDictionary(writer, dict);
                break;
            case IDictionary dict:
                StringifyDictionary(writer, TextKeyed(dict));
                break;
            case DataList or IList:
                StringifyList(writer, (IEnumerable)obj);
                break;
            // Null is caught here, which is why the default case can call GetType on the value.
            case var _ when obj is null or string or bool || Data.IsNumber(obj):
                writer.WriteValue(obj);
                break;
            default:
                s_log.Info($"Stringify(): Unsupported type {Data.TypeName(obj)}, ignoring");
                // The output stays valid JSON: a Guid, for example, becomes the text
                // "???System.Guid???".
                writer.WriteValue($"???{obj!.GetType().FullName}???");
                break;
        }
    }

    private static void StringifyDictionary(JsonWriter writer, IEnumerable<KeyValuePair<string, object?>> dict)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in dict)
        {
            writer.WritePropertyName(key);
            StringifyValue(writer, value);
        }
        writer.WriteEndObject();
    }

    /// <summary>JSON names are texts; a key of another kind is the caller's mistake.</summary>
    private static IEnumerable<KeyValuePair<string, object?>> TextKeyed(IDictionary dict)
    {
        // Runs lazily, so a key that is not a string throws InvalidCastException after the
        // object's opening brace has been written.
        foreach (DictionaryEntry entry in dict)
            yield return KeyValuePair.Create((string)entry.Key, entry.Value);
    }

    private static void StringifyList(JsonWriter writer, IEnumerable list)
    {
        writer.WriteStartArray();
        foreach (var item in list)
            StringifyValue(writer, item);
        writer.WriteEndArray();
    }
}
