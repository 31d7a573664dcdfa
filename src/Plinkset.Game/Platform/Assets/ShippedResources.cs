using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Assets;

/// <summary>
/// The assets that ship with the game, found by path without extension in any letter case. What the phone keeps in its
/// bundle folder ships here too, so a path under the bundle root is found as well.
/// </summary>
internal static class ShippedResources
{
    private const string BundleRoot = "auto/";
    private const string AudioFolder = "audio/";

    // The index lists pictures under their old full names; each is found by its path below the roots, and keeps the
    // name that the index gives it.
    private static readonly Lazy<Dictionary<string, string>> s_pictures = new(() =>
    {
        var pictures = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in Art.Paths)
            pictures.TryAdd(AssetPaths.Normalize(path), path);
        return pictures;
    });

    public static Sprite? FindSprite(string path)
    {
        var name = AssetPaths.Normalize(WithoutRoot(path));
        return s_pictures.Value.TryGetValue(name, out var listed) ? Art.Find(listed) : Art.Find(path) ?? Art.Find(name);
    }

    public static AudioClip? FindClip(string path) => HasClip(path) ? AudioClip.Load(ClipName(path)) : null;

    /// <summary>Asks without reading the sound, so that asking holds no memory.</summary>
    public static bool HasClip(string path) => AudioClip.Exists(ClipName(path));

    private static string ClipName(string path)
    {
        var name = AssetPaths.Normalize(WithoutRoot(path));
        return name.StartsWith(AudioFolder, StringComparison.OrdinalIgnoreCase) ? name[AudioFolder.Length..] : name;
    }

    private static string WithoutRoot(string path) =>
        path.StartsWith(BundleRoot, StringComparison.OrdinalIgnoreCase) ? path[BundleRoot.Length..] : path;
}
