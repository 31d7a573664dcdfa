using static Plinkset.Game.Platform.Assets.AssetBundleData;

namespace Plinkset.Game.Platform.Assets;

/// <summary>The registry of asset bundles: which exist, which holds an asset, and which are in memory.</summary>
public sealed partial class AssetBundleController : TovanController
{
    private readonly string m_remoteURL;
    private readonly RemoteBundles m_remoteBundleData;
    private readonly Dictionary<string, AssetBundleData> assetBundles = [];
    private readonly OrderedDictionary<string, string> assetToBundleMap = [];
    private readonly Dictionary<string, string> m_stemToBundleMap = [];
    private readonly Dictionary<string, AssetBundleLoader> assetBundleLoadingQueue = [];
    private readonly List<string> finalizedLoadingKeys = [];

    /// <param name="localSimulationPath">Kept with its switch for tools; the root has already chosen the URL.</param>
    public AssetBundleController(
        string remoteURL,
        RemoteBundles remoteBundleData,
        string localSimulationPath = "",
        bool enableLocalSimulation = false
    )
    {
        (m_remoteURL, m_remoteBundleData) = (remoteURL, remoteBundleData);
        (m_localSimulationPath, m_bEnableLocalSimulation) = (localSimulationPath, enableLocalSimulation);
    }

    public string m_localSimulationPath { get; }
    public bool m_bEnableLocalSimulation { get; }

    public TovanResourceManager resourceManager { get; private set; } = null!;
    public bool bReadyToNetworkDownload { get; set; }
    public bool bReadyToLoadPackages { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        resourceManager = new TovanResourceManager(this);
    }

    public override bool LoadContent()
    {
        RefreshAssetBundles(isDefaultData: true);
        return true;
    }

    public override void Update(float deltaTime)
    {
        if (!bReadyToLoadPackages)
            return;
        ProcessLoadingQueue();
        ProcessDownloadQueue();
        ExpireLoadedBundles();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        assetBundleDownloader?.Cancel();
        foreach (var loader in assetBundleLoadingQueue.Values)
            loader.loader.Cancel();
        UnloadAssetBundles();
    }

    /// <param name="isDefaultData">True for the shipped data, whose versions are those of the shipped bundles.</param>
    public void RefreshAssetBundles(bool isDefaultData)
    {
        foreach (var (name, record) in m_remoteBundleData.GetAssetBundles())
            ProcessManifestEntry(
                name,
                record.bundleVersion,
                record.isGlobal,
                record.isRecommended,
                record.isShippedWithBuild,
                isFromRemoteQuery: !isDefaultData
            );
    }

    /// <summary>A name that no record announces gets an entry of version 0.</summary>
    public AssetBundleData GetBundle(string bundleName) =>
        assetBundles.TryGetValue(bundleName, out var entry)
            ? entry
            : assetBundles[bundleName] = new AssetBundleData(bundleName);

    /// <summary>
    /// By full path, extension included. The extension may differ: content names sounds ".mp3" that the bundles hold as
    /// Ogg.
    /// </summary>
    public AssetBundleData? GetBundleFromPath(string? assetPath)
    {
        if (string.IsNullOrEmpty(assetPath))
            return null;
        var path = assetPath.ToLowerInvariant();
        var stem = AssetPaths.WithoutExtension(path);
        return
            assetToBundleMap.TryGetValue(path, out var name)
            || (stem.Length < path.Length && m_stemToBundleMap.TryGetValue(stem, out name))
            ? GetBundle(name)
            : null;
    }

    /// <summary>Full paths, in lower case.</summary>
    public List<string> GetAssetPathsMatching(string partialPath) =>
        [.. assetToBundleMap.Keys.Where(path => path.Contains(partialPath))];

    public bool IsAnnounced(string bundleName) => m_remoteBundleData.GetAssetBundles().ContainsKey(bundleName);

    public bool IsBundleDownloaded(string? bundleName) => Find(bundleName) is { status: Status.Downloaded };

    public bool IsBundleDownloaded(AssetBundleData entry) => IsBundleDownloaded(entry.bundleName);

    /// <summary>Whether an announcement in the old JSON form names everything a bundle needs.</summary>
    public static bool IsValidAssetDefinition(IReadOnlyDictionary<string, object?> definition)
    {
        foreach (var key in (string[])["name", "bundle_version", "global", "recommended"])
        {
            if (definition.GetValueOrDefault(key) is null)
            {
                Log.Warning($"JSON Asset bundle missing {key}");
                return false;
            }
        }
        return true;
    }

    public bool IsBundleCached(string? bundleName) => Find(bundleName)?.IsCached() ?? false;

