using Plinkset.Engine.Audio;

namespace Plinkset.Game.Platform.Assets;

/// <summary>
/// Finds an asset in a downloaded bundle, or else among what the game ships. The completion runs exactly once, often
/// before the call returns.
/// </summary>
public sealed class TovanResourceManager(AssetBundleController assetController)
{
    private const string BundleRoot = "Assets/Bundles/Auto/";

    /// <summary>Writes where each load looked.</summary>
    public static bool debugTovanResource;

    private readonly List<string> activeLoadList = [];
    private readonly Dictionary<string, List<QueuedResource>> queuedBundleLoads = [];
    private readonly AssetBundleController m_assetController = assetController;

    public void LoadSprite(string? resourceName, Action<bool, Sprite?> completion, bool outOfDateAcceptable = false) =>
        Load(resourceName, (success, asset) => completion(success, asset as Sprite), ResourceType.Sprite);

    /// <summary>A whole picture; pictures and textures are one kind of asset here.</summary>
    public void LoadTexture2D(
        string? resourceName,
        Action<bool, Sprite?> completion,
        bool outOfDateAcceptable = false
    ) => Load(resourceName, (success, asset) => completion(success, asset as Sprite), ResourceType.Texture2D);

    public void LoadAudioClip(
        string? resourceName,
        Action<bool, AudioClip?> completion,
        bool outOfDateAcceptable = false
    ) => Load(resourceName, (success, asset) => completion(success, asset as AudioClip), ResourceType.AudioClip);

    public void Load(
        string? resourceName,
        Action<bool, object?>? completion,
        ResourceType resourceType,
        bool outOfDateAcceptable = false
    )
    {
        if (string.IsNullOrEmpty(resourceName))
        {
            completion?.Invoke(false, null);
            return;
        }
        completion ??= static (_, _) => { };

        var path = resourceName.StartsWith("assets", StringComparison.OrdinalIgnoreCase)
            ? resourceName
            : BundleRoot + resourceName;
        var entry = m_assetController.GetBundleFromPath(path);
        if (entry is null)
        {
            var legacyPath = ConvertLegacyPath(resourceName, GetExtensionFromType(resourceType));
            entry = m_assetController.GetBundleFromPath(legacyPath);
            if (entry is null)
            {
                Debug($"Bundle Data is null for: {legacyPath}");
                LoadFromResources(
                    resourceName.ToLowerInvariant().Replace("assets/bundles/", "", StringComparison.Ordinal),
                    completion,
                    resourceType
                );
                return;
            }
            // No bundle holds the first name, so asking for it could only fail.
            path = legacyPath;
        }
        LoadFromBundle(entry, path, completion, resourceType);
    }

    /// <typeparam name="T"><see cref="Sprite"/> or <see cref="AudioClip"/>.</typeparam>
    public bool Exists<T>(string? resourceName)
    {
        if (m_assetController.GetBundleFromPath(resourceName) is not null)
            return true;
        var path = resourceName.RemoveFileExtension();
        if (string.IsNullOrEmpty(path))
            return false;
        var folder = path.IndexOf("Resources/", StringComparison.Ordinal);
        if (folder >= 0)
            path = path[(folder + "Resources/".Length)..];
        return typeof(T) == typeof(AudioClip)
            ? ShippedResources.HasClip(path)
            : ShippedResources.FindSprite(path) is not null;
    }

    public List<string> GetAssetPathsMatching(string partialPath) =>
        m_assetController.GetAssetPathsMatching(partialPath);

    public static string GetExtensionFromType(ResourceType resourceType) =>
        resourceType switch
        {
            ResourceType.AudioClip => "mp3",
            ResourceType.Sprite => "png",
            _ => "",
        };

