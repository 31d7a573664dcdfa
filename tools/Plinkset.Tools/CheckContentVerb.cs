using Plinkset.Game.Platform.Assets;
using Plinkset.Packer;

namespace Plinkset.Tools;

/// <summary>Finds names of records, pictures, sounds, texts and templates that lead nowhere, and unplayable rooms.</summary>
internal sealed class CheckContentVerb : IVerb, IShippedAssets
{
    private readonly Lazy<List<string>> m_sounds = new(ListSounds);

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
            .. DepotListChecker.FindGaps(),
            .. new ReferenceChecker(content, this).FindDanglingReferences(),
            .. new RoomChecker(content.Model, DateTime.UtcNow)
                .FindFaults()
                .Select(fault => new ContentProblem(content.LocationOf(fault.Record), fault.Message)),
            .. new RushBingoChecker(content.Model)
                .FindFaults()
                .Select(fault => new ContentProblem(content.LocationOf(fault.Record), fault.Message)),
            .. new MinigameChecker(content.Model)
                .FindFaults()
                .Select(fault => new ContentProblem(content.LocationOf(fault.Record), fault.Message)),
        ];
        problems.ForEach(Console.WriteLine);

        var sizes = content.Model.Depots.Values.Select(depot => depot.AllDocuments.Count()).ToList();
        Console.WriteLine(
            $"{sizes.Sum()} records in {sizes.Count(size => size > 0)} depots, {problems.Count} problems"
        );
        return problems.Count == 0;
    }

    bool IShippedAssets.HasPicture(string path) => Art.Find(path) is not null;

    // Records name a sound from the folder that its reader adds, and it may lie in a bundle.
    bool IShippedAssets.HasSound(string path) =>
        m_sounds.Value.Any(sound =>
            $"/{sound}".EndsWith($"/{AssetPaths.Normalize(path)}", StringComparison.OrdinalIgnoreCase)
        );

    bool IShippedAssets.HasTemplate(string path) => Host.Current.Scenes.Templates.Has(path);

    private static List<string> ListSounds()
    {
        var index = Host.Current.Resources;
        var bundles = index
            .Paths("bundles")
            .Select(name => AssetBundle.Unpack(Disk.ReadBytes(index.Find("bundles", name)!)));
        return
        [
            .. index.Paths("audio").Select(path => $"Audio/{path}"),
            .. bundles.SelectMany(bundle => bundle.AssetPaths),
        ];
    }
}
