/*
 * Decodes Avro records with schemas assembled from embedded .avsc resources. Records opens a
 * MessageBox batch and decodes each message inside it by the record name in its subject; At, Text,
 * Items and OfKind then pick values out. Schemas are built by Define at first use and cached by
 * name.
 */
using System.Collections.Concurrent;
using Avro;
using Avro.Generic;
using Avro.IO;
using Newtonsoft.Json.Linq;

namespace Plinkset.Testing;

/// <summary>Reads analytics as a collector would: from the schema files alone, with none of the generated classes.</summary>
public static class AnalyticsReader
{
    private static readonly ConcurrentDictionary<string, Schema> s_schemas = new();

    public static Schema SchemaOf(string name) =>
        s_schemas.GetOrAdd(name, _ => Schema.Parse(Define(name, []).ToString()));

    public static GenericRecord Decode(string name, byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        var record = new GenericReader<GenericRecord>(SchemaOf(name), SchemaOf(name)).Read(
            null!,
            new BinaryDecoder(stream)
        );
        // Bytes left over mean that the data does not match the schema, even if a record could be
        // read.
        return stream.Position == bytes.Length ? record : throw new DriverException($"Bytes follow the {name} record.");
    }

    public static List<GenericRecord> Records(byte[] batch) =>
        [
            .. Decode("MessageBox", batch)
                .Items("messages")
                .Select(message => Decode(message.Text("subject")!.Split('.', '-')[1], (byte[])message["avroBytes"])),
        ];

    /// <summary>The value at a path such as "userId.value" or "customData.category"; null where the path ends early.</summary>
    public static object? At(this GenericRecord record, string path) =>
        path.Split('.')
            .Aggregate(
                (object?)record,
                (value, key) =>
                    value switch
                    {
                        GenericRecord inner => inner[key],
                        IDictionary<string, object> map => map.TryGetValue(key, out var entry) ? entry : null,
                        _ => null,
                    }
            );

    public static string? Text(this GenericRecord record, string path) =>
        record.At(path) switch
        {
            GenericEnum symbol => symbol.Value,
            GenericFixed bytes => Convert.ToHexString(bytes.Value),
            var value => value?.ToString(),
        };

    /// <summary>
    /// The path must lead to an array of records; a missing one throws instead of giving an empty
    /// list.
    /// </summary>
    public static IEnumerable<GenericRecord> Items(this GenericRecord record, string path) =>
        ((object[])record.At(path)!).Cast<GenericRecord>();

    public static List<GenericRecord> OfKind(this IEnumerable<GenericRecord> records, string name) =>
        [.. records.Where(record => record.Schema.Name == name)];

    /// <summary>
    /// Avro allows a named type one definition, after which it is referred to by name. The shared
    /// set ensures that, and also stops types that contain each other from recursing without end.
    /// Names without a resource, such as string, stay as they are.
    /// </summary>
    private static JToken Define(string name, HashSet<string> defined)
    {
        using var file = typeof(AnalyticsReader).Assembly.GetManifestResourceStream(name + ".avsc");
        if (file is null || !defined.Add(name))
            return name;

        var schema = JObject.Parse(new StreamReader(file).ReadToEnd());
        var types = schema
            .SelectTokens("fields[*].type")
            .SelectMany(type => (type as JContainer)?.Descendants() ?? [type]);
        // ToList takes the names first, because Replace changes the tree being walked.
        foreach (var type in types.OfType<JValue>().ToList())
            type.Replace(Define((string)type!, defined));
        return schema;
    }
}
