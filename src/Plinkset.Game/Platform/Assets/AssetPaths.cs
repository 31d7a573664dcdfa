namespace Plinkset.Game.Platform.Assets;

/// <summary>Content names an asset in several old ways; they all come down to one path without root or extension.</summary>
public static class AssetPaths
{
    public const string BundleRoot = "Assets/Bundles/Auto/";

    private const string BubbleFile = "/stageBubble";
    private const string ThemesFolder = "/Themes/";

    private static readonly string[] s_roots = [BundleRoot, "Assets/Bundles/", "Assets/Resources/"];
    private static readonly string[] s_extensions = [".png", ".jpg", ".webp", ".svg", ".mp3", ".ogg", ".wav"];

    public static string Normalize(string path)
    {
        var root = Array.Find(s_roots, root => path.StartsWith(root, StringComparison.OrdinalIgnoreCase));
        var extension = Array.Find(
            s_extensions,
            extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)
        );
        return path[(root?.Length ?? 0)..^(extension?.Length ?? 0)];
    }

    /// <summary>The room bubbles once lay among the themes.</summary>
    public static string ConvertLegacyPath(string path)
    {
        var themes = path.IndexOf(ThemesFolder, StringComparison.Ordinal);
        return themes >= 0 && path.Contains(BubbleFile)
            ? $"Sprites/Lobby/StageBubbles/{path[(themes + ThemesFolder.Length)..].Replace(BubbleFile, "")}Bubble"
            : path;
    }
}
