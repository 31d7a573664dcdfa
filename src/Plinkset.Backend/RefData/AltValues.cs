using System.Text.Json;
using MessagePack;

namespace Plinkset.Backend.RefData;

/// <summary>
/// The values that players of an A/B test group see in place of a record's own. The packer writes them beside the
/// content, by the reference of each record, so that they still find it when a depot is served with other records;
/// the game's own copy holds the values that everyone else sees.
/// </summary>
public sealed class AltValues(string snapshotPath)
{
    private const string InAbTestGroup = "InAbTestGroup";

    private readonly Lazy<Dictionary<string, List<Alternative>>> m_byDepot = new(() => Read(snapshotPath));

    /// <summary>The depot as the players of these groups see it: the same bytes when no value of theirs is in it.</summary>
    public byte[] Apply(string depot, byte[] bytes, IReadOnlySet<string> groups)
    {
        if (groups.Count == 0 || !m_byDepot.Value.TryGetValue(depot, out var alternatives))
            return bytes;
        var chosen = alternatives.FindAll(alternative => groups.Contains(alternative.Group));
        if (chosen.Count == 0)
            return bytes;

        var tree = MessagePackSerializer.Deserialize<object>(bytes, MessagePackSerializerOptions.Standard);
        if (tree is not IDictionary<object, object> { } map || map["entities"] is not object[] entities)
            return bytes;
        var documents = entities
            .OfType<IDictionary<object, object>>()
            .Select(entity =>
                entity.TryGetValue("document", out var found) ? found as IDictionary<object, object> : null
            )
            .OfType<IDictionary<object, object>>()
            .ToLookup(document => document.TryGetValue("reference", out var reference) ? reference as string : null);
        foreach (var alternative in chosen)
        {
            foreach (var document in documents[alternative.Reference])
                document[alternative.Attribute] = alternative.Value!;
        }
        return MessagePackSerializer.Serialize(tree, MessagePackSerializerOptions.Standard);
    }

    private static Dictionary<string, List<Alternative>> Read(string path)
    {
        Dictionary<string, List<Alternative>> byDepot = [];
        if (!File.Exists(path))
            return byDepot;

        using var written = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var depot in written.RootElement.EnumerateObject())
        {
            if (depot.Value.ValueKind == JsonValueKind.Array)
                byDepot[depot.Name] = [.. depot.Value.EnumerateArray().Select(Alternative.From).OfType<Alternative>()];
        }
        return byDepot;
    }

    private sealed record Alternative(string Reference, string Group, string Attribute, object? Value)
    {
        public static Alternative? From(JsonElement written) =>
            Text(written, "reference") is { } reference
            && Text(written, "trigger") is InAbTestGroup or null
            && Text(written, "args") is { Length: > 0 } group
            && Text(written, "attribute") is { Length: > 0 } attribute
            && written.TryGetProperty("value", out var value)
                ? new(reference, group, attribute, Primitive(value))
                : null;

        private static string? Text(JsonElement element, string name) =>
            element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;

        // As the game's formatters read it: a whole number for an integer key, any number for a float one.
        private static object? Primitive(JsonElement value) =>
            value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
                JsonValueKind.Number => value.GetDouble(),
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                JsonValueKind.Array => value.EnumerateArray().Select(Primitive).ToArray(),
                JsonValueKind.Object => value
                    .EnumerateObject()
                    .ToDictionary(member => (object)member.Name, member => Primitive(member.Value)),
                _ => null,
            };
    }
}
