/*
 * Loads the authored content, joins the problems met while loading with those the checks find,
 * prints them with a count, and succeeds when there are none. A game is launched before loading
 * because launching registers the templates, and it stays open until the checks have run.
 */
using Plinkset.Packer;

namespace Plinkset.Tools;

/// <summary>Runs every pass of <see cref="ContentChecks"/> over the authored content.</summary>
internal sealed class CheckContentVerb : IVerb
{
    public string Name => "check-content";

    public string Usage => "[--data FOLDER]";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Text("--data") ?? Path.Combine("content", "data");
        arguments.End();
        if (!Directory.Exists(folder))
            throw new UsageException($"there is no folder {Path.GetFullPath(folder)}");

        // Launching registers the templates; no frame needs to run.
        using var game = new GameDriver();
        game.Launch();

        var content = ContentSet.Load(folder);
        List<ContentProblem> problems =
        [
            .. content.Problems,
            .. ContentChecks.Run(content.CheckContext(new ShippedAssets(), DateTime.UtcNow)),
        ];
        problems.ForEach(Console.WriteLine);

        // Empty depots are left out of the depot count: sizes of 4, 0 and 3 print as 7 records in
        // 2 depots.
        var sizes = content.Model.Depots.Values.Select(depot => depot.AllDocuments.Count()).ToList();
        Console.WriteLine(
            $"{sizes.Sum()} records in {sizes.Count(size => size > 0)} depots, {problems.Count} problems"
        );
        return problems.Count == 0;
    }
}
