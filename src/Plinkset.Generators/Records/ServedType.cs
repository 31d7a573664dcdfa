using Microsoft.CodeAnalysis;

namespace Plinkset.Generators.Records;

/// <summary>One row of the registry: a type, and the class of the formatter that serves it.</summary>
internal record struct ServedType(string Name, string Formatter, bool IsEnum = false, bool IntegersOnly = false)
{
    public static ServedType ForRecord(INamedTypeSymbol record) =>
        new(FullName(record), NestedName(record) + "Formatter");

    // Nested names repeat across records, so generated code never uses a short one.
    public static string FullName(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>Adds the rows that a field of this type needs; false when reference data cannot carry the type.</summary>
    public static bool TryCollect(ITypeSymbol type, List<ServedType> served)
    {
        switch (type)
        {
            case INamedTypeSymbol { EnumUnderlyingType.SpecialType: SpecialType.System_Int32 }:
                served.Add(
                    new(
                        FullName(type),
                        type.Name + "Formatter",
                        IsEnum: true,
                        IntegersOnly: type.GetAttributes()
                            .Any(attribute => attribute.AttributeClass?.Name == "IntegersOnlyAttribute")
                    )
                );
                return true;
            case INamedTypeSymbol { MetadataName: "List`1" or "Dictionary`2", TypeArguments: var arguments }:
                // The codec's own map formatter refuses a repeated key, which would fail the whole snapshot.
                var kind = type.MetadataName == "List`1" ? "ListFormatter" : "LastWinsDictionaryFormatter";
                served.Add(new(FullName(type), $"{kind}<{string.Join(", ", arguments.Select(FullName))}>"));
                return arguments.All(argument => TryCollect(argument, served));
            case INamedTypeSymbol { MetadataName: "DepotEntity`1" } depot:
                return IsRecord(depot.TypeArguments[0]);
            default:
                return IsScalar(type) || IsRecord(type);
        }
    }

    private static bool IsScalar(ITypeSymbol type) =>
        type.SpecialType
            is SpecialType.System_Boolean
                or SpecialType.System_Int32
                or SpecialType.System_Single
                or SpecialType.System_Double
                or SpecialType.System_String
                or SpecialType.System_DateTime;

    private static bool IsRecord(ITypeSymbol type) =>
        type.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "RefDataRecordAttribute");

    private static string NestedName(INamedTypeSymbol type) =>
        type.ContainingType is { } outer ? $"{NestedName(outer)}_{type.Name}" : type.Name;
}
