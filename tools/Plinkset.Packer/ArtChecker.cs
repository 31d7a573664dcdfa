using Plinkset.Engine.Drawing;

namespace Plinkset.Packer;

/// <summary>
/// Every picture of the index loads, with what it places, so that one named only by code (a help picture) cannot
/// fail unseen: the game would log the fault only when a player opens it.
/// </summary>
public sealed class ArtChecker : IContentCheck
{
    public IEnumerable<ContentProblem> Check(ContentCheckContext context) => Check(Art.Paths);

    /// <summary>Paths of the index are reported at their entry; a recipe that no index lists, at the folder.</summary>
    public static IEnumerable<ContentProblem> Check(IEnumerable<string> paths)
    {
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            if (Art.Find(path, out var problem) is not null)
                continue;
            var location = Art.Listing(path) is var (file, line)
                ? new ContentLocation($"content/{file}", line, path)
                : new ContentLocation("content/art", Record: path);
            yield return new ContentProblem(location, $"the picture cannot load: {problem}");
        }
    }
}