    /// <summary>Content written before the bundle folders were settled still names assets the old way.</summary>
    public static string ConvertLegacyPath(string path, string extension)
    {
        const string Bubble = "/stageBubble";
        if (path.Length == 0)
            return path;
        if (path.Contains(Bubble, StringComparison.Ordinal))
        {
            var themes = path.IndexOf("/Themes/", StringComparison.Ordinal);
            var theme = path[Math.Min(path.Length, themes + 8)..].Replace(Bubble, "", StringComparison.Ordinal);
            return $"{BundleRoot}Sprites/Lobby/StageBubbles/{theme}Bubble.{extension}";
        }
        if (
            path.Contains("Assets/Bundles/Auto", StringComparison.Ordinal)
            || path.Contains("Assets/Resources", StringComparison.Ordinal)
        )
            return path;

        var converted =
            path.Contains("Sprites", StringComparison.Ordinal)
                ? path.Replace("Sprites", BundleRoot + "Sprites", StringComparison.Ordinal)
            : path.Contains("Audio", StringComparison.Ordinal)
                ? path.Replace("Audio", BundleRoot + "Audio", StringComparison.Ordinal)
            : "";
        return $"{converted}.{extension}";
    }

    private void LoadFromBundle(
        AssetBundleData entry,
        string path,
        Action<bool, object?> completion,
        ResourceType resourceType
    )
    {
        var name = entry.bundleName;
        if (activeLoadList.Contains(name))
        {
            if (!queuedBundleLoads.TryGetValue(name, out var waiting))
                queuedBundleLoads[name] = waiting = [];
            waiting.Add(new QueuedResource(path, completion, resourceType));
            return;
        }

        Debug($"{path.RemoveFileExtension()} loading from cache. . .");
        activeLoadList.Add(name);
        LoadCachedBundle(entry, path, completion, resourceType);
    }

    private void LoadCachedBundle(
        AssetBundleData entry,
        string path,
        Action<bool, object?> completion,
        ResourceType resourceType
    ) =>
        m_assetController.LoadBundle(
            entry,
            (success, bundle) =>
            {
                activeLoadList.Remove(entry.bundleName);
                var asset = success ? LoadAsset(bundle, path, resourceType) : null;
                TriggerQueuedLoads(entry.bundleName);
                Log.Guard(() => completion(asset is not null, asset));
            }
        );

    private void TriggerQueuedLoads(string bundleName)
    {
        if (!queuedBundleLoads.TryGetValue(bundleName, out var waiting))
            return;
        // A completion may queue again for this bundle; those wait for the next load.
        var served = waiting.ToList();
        waiting.Clear();
        foreach (var request in served)
        {
            var entry = m_assetController.GetBundle(bundleName);
            if (entry.GetAssetBundle() is not { } bundle)
            {
                Log.Warning($"Error, bundle was not loaded correctly [{bundleName}]");
                Log.Guard(() => request.callback(false, null));
                continue;
            }
            var asset = LoadAsset(bundle, request.assetPath, request.resourceType);
            // One caller's fault must not leave the others unanswered.
            Log.Guard(() => request.callback(asset is not null, asset));
        }
    }

    private static object? LoadAsset(AssetBundle? bundle, string path, ResourceType resourceType) =>
        resourceType == ResourceType.AudioClip ? bundle?.LoadAsset<AudioClip>(path) : bundle?.LoadAsset<Sprite>(path);

    private static void LoadFromResources(string resourceName, Action<bool, object?> completion, ResourceType type)
    {
        var path = resourceName.RemoveFileExtension()!.ToLowerInvariant();
        if (path.Length == 0)
        {
            completion(false, null);
            return;
        }
        var folder = path.IndexOf("resources/", StringComparison.Ordinal);
        if (folder >= 0)
            path = path[(folder + "resources/".Length)..];
        Debug($"{path} trying to load from resources. . .");
        var asset = FindShipped(path, type);
        completion(asset is not null, asset);
    }

    private static object? FindShipped(string path, ResourceType type) =>
        type == ResourceType.AudioClip ? ShippedResources.FindClip(path) : ShippedResources.FindSprite(path);

    private static void Debug(string message)
    {
        if (debugTovanResource)
            Log.Warning(message);
    }

    private sealed record QueuedResource(string assetPath, Action<bool, object?> callback, ResourceType resourceType);
}
