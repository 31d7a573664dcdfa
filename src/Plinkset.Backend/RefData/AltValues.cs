using System.Text.Json;
using MessagePack;

namespace Plinkset.Backend.RefData;

/// <summary>
/// The values that players of an A/B test group see in place of a record's own. The packer writes them beside the
/// content, by the place of each record in its depot; the game's own copy holds the values that everyone else sees.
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
        foreach (var alternative in chosen)
        {
            if (
                alternative.Entity < entities.Length
                && entities[alternative.Entity] is IDictionary<object, object> entity
                && entity.TryGetValue("document", out var found)
                && found is IDictionary<object, object> document
            )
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

    private sealed record Alternative(int Entity, string Group, string Attribute, object? Value)
    {
        public static Alternative? From(JsonElement written) =>
            written.TryGetProperty("entity", out var place)
            && place.TryGetInt32(out var entity)
            && Text(written, "trigger") is InAbTestGroup or null
            && Text(written, "args") is { Length: > 0 } group
            && Text(written, "attribute") is { Length: > 0 } attribute
            && written.TryGetProperty("value", out var value)
                ? new(entity, group, attribute, Primitive(value))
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
