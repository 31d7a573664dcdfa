using Plinkset.Engine;
using Plinkset.Engine.Drawing;
using Plinkset.Game.Platform.Assets;

namespace Plinkset.Packer;

/// <summary>What the running game ships, asked of the current host, which knows its templates once launched.</summary>
public sealed class ShippedAssets : IShippedAssets
{
    private readonly Lazy<List<string>> m_sounds = new(ListSounds);

    public bool HasPicture(string path) => Art.Find(path) is not null;

    // Records name a sound from the folder that its reader adds, and it may lie in a bundle.
    public bool HasSound(string path) =>
        m_sounds.Value.Any(sound =>
            $"/{sound}".EndsWith($"/{AssetPaths.Normalize(path)}", StringComparison.OrdinalIgnoreCase)
        );

    public bool HasTemplate(string path) => Host.Current.Scenes.Templates.Has(path);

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
