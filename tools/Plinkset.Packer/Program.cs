/*
 * Loads the authored content and packs it only if loading found no problem, so faulty content
 * leaves the output untouched; it exits with 0 when packed, 1 for content problems and 2 for wrong
 * arguments.
 */
namespace Plinkset.Packer;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var dataFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Plinkset.Packer <data folder> <output folder>");
            return 2;
        }

        var content = ContentSet.Load(dataFolder);
        foreach (var problem in content.Problems)
            Console.Error.WriteLine(problem);
        if (content.Problems.Count > 0)
            return 1;

        ContentPacker.Pack(content.Model, outputFolder);
        return 0;
    }
}
