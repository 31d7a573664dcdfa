using System.Security.Cryptography;

namespace Plinkset.Game.Platform.Developer;

internal static class ShippedBundles
{
    public static string? Find(string name) => new AssetBundleData(name).ShippedFile;

    /// <summary>Every bundle that ships, with its hash.</summary>
    public static Dictionary<string, string> Manifest()
    {
        var prefix = AssetBundleData.bundlePlatform + "/";
        return Host
            .Current.Resources.Paths("bundles")
            .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(path => path[prefix.Length..])
            .Where(name => !name.Contains('/'))
            .ToDictionary(name => name, name => HashOf(name)!);
    }

    /// <summary>The hash that a manifest gives for the same bytes; null for a bundle that does not ship.</summary>
    public static string? HashOf(string name) =>
        Find(name) is { } file ? Convert.ToHexStringLower(SHA256.HashData(Disk.ReadBytes(file))) : null;

    /// <summary>Null, and logged, when the file is missing or no sound bundle.</summary>
    public static AssetBundle? Open(string file)
    {
        try
        {
            return AssetBundle.Unpack(Disk.ReadBytes(file));
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }
}
