using static Plinkset.Game.Platform.Assets.AssetBundleData;

namespace Plinkset.Game.Platform.Assets;

// One download runs at a time, in the order asked for.
public sealed partial class AssetBundleController
{
    private readonly Queue<AssetBundleData> queuedAssetBundleDownloads = new();
    private BundleRequest? assetBundleDownloader;

    /// <summary>How many downloads were ever queued.</summary>
    public int totalRequestedPackages { get; private set; }

    private AssetBundleData? currentDownload => assetBundleDownloader?.Entry;

    public void DownloadAssetBundle(string? bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
            return;
        var entry = GetBundle(bundleName);
        if (entry.status == Status.Downloaded)
            return;
        // The one under way is not in the queue: asked for again, it is fetched again.
        if (queuedAssetBundleDownloads.Contains(entry))
        {
            Log.Info($"Skipping bundle {{{bundleName}}}, it's already in the queue");
            return;
        }
        Log.Info($"Queuing {bundleName} for download.");
        queuedAssetBundleDownloads.Enqueue(entry);
        totalRequestedPackages++;
    }

    /// <summary>Waiting or under way.</summary>
    public bool IsBundleQueued(string? bundleName) =>
        Find(bundleName) is { } entry && (currentDownload == entry || queuedAssetBundleDownloads.Contains(entry));

    public bool IsDownloadInProgress() => GetTotalPackageDownloads() > 0;

    /// <summary>Whether the next frame takes a download step by itself, with no answer from the web to wait for.</summary>
    public bool IsStepReady =>
        bReadyToLoadPackages && (assetBundleDownloader?.IsDone ?? queuedAssetBundleDownloads.Count > 0);

    public int GetTotalPackageDownloads() => queuedAssetBundleDownloads.Count + (currentDownload is null ? 0 : 1);

    /// <param name="isRemote">Counts what is fetched from a server; otherwise what is read from a file.</param>
    public int GetTotalDownloads(bool isRemote) =>
        queuedAssetBundleDownloads
            .Append(currentDownload)
            .OfType<AssetBundleData>()
            .Count(entry => !GetDownloadURL(entry).Contains(isRemote ? "file" : "http", StringComparison.Ordinal));

    /// <param name="startCount">How many downloads there were when the caller began to watch.</param>
    public float GetTotalDownloadProgress(int startCount) =>
        IsDownloadInProgress()
            ? 1 - (GetTotalPackageDownloads() - (currentDownload?.downloadProgress ?? 0)) / Math.Max(1, startCount)
            : 1;

    public string GetDownloadURL(AssetBundleData entry) => entry.GetRemoteDownloadURL(m_remoteURL);

    // A start takes its frame, and the download is followed from the next one: a bundle read from a file takes two.
    private void ProcessDownloadQueue()
    {
        if (assetBundleDownloader is not { } download)
        {
            StartNextDownload();
            return;
        }
        download.Entry.downloadProgress = download.Progress;
        if (!download.IsDone)
            return;

        assetBundleDownloader = null;
        if (download.Bundle is { } bundle)
            Complete(download, bundle);
        else
            Fail(download);
    }

    private void StartNextDownload()
    {
        if (!queuedAssetBundleDownloads.TryDequeue(out var entry))
            return;
        var url = GetDownloadURL(entry);
        if (bReadyToNetworkDownload || !url.Contains("http", StringComparison.Ordinal))
            StartDownload(url, entry);
        else
            queuedAssetBundleDownloads.Enqueue(entry);
    }

    private void StartDownload(string url, AssetBundleData entry)
    {
        if (assetBundleDownloader is not null)
        {
            Log.Warning("ERROR, New download started before last one was complete!");
            return;
        }
        assetBundleDownloader = new BundleRequest(entry, url);
        entry.status = Status.DownloadingFromServer;
    }

    private void Complete(BundleRequest download, AssetBundle bundle)
    {
        var entry = download.Entry;
        entry.status = Status.Downloaded;
        if (entry.GetAssetBundle() is not null)
            Log.Error($"Error bundle already loaded [{entry.bundleName} @ {download.Url}]: {download.Error}");
        else
            Register(entry, bundle);
        if (download.BytesDownloaded > 0 && !download.Url.Contains("file", StringComparison.Ordinal))
            CasualGame.Find()?.m_cvAnalytics.LogAssetBundleDownload(download.Url, download.BytesDownloaded);
    }

    private void Register(AssetBundleData entry, AssetBundle bundle)
    {
        // Only global bundles stay in memory; the rest are read again from the cache when asked for.
        if (entry.isGlobal)
            entry.SetAssetBundle(bundle);
        foreach (var path in bundle.EntryNames.Select(FullPath))
        {
            m_stemToBundleMap[AssetPaths.WithoutExtension(path)] = entry.bundleName;
            if (assetToBundleMap.TryGetValue(path, out var holder) && holder != entry.bundleName)
                Log.Error(
                    $"Error duplicate ({path}) found in asset packs: Existing: {holder} NewSource: {entry.bundleName}"
                );
            assetToBundleMap[path] = entry.bundleName;
        }
    }

    private void Fail(BundleRequest download)
    {
        var entry = download.Entry;
        Log.Error($"Error downloading bundle [{entry.bundleName} @ {download.Url}]: {download.Error}");
        entry.status = Status.Error;
        if (!entry.isShippedWithBuild || download.Url == entry.GetLocalDownloadURL())
            return;

        // The older copy serves this run only; nothing is cached, so the next start asks the server again.
        Log.Info($"Trying to load local asset copy of: [{entry.bundleName} @ {entry.GetLocalDownloadURL()}]");
        entry.downloadSource = DownloadSource.Local;
        StartDownload(entry.GetLocalDownloadURL(), entry);
    }
}