    /// <summary>Answers at once when the bundle is in memory, and otherwise in a later frame.</summary>
    public void LoadBundle(AssetBundleData entry, Action<bool, AssetBundle?> completion)
    {
        if (entry.status != Status.Downloaded)
        {
            Log.Error($"Asset bundle has not been downloaded yet! BundleName: {entry.bundleName}");
            completion(false, null);
        }
        else if (entry.GetAssetBundle() is { } bundle)
            completion(true, bundle);
        else
        {
            Log.Warning($"The requested asset bundle is not loaded in memory: Loading it now ({entry.bundleName})");
            if (assetBundleLoadingQueue.TryGetValue(entry.bundleName, out var loader))
                loader.assetRequests.Add(new AssetDefinition(completion));
            else
                assetBundleLoadingQueue[entry.bundleName] = new AssetBundleLoader(
                    new BundleRequest(entry, GetDownloadURL(entry)),
                    [new AssetDefinition(completion)],
                    entry.bundleName
                );
        }
    }

    /// <summary>Lower case, with the extension.</summary>
    private static string FullPath(string entryName) =>
        (
            entryName.StartsWith("assets/", StringComparison.OrdinalIgnoreCase)
                ? entryName
                : AssetPaths.BundleRoot + entryName
        ).ToLowerInvariant();

    private void ProcessManifestEntry(
        string bundleName,
        int bundleVersion,
        bool isGlobal,
        bool isRecommended,
        bool isShippedWithBuild,
        bool isFromRemoteQuery
    )
    {
        var entry = new AssetBundleData(bundleName, bundleVersion, isGlobal, isRecommended, isShippedWithBuild);
        if (isFromRemoteQuery)
            ProcessRemoteAssetData(entry);
        else
            ProcessLocalAssetData(entry);
    }

    private void UnloadAssetBundles()
    {
        foreach (var entry in assetBundles.Values)
            entry.UnloadBundle(unloadAll: true);
    }

    private AssetBundleData? Find(string? bundleName) =>
        bundleName is null ? null : assetBundles.GetValueOrDefault(bundleName);

    // A shipped bundle that is wanted at once is read past the queue; one that finds the slot taken waits for the
    // second pass.
    private void ProcessLocalAssetData(AssetBundleData entry)
    {
        var isWanted = entry is { isRecommended: true, isShippedWithBuild: true };
        if (isWanted)
            Find(entry.bundleName)?.UnloadBundle();
        assetBundles[entry.bundleName] = entry;
        if (isWanted)
            StartDownload(entry.GetLocalDownloadURL(), entry);
    }

    private void ProcessRemoteAssetData(AssetBundleData entry)
    {
        var known = Find(entry.bundleName);
        var isWanted = entry.IsEager;
        if (known is null)
            AddAssetBundle(entry);
        else if (known.version < entry.version)
        {
            isWanted |= known.IsCached();
            if (isWanted)
            {
                known.UnloadBundle();
                entry.ForceRemoteDownload();
            }
            assetBundles[entry.bundleName] = entry;
        }
        // One that the first pass is still reading is queued again, and read once more from the cache.
        if (isWanted)
            DownloadAssetBundle(entry.bundleName);
    }

    private void AddAssetBundle(AssetBundleData? entry)
    {
        if (entry is null)
            Log.Warning("AssetBundleController: Error, null bundle data sent to AssetBundleController");
        else if (!assetBundles.TryAdd(entry.bundleName, entry))
            Log.Warning("AssetBundleController: Warning duplicate assetbundle not added to registry");
    }

    private void ProcessLoadingQueue()
    {
        foreach (var (name, loader) in assetBundleLoadingQueue)
        {
            if (loader.loader.IsDone)
                finalizedLoadingKeys.Add(name);
        }
        // Each leaves the queue before it is answered, so that a completion that asks again starts a new load.
        foreach (var name in finalizedLoadingKeys)
        {
            if (!assetBundleLoadingQueue.Remove(name, out var loader))
                continue;
            var entry = GetBundle(loader.bundleRequested);
            var bundle = entry.GetAssetBundle();
            if (bundle is null && loader.loader.Bundle is null)
                Log.Warning($"Error loading asset bundle: {loader.loader.Url}");
            else if (bundle is null)
                entry.SetAssetBundle(bundle = loader.loader.Bundle!);
            Answer(loader.assetRequests, bundle);
        }
        finalizedLoadingKeys.Clear();
    }

    private static void Answer(List<AssetDefinition> waiting, AssetBundle? bundle)
    {
        foreach (var request in waiting)
            Log.Guard(() => request.callback(bundle is not null, bundle));
    }

    private void ExpireLoadedBundles()
    {
        foreach (var entry in assetBundles.Values)
        {
            if (entry is { isGlobal: false, assetBundle: not null } && entry.IsCacheExpired())
                entry.UnloadBundle();
        }
    }

    /// <summary>One load into memory, with the requests that wait for it.</summary>
    private sealed record AssetBundleLoader(
        BundleRequest loader,
        List<AssetDefinition> assetRequests,
        string bundleRequested
    );

    /// <summary>A wait for a whole bundle; no single asset is named.</summary>
    private sealed record AssetDefinition(Action<bool, AssetBundle?> callback);
}
