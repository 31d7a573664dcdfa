using Plinkset.Engine.Drawing.Sources;

namespace Plinkset.Engine.Drawing;

/// <summary>Finds the shipped pictures. content/art/README.md describes the paths and recipes.</summary>
public static class Art
{
    /// <summary>Every path of the picture index.</summary>
    public static IEnumerable<string> Paths => ArtLibrary.Shipped.Paths;

    /// <summary>The index file that lists a path, as "art/NAME.json", and the line of its entry; null for a recipe.</summary>
    public static (string File, int Line)? Listing(string path) =>
        ArtLibrary.Shipped.Listing(path) is var (file, line) ? ($"art/{file}", line) : null;

    /// <summary>The picture at a path; one that is missing or malformed is logged and gives null.</summary>
    public static Sprite? Load(string? path)
    {
        var sprite = Find(path, out var problem);
        if (sprite is null)
            Log.Error($"Cannot load the picture \"{path}\": {problem}");
        return sprite;
    }

    /// <summary>The picture at a path, or null without complaint.</summary>
    public static Sprite? Find(string? path) => Find(path, out _);

    public static Sprite? Find(string? path, out string problem)
    {
        try
        {
            problem = "";
            return ArtLibrary.Shipped.Get(path ?? "");
        }
        catch (FormatException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The frames of the sheet at a path, or else the indexed pictures in the folder of that name.</summary>
    public static Sprite[] LoadAll(string path)
    {
        var folder = path.TrimEnd('/') + "/";
        var inside = Paths.Where(other => other.StartsWith(folder, StringComparison.OrdinalIgnoreCase)).ToList();
        if (inside.Count > 0)
            return [.. inside.Order(StringComparer.OrdinalIgnoreCase).Select(Load).OfType<Sprite>()];

        return Load(path) is { } sheet ? [.. Enumerable.Range(0, sheet.FrameCount).Select(sheet.Frame)] : [];
    }

    /// <summary>Decodes a PNG, JPEG or WebP file; null when the bytes are none of these.</summary>
    public static Sprite? Decode(byte[] bytes, string name = "") =>
        BitmapSprite.Decode(bytes) is { } sprite ? sprite with { Name = name } : null;

    /// <summary>
    /// Parses every shipped picture on spare cores, so that no scene stalls on its first frame. Done on one thread, the
    /// parsing and the collections of its garbage ran on past the start-up delay into the sign-in.
    /// </summary>
    public static Task PreloadAsync() =>
        Task.Factory.StartNew(
            () =>
            {
                var paths = Paths.Concat(ArtLibrary.Shipped.IconPaths).ToList();
                // The first parse sets up the parser's shared tables before others need them.
                if (paths.Count > 0)
                    Find(paths[0])?.Prepare();
                Parallel.ForEach(
                    paths.Skip(1),
                    new ParallelOptions { MaxDegreeOfParallelism = Parsers },
                    path => Find(path)?.Prepare()
                );
            },
            TaskCreationOptions.LongRunning
        );

    // Half the cores, so that the window, the backend and the compiler keep theirs.
    private static int Parsers => Math.Clamp(Environment.ProcessorCount / 2, 1, 6);
}
