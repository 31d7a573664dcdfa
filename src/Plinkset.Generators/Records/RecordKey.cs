using Microsoft.CodeAnalysis;

namespace Plinkset.Generators.Records;

/// <summary>A field of a record and the name under which it travels.</summary>
internal readonly struct RecordKey(string name, string member, ITypeSymbol type, Location? location)
{
    public string Name => name;

    /// <summary>The field's name in C#.</summary>
    public string Member => member;

    public ITypeSymbol Type => type;

    public Location? Location => location;

    /// <summary>In wire order: the record's own fields, then those of each base class.</summary>
    public static IEnumerable<RecordKey> Of(INamedTypeSymbol record)
    {
        for (var type = record; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetMembers().OfType<IFieldSymbol>().Where(IsKeyed))
            {
                var renamed = Find(field, "JsonPropertyAttribute")?.ConstructorArguments.FirstOrDefault().Value;
                yield return new(
                    renamed as string ?? field.Name,
                    field.Name,
                    field.Type,
                    field.Locations.FirstOrDefault()
                );
            }
        }
    }

    private static bool IsKeyed(IFieldSymbol field) =>
        field is { DeclaredAccessibility: Accessibility.Public, IsStatic: false, IsReadOnly: false }
        && Find(field, "JsonIgnoreAttribute") is null;

    private static AttributeData? Find(IFieldSymbol field, string attributeName) =>
        field.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == attributeName);
}
