using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Assets;

/// <summary>
/// A zip of plain assets, held in memory. Entry names are only ever keys, so none can reach the file system. An entry
/// named "art.json" indexes pictures as the shipped art does, from path to recipe, so that a bundle can bring art drawn
/// the game's own way.
/// </summary>
public sealed class AssetBundle
{
    private const long LargestUnpackedSize = 256 << 20;
    private const string ArtIndexName = "art.json";

    private readonly Dictionary<string, byte[]> m_files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, object?> m_decoded = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> m_recipes = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> m_entryNames = [];

    private AssetBundle() { }

    /// <summary>Without root or extension.</summary>
    public IEnumerable<string> AssetPaths => m_files.Keys.Concat(m_recipes.Keys);

    /// <summary>As stored, with extension.</summary>
    public IReadOnlyList<string> EntryNames => m_entryNames;

    /// <exception cref="InvalidDataException">The bytes are not a sound bundle.</exception>
    public static AssetBundle Unpack(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var bundle = new AssetBundle();
        var room = LargestUnpackedSize;
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("The bundle is too large.");
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
                throw new InvalidDataException($"{entry.FullName} is cut short.");
            var name = entry.FullName.Replace('\\', '/');
            if (name.Equals(ArtIndexName, StringComparison.OrdinalIgnoreCase))
            {
                bundle.ReadArtIndex(bytes);
                continue;
            }
            bundle.m_entryNames.Add(name);
            bundle.m_files[Assets.AssetPaths.Normalize(name)] = bytes;
        }
        return bundle;
    }

    private void ReadArtIndex(byte[] bytes)
    {
        Dictionary<string, string>? index;
        try
        {
            index = JsonConvert.DeserializeObject<Dictionary<string, string>>(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{ArtIndexName} is not an index of pictures: {e.Message}");
        }
        foreach (var (path, recipe) in index ?? [])
        {
            m_entryNames.Add(path);
            m_recipes[Assets.AssetPaths.Normalize(path)] = recipe;
        }
    }

    /// <summary>Forgets what was decoded, so that only the packed bytes are held.</summary>
    public void ReleaseAssets() => m_decoded.Clear();

    /// <summary>A <see cref="Sprite"/> or an <see cref="AudioClip"/>; null when the path holds no such thing.</summary>
    public T? LoadAsset<T>(string path)
        where T : class
    {
        path = Assets.AssetPaths.Normalize(path);
        if (m_decoded.TryGetValue(path, out var asset))
            return asset as T;
        if (m_recipes.TryGetValue(path, out var recipe))
            asset = Art.Load(recipe) is { } drawn ? drawn with { Name = path } : null;
        else if (m_files.TryGetValue(path, out var bytes))
            asset = bytes.AsSpan().StartsWith("OggS"u8) ? AudioClip.FromOgg(path, bytes) : Art.Decode(bytes, path);
        else
            return null;
        m_decoded[path] = asset;
        return asset as T;
    }
}
