using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Assets;

/// <summary>
/// Finds an asset in a downloaded bundle, or else among what the game ships. The completion runs exactly once, often
/// before the call returns.
/// </summary>
public sealed class TovanResourceManager(AssetBundleController assetController)
{
    /// <summary>A picture that is nowhere is a fault of the content, and is logged; ask <see cref="Exists"/> to probe.</summary>
    public void LoadSprite(string? resourceName, Action<bool, Sprite?> completion) =>
        Load(resourceName, completion, static name => FindSprite(name) ?? Art.Load(name));

    public void LoadAudioClip(string? resourceName, Action<bool, AudioClip?> completion) =>
        Load(resourceName, completion, FindClip);

    /// <typeparam name="T"><see cref="Sprite"/> or <see cref="AudioClip"/>.</typeparam>
    public bool Exists<T>(string? resourceName) =>
        !string.IsNullOrEmpty(resourceName)
        && (
            assetController.GetBundleFromPath(resourceName) is not null
            || (
                typeof(T) == typeof(AudioClip)
                    ? FindClip(resourceName) is not null
                    : FindSprite(resourceName) is not null
            )
        );

    public List<string> GetAssetPathsMatching(string partialPath) => assetController.GetAssetPathsMatching(partialPath);

    private static Sprite? FindSprite(string name) => Art.Find(name) ?? Art.Find(AssetPaths.Normalize(name));

    private static AudioClip? FindClip(string name)
    {
        const string Folder = "Audio/";
        var path = AssetPaths.Normalize(name);
        path = path.StartsWith(Folder, StringComparison.OrdinalIgnoreCase) ? path[Folder.Length..] : path;
        return AudioClip.Exists(path) ? AudioClip.Load(path) : null;
    }

    private void Load<T>(string? resourceName, Action<bool, T?> completion, Func<string, T?> loadShipped)
        where T : class
    {
        if (string.IsNullOrEmpty(resourceName))
        {
            completion(false, null);
            return;
        }

        var path = AssetPaths.Normalize(resourceName);
        if (assetController.GetBundleFromPath(path) is null)
            path = AssetPaths.ConvertLegacyPath(path);
        if (assetController.GetBundleFromPath(path) is { } entry)
            assetController.LoadBundle(entry, (_, bundle) => Deliver(bundle?.LoadAsset<T>(path)));
        else
            Deliver(loadShipped(resourceName));

        void Deliver(T? asset) => completion(asset is not null, asset);
    }
}
