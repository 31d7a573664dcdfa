using Microsoft.CodeAnalysis;
using Plinkset.Game.RefData;
using Plinkset.Generators.Records;

namespace Plinkset.Game.Tests.RefData.Formatters;

public sealed class RecordGeneratorTests
{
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

        Assert.Equal(
            [
                ("PLK201", DiagnosticSeverity.Error, "tooWide"),
                ("PLK202", DiagnosticSeverity.Error, "label"),
                ("PLK201", DiagnosticSeverity.Error, "anything"),
            ],
            diagnostics.Select(problem => (problem.Id, problem.Severity, problem.GetMessage().Split('\'')[1]))
        );
        Assert.Contains(
            "new(\"count\", \"reference\", \"enabled\", \"minimum_version\", \"maximum_version\")",
            generated
        );
    }

    private static (List<Diagnostic> Diagnostics, string Generated) Generate(string source) =>
        Generation.Run(new RecordFormatterGenerator(), source, typeof(RefDataRecordAttribute).Assembly);
}
