using Newtonsoft.Json.Linq;

namespace Plinkset.Packer;

/// <summary>
/// Reads a record's "alt_values": the values that the server puts in place of the record's own for players in an A/B
/// test group. Each names a key of the record and a value that the key can hold, so a slip is caught here and not in
/// the hands of half the players.
/// </summary>
internal static class AltValueReader
{
    public const string InAbTestGroup = "InAbTestGroup";

    public static List<RDAltValue> Read(
        RecordReader reader,
        JToken written,
        Type recordType,
        ContentLocation location,
        JObject record
    )
    {
        // The key is the entity's, not the record's, so the record's reader must not see it.
        record.Remove("alt_values");
        if (written is not JArray entries)
        {
            reader.Refuse(location, "expected an array of alternative values");
            return [];
        }

        List<RDAltValue> values = [];
        foreach (var (index, entry) in entries.Index())
        {
            var place = location.Element(index).At(entry);
            if (ReadOne(reader, entry, recordType, place) is { } value)
                values.Add(value);
        }
        return values;
    }

    private static RDAltValue? ReadOne(RecordReader reader, JToken entry, Type recordType, ContentLocation place)
    {
        var trigger = entry["trigger"]?.ToString() ?? InAbTestGroup;
        var args = entry["args"]?.ToString();
        var attribute = entry["attribute"]?.ToString();
        if (entry is not JObject || entry["value"] is not { } written)
            return (RDAltValue?)reader.Refuse(place, "expected an object with args, attribute and value");
        if (trigger != InAbTestGroup)
            return (RDAltValue?)reader.Refuse(place.Member("trigger"), $"only {InAbTestGroup} is understood");
        if (string.IsNullOrEmpty(args))
            return (RDAltValue?)reader.Refuse(place.Member("args"), "name the A/B test group that gets the value");
        if (attribute is null || !RecordKeys.Of(recordType).TryGetValue(attribute, out var field))
            return (RDAltValue?)reader.Refuse(place.Member("attribute"), $"{recordType.Name} has no such key");
        if (attribute is nameof(BaseEntityDocument.reference))
            return (RDAltValue?)reader.Refuse(place.Member("attribute"), "a record keeps its reference");

        return reader.Read(written, field.FieldType, place.Member("value")) is { } value
            ? new RDAltValue
            {
                args = args,
                trigger = trigger,
                attribute = attribute,
                value = value,
            }
            : null;
    }
}
