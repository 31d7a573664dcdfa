/*
 * Compiles a sample in memory, runs the given generator on it and returns the generator's
 * diagnostics with its output joined into one string.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Plinkset.Game.Tests;

/// <summary>Runs one source generator over a sample, against every assembly that the tests have loaded.</summary>
internal static class Generation
{
    public static (List<Diagnostic> Diagnostics, string Generated) Run(
        IIncrementalGenerator generator,
        string source,
        Assembly referenced
    )
    {
        // Dynamic assemblies and those without a location have no file to reference, so they are
        // left out. Errors in the sample itself are not returned, because only the diagnostics of
        // the generator run are read.
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(source)],
            [
                .. AppDomain
                    .CurrentDomain.GetAssemblies()
                    .Where(assembly => !assembly.IsDynamic && assembly.Location != "")
                    .Select(assembly => MetadataReference.CreateFromFile(assembly.Location)),
                MetadataReference.CreateFromFile(referenced.Location),
            ],
            new(OutputKind.DynamicallyLinkedLibrary)
        );
        var result = CSharpGeneratorDriver.Create(generator).RunGenerators(compilation).GetRunResult();
        return ([.. result.Diagnostics], string.Concat(result.GeneratedTrees.Select(tree => tree.ToString())));
    }
}
