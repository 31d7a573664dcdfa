namespace Plinkset.Generators.Analytics;

/// <summary>The named types of all schema files. Each file defines one and refers to the others by name.</summary>
internal sealed class Catalogue(IEnumerable<SchemaJson> schemas)
{
    public const string RecordNamespace = "Corvane.AnalyticsSdk.Records";

    private readonly Dictionary<string, SchemaJson> m_types = schemas.ToDictionary(schema => schema["name"].Text);

    public IEnumerable<SchemaJson> OfKind(string kind) =>
        m_types
            .Values.Where(schema => schema["type"].Text == kind)
            .OrderBy(schema => schema["name"].Text, StringComparer.Ordinal);

    /// <summary>The full name, since a builder's setter or a system type may share the short one.</summary>
    public static string Qualify(string name) => $"global::{RecordNamespace}.{name}";

    public string TypeName(SchemaJson type)
    {
        if (type.IsArray)
            return TypeName(type.Items[1]) + "?";
        if (type.IsObject)
            return type.Find("items") is { } items
                ? $"IList<{TypeName(items)}>"
                : $"IDictionary<string, {TypeName(type["values"])}>";

        return type.Text switch
        {
            "null" => "object?",
            "boolean" => "bool",
            "bytes" => "byte[]",
            "int" or "long" or "float" or "double" or "string" => type.Text,
            var name when m_types.ContainsKey(name) => Qualify(name),
            var name => throw new FormatException($"no file defines {name}"),
        };
    }

    public bool IsEnum(SchemaJson type) =>
        m_types.TryGetValue(type.Text, out var named) && named["type"].Text == "enum";

    /// <summary>A schema that stands alone: every named type is defined where it is first used.</summary>
    public string SelfContained(string name)
    {
        HashSet<string> defined = [name];
        return Expand(m_types[name]);

        string Expand(SchemaJson type) =>
            m_types.TryGetValue(type.Text, out var named) && defined.Add(type.Text)
                ? Expand(named)
                : type.Write(
                    (key, value) =>
                        key is "" or "type" or "fields" or "items" or "values" ? Expand(value) : value.ToString()
                );
    }
}
