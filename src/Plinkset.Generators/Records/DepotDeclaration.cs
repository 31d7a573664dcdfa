/*
 * Reads a record's depot attribute from the compiler's symbols and keeps what the generator needs
 * of it. AsKey then presents the depot as a RecordKey, the form in which formatters take their
 * fields.
 */
using Microsoft.CodeAnalysis;

namespace Plinkset.Generators.Records;

/// <summary>One record's [Depot]: the depot's key, its size, and the field type that holds it.</summary>
internal sealed class DepotDeclaration(
    string key,
    int entityLimit,
    string record,
    ITypeSymbol? fieldType,
    Location? location
)
{
    public string Key => key;

    public int EntityLimit => entityLimit;

    /// <summary>The record type's full name.</summary>
    public string Record => record;

    public ITypeSymbol? FieldType => fieldType;

    public Location? Location => location;

    public const string Marker = "Plinkset.Game.RefData.DepotAttribute";

    /// <summary>
    /// Arguments are read by position, key first and limit second; one that is missing its expected
    /// type becomes an empty key or 0.
    /// </summary>
    public static DepotDeclaration From(GeneratorAttributeSyntaxContext target)
    {
        var record = (INamedTypeSymbol)target.TargetSymbol;
        var marker = target.Attributes[0];
        // The `1 is the metadata mark for one type parameter. If the compilation lacks the type,
        // the result is null and so is FieldType.
        var depotType = target.SemanticModel.Compilation.GetTypeByMetadataName("Plinkset.Game.RefData.DepotEntity`1");
        return new(
            marker.ConstructorArguments[0].Value as string ?? "",
            marker.ConstructorArguments[1].Value as int? ?? 0,
            ServedType.FullName(record),
            depotType?.Construct(record),
            marker.ApplicationSyntaxReference?.GetSyntax().GetLocation()
        );
    }

    /// <summary>
    /// Call this only when FieldType is not null. The depot's key serves as both the first and the
    /// second name.
    /// </summary>
    public RecordKey AsKey() => new(Key, Key, FieldType!, Location);
}
