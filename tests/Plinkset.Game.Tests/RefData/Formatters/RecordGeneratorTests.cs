/*
 * Runs the record source generator over small C# samples and checks the diagnostics and source
 * text it produces. Catalogue and Depot build the samples, Generate runs them, and Lines picks out
 * the generated lines that a test compares. Catalogue has to come first in a sample, because it
 * holds the using and the namespace that the appended depots fall under.
 */
using Microsoft.CodeAnalysis;
using Plinkset.Game.RefData;
using Plinkset.Generators.Records;

namespace Plinkset.Game.Tests.RefData.Formatters;

public sealed class RecordGeneratorTests
{
    /// <summary>
    /// The long and the list of objects are refused for their types with PLK201, the non-nullable
    /// string with PLK202. The ignored long raises nothing, since a JsonIgnore field is not
    /// carried.
    /// </summary>
    [Fact]
    public void A_field_that_reference_data_cannot_carry_stops_the_build_and_names_the_field()
    {
        var (diagnostics, generated) = Generate(
            """
            #nullable enable
            using System.Collections.Generic;
            using Plinkset.Game.RefData;

            namespace Sample;

            [RefDataRecord]
            public sealed partial class RDSample : BaseEntityDocument
            {
                public int count;
                public long tooWide;
                public string label = "";
                public List<object>? anything;
                [Newtonsoft.Json.JsonIgnore] public long skipped;
            }
            """
        );

        // Takes the text between the first two single quotes of the message, so a message must
        // quote the field name before anything else.
        Assert.Equal(
            [
                ("PLK201", DiagnosticSeverity.Error, "tooWide"),
                ("PLK202", DiagnosticSeverity.Error, "label"),
                ("PLK201", DiagnosticSeverity.Error, "anything"),
            ],
            diagnostics.Select(problem => (problem.Id, problem.Severity, problem.GetMessage().Split('\'')[1]))
        );
        // The refused and ignored fields are missing from the key list, and the four keys of the
        // base class follow the record's own count.
        Assert.Contains(
            "new(\"count\", \"reference\", \"enabled\", \"minimum_version\", \"maximum_version\")",
            generated
        );
    }

    /// <summary>
    /// Ants and Bees are frozen in opposite orders, so a mix-up of the two lists shows. Cows is
    /// declared before Aardvarks, yet both lists end with Aardvarks, Cows: new depots are sorted,
    /// not taken in source order.
    /// </summary>
    [Fact]
    public void A_depot_declared_on_its_record_follows_the_frozen_ones_in_both_orders()
    {
        var (diagnostics, generated) = Generate(
            Catalogue(
                """[FrozenDepotOrder(DepotOrder.Wire, "Bees", "Ants")]""",
                """[FrozenDepotOrder(DepotOrder.Registration, "Ants", "Bees")]"""
            )
                + Depot("RDAnt", "Ants", 5)
                + Depot("RDBee", "Bees", 7)
                + Depot("RDCow", "Cows", 3)
                + Depot("RDAardvark", "Aardvarks", 1)
        );

        Assert.Empty(diagnostics);
        Assert.Contains("new(\"Bees\", \"Ants\", \"Aardvarks\", \"Cows\")", generated);
        // Cuts a generated field down to what follows its @ and drops the closing semicolon,
        // leaving for instance Bees = new(entityLimit: 7).
        Assert.Equal(
            [
                "Bees = new(entityLimit: 7)",
                "Ants = new(entityLimit: 5)",
                "Aardvarks = new(entityLimit: 1)",
                "Cows = new(entityLimit: 3)",
            ],
            Lines(generated, "> @").Select(line => line[(line.IndexOf('@') + 1)..^1])
        );
        // The registration list has one key per line, so lines ending in a quote and a comma
        // belong to it. The wire list stands on a single line and does not match.
        Assert.Equal(
            ["\"Ants\",", "\"Bees\",", "\"Aardvarks\",", "\"Cows\","],
            Lines(generated, "\"").Where(line => line.EndsWith("\","))
        );
    }

    [Fact]
    public void A_depot_key_taken_twice_or_a_frozen_depot_without_its_record_stops_the_build()
    {
        var (diagnostics, _) = Generate(
            Catalogue("""[FrozenDepotOrder(DepotOrder.Wire, "Ants", "Gone")]""", "")
                + Depot("RDAnt", "Ants", 5)
                + Depot("RDAntToo", "Ants", 5)
                + Depot("RDBad", "Not a name", 1)
        );

        // The order matters as well: the problems of the depot records come before the frozen name
        // that no record declares.
        Assert.Equal(
            [("PLK203", "Ants"), ("PLK205", "Not a name"), ("PLK204", "Gone")],
            diagnostics.Select(problem => (problem.Id, problem.GetMessage().Split('\'')[1]))
        );
    }

    /// <summary>
    /// With two dollar signs the single braces are plain C# and the double ones are filled in. The
    /// blank last line ends the text with a line break, so a depot can be appended directly.
    /// </summary>
    private static string Catalogue(string wire, string registration) =>
        $$"""
            #nullable enable
            using Plinkset.Game.RefData;

            namespace Sample;

            [RefDataRecord]
            [DepotCatalogue]
            {{wire}}
            {{registration}}
            public sealed partial class Model : StoreModel
            {
                public override bool OnDataStoreUpdated(StoreModel? newDataStore, DataSource dataSource) => false;
            }

            """;

    private static string Depot(string record, string key, int limit) =>
        $$"""
            [RefDataRecord]
            [Depot("{{key}}", {{limit}})]
            public sealed partial class {{record}} : BaseEntityDocument;

            """;

    private static IEnumerable<string> Lines(string generated, string marker) =>
        generated.Split('\n').Select(line => line.Trim()).Where(line => line.Contains(marker));

    private static (List<Diagnostic> Diagnostics, string Generated) Generate(string source) =>
        Generation.Run(new RecordFormatterGenerator(), source, typeof(RefDataRecordAttribute).Assembly);
}
