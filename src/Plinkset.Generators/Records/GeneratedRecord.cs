/*
 * Turns a record symbol into three things: the source of its formatter, the registry rows that
 * source relies on, and the diagnostics for fields that cannot travel. The first From gathers the
 * fields through RecordKey.Of and passes them to the second, which sorts each into kept or
 * reported and builds the source from the kept ones. A bad field therefore costs a diagnostic but
 * does not stop the rest of the record from being generated.
 */
using Microsoft.CodeAnalysis;

namespace Plinkset.Generators.Records;

/// <summary>What one record adds to the output. It compares by its text, so an unchanged record costs nothing.</summary>
internal sealed class GeneratedRecord(string source, List<ServedType> servedTypes, List<Diagnostic> problems)
    : IEquatable<GeneratedRecord>
{
    private static readonly DiagnosticDescriptor UnsupportedField = new(
        "PLK201",
        "Unsupported field type",
        "The record field '{0}' has the type '{1}', which reference data cannot carry; change it or mark it [JsonIgnore]",
        "ReferenceData",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    // Absent and nil strings read as null, so a field that claims never to be null would lie.
    private static readonly DiagnosticDescriptor NonNullableString = new(
        "PLK202",
        "Record string must be nullable",
        "The record field '{0}' is a non-nullable string, but the data may leave it out or give nil; declare it 'string?'",
        "ReferenceData",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public string Source => source;

    public List<ServedType> ServedTypes => servedTypes;

    public List<Diagnostic> Problems => problems;

    public static GeneratedRecord From(INamedTypeSymbol record, AttributeData marker) =>
        From(record, marker, RecordKey.Of(record));

    /// <param name="candidates">Every key in wire order, including any that the generator itself declares.</param>
    public static GeneratedRecord From(INamedTypeSymbol record, AttributeData marker, IEnumerable<RecordKey> candidates)
    {
        // The record's own row goes in first; TryCollect then appends the rows that the fields
        // need to this same list.
        List<ServedType> served = [ServedType.ForRecord(record)];
        List<Diagnostic> problems = [];
        List<RecordKey> keys = [];
        foreach (var key in candidates)
        {
            // Only an explicit non-nullable annotation is refused. A string from code without
            // nullable context has the annotation None and goes on to TryCollect, which accepts it
            // as a scalar.
            if (
                key.Type is
                { SpecialType: SpecialType.System_String, NullableAnnotation: NullableAnnotation.NotAnnotated }
            )
                problems.Add(Diagnostic.Create(NonNullableString, key.Location, key.Member));
            else if (ServedType.TryCollect(key.Type, served))
                keys.Add(key);
            else
                problems.Add(Diagnostic.Create(UnsupportedField, key.Location, key.Member, key.Type));
        }

        // Leaving the argument out of the attribute counts as false.
        var integersOnly = marker.NamedArguments.Any(argument =>
            argument is { Key: "IntegersOnly", Value.Value: true }
        );
        return new(new FormatterSource(record, keys, integersOnly).ToString(), served, problems);
    }

    /// <summary>
    /// The lists are compared element by element, because List itself compares by reference and two
    /// separate runs would not match.
    /// </summary>
    public bool Equals(GeneratedRecord? other) =>
        other is not null
        && source == other.Source
        && servedTypes.SequenceEqual(other.ServedTypes)
        && problems.SequenceEqual(other.Problems);

    public override bool Equals(object? other) => Equals(other as GeneratedRecord);

    /// <summary>
    /// Equal records have equal source, so hashing the source alone is consistent with Equals.
    /// </summary>
    public override int GetHashCode() => source.GetHashCode();
}
