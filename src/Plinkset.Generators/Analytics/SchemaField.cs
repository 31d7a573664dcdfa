namespace Plinkset.Generators.Analytics;

internal sealed class SchemaField(SchemaJson schema, Catalogue catalogue)
{
    private readonly SchemaJson m_type = schema["type"];

    public string Name { get; } = schema["name"].Text;

    /// <summary>The name as an identifier, since a field may be called like a keyword.</summary>
    public string Id => "@" + Name;

    public string Setter => char.ToUpperInvariant(Name[0]) + Name.Substring(1);

    public bool IsOptional => m_type.IsArray;
    public bool IsEnum => catalogue.IsEnum(Present);
    public bool IsValue => IsEnum || Present.Text is "boolean" or "int" or "long" or "float" or "double";

    public string Type => catalogue.TypeName(m_type);
    public string PresentType => catalogue.TypeName(Present);

    /// <summary>The element type of a list, or null.</summary>
    public string? ItemType => Present.Find("items") is { } items ? catalogue.TypeName(items) : null;

    /// <summary>The value type of a map, or null.</summary>
    public string? ValueType => Present.Find("values") is { } values ? catalogue.TypeName(values) : null;

    private SchemaJson Present => IsOptional ? m_type.Items[1] : m_type;
}
