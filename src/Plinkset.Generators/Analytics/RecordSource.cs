/*
 * Writes the C# types that Avro works with: enumerations, fixed types and records. Records and
 * fixed types carry their own schema as text, which Catalogue.SelfContained expands so that it can
 * be parsed without the other schemas. Avro reaches a record's fields by position through Get and
 * Put, so those positions must follow the order of the fields in the embedded schema.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Plinkset.Generators.Analytics;

internal static class RecordSource
{
    /// <summary>
    /// The @ lets a symbol be a C# keyword. Members keep the schema's order, so their values count
    /// from 0 as the symbols do.
    /// </summary>
    public static string Enum(SchemaJson schema) =>
        $"public enum {schema["name"].Text} {{ {string.Join(", ", schema["symbols"].Items.Select(symbol => "@" + symbol.Text))} }}\n";

    /// <summary>The schema half of a fixed type; the rest is written by hand.</summary>
    public static string Fixed(SchemaJson schema, Catalogue catalogue) =>
        $$"""
            public sealed partial class {{schema["name"].Text}} : Avro.Specific.SpecificFixed
            {
                public const uint FixedSize = {{schema["size"].Text}};
                {{SchemaField(schema["name"].Text, catalogue)}}
                public override Avro.Schema Schema => s_schema;
            }

            """;

    public static string Record(SchemaRecord record, Catalogue catalogue)
    {
        // C# wants parameters with defaults last. False sorts before true and the sort is stable,
        // so an optional a followed by a required b gives a constructor (b, a = null), while their
        // positions remain 0 and 1.
        var parameters = record
            .Fields.OrderBy(field => field.IsOptional)
            .Select(field => $"{field.Type} {field.Id}{(field.IsOptional ? " = null" : "")}");
        // Every field is included here, the header and the filled ones too, since leaving one out
        // would shift the positions after it away from the schema.
        return $$"""
            public sealed class {{record.Name}} : {{(
                record.IsEvent ? "IAnalyticsEvent" : "Avro.Specific.ISpecificRecord"
            )}}
            {
                {{SchemaField(record.Name, catalogue)}}

                public {{record.Name}}() { }

                public {{record.Name}}({{string.Join(", ", parameters)}})
                {
            {{Lines((field, _) => $"        this.{field.Id} = {field.Id};")}}
                }

                public Avro.Schema Schema => s_schema;
            {{Lines((field, _) => $"    public {field.Type} {field.Id} {{ get; set; }} = default!;")}}

                public object? Get(int fieldPos) => fieldPos switch
                {
            {{Lines((field, position) => $"        {position} => this.{field.Id},")}}
                    _ => throw new Avro.AvroRuntimeException($"Bad index {fieldPos} in Get()"),
                };

                public void Put(int fieldPos, object? fieldValue)
                {
                    switch (fieldPos)
                    {
            {{Lines(
                (field, position) => $"            case {position}: this.{field.Id} = ({field.Type})fieldValue!; break;"
            )}}
                        default: throw new Avro.AvroRuntimeException($"Bad index {fieldPos} in Put()");
                    }
                }
            }

            """;

        // Select supplies the index from 0 in schema order, which becomes the position in Get and
        // Put. Each line brings its own indentation.
        string Lines(Func<SchemaField, int, string> line) => string.Join("\n", record.Fields.Select(line));
    }

    /// <summary>
    /// FormatLiteral escapes the quotes and backslashes of the JSON, so that the result is a valid
    /// C# string. Being static, the schema is parsed once for the type, not for each instance.
    /// </summary>
    private static string SchemaField(string name, Catalogue catalogue) =>
        $"private static readonly Avro.Schema s_schema = Avro.Schema.Parse({SymbolDisplay.FormatLiteral(catalogue.SelfContained(name), quote: true)});";
}
