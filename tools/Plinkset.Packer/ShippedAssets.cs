using Plinkset.Engine;
using Plinkset.Engine.Drawing;
using Plinkset.Game.Platform.Assets;

namespace Plinkset.Packer;

/// <summary>What the running game ships, asked of the current host, which knows its templates once launched.</summary>
public sealed class ShippedAssets : IShippedAssets
{
    private readonly Lazy<List<string>> m_sounds = new(ListSounds);
    private readonly Lazy<List<AssetBundle>> m_bundles = new(ReadBundles);

    // A picture may also come with a bundle that the screen showing it waits for.
    public bool HasPicture(string path) =>
        Art.Find(path) is not null || m_bundles.Value.Exists(bundle => bundle.LoadAsset<Sprite>(path) is not null);

    // Records name a sound from the folder that its reader adds, and it may lie in a bundle.
    public bool HasSound(string path) =>
        m_sounds.Value.Any(sound =>
            $"/{sound}".EndsWith($"/{AssetPaths.Normalize(path)}", StringComparison.OrdinalIgnoreCase)
        );

    public bool HasTemplate(string path) => Host.Current.Scenes.Templates.Has(path);

    private static List<string> ListSounds()
    {
        var index = Host.Current.Resources;
        return
        [
            .. index.Paths("audio").Select(path => $"Audio/{path}"),
            .. ReadBundles().SelectMany(bundle => bundle.AssetPaths),
        ];
    }

    private static List<AssetBundle> ReadBundles()
    {
        var index = Host.Current.Resources;
        return
        [
            .. index.Paths("bundles").Select(name => AssetBundle.Unpack(Disk.ReadBytes(index.Find("bundles", name)!))),
        ];
    }
}
