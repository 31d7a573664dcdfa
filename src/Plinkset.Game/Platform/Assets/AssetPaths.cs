namespace Plinkset.Game.Platform.Assets;

/// <summary>Content names an asset in several old ways; they all come down to one path without root or extension.</summary>
public static class AssetPaths
{
    public const string BundleRoot = "Assets/Bundles/Auto/";

    private static readonly string[] s_roots = [BundleRoot, "Assets/Bundles/", "Assets/Resources/"];
    private static readonly string[] s_extensions = [".png", ".jpg", ".webp", ".svg", ".mp3", ".ogg", ".wav"];

    public static string Normalize(string path)
    {
        var root = Array.Find(s_roots, root => path.StartsWith(root, StringComparison.OrdinalIgnoreCase));
        return WithoutExtension(path)[(root?.Length ?? 0)..];
    }

    /// <summary>Drops only an extension of a known asset kind, so a dot inside a name stays.</summary>
    public static string WithoutExtension(string path)
    {
        var extension = Array.Find(
            s_extensions,
            extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)
        );
        return path[..^(extension?.Length ?? 0)];
    }
}
