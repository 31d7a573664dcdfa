using static Plinkset.Game.Platform.Assets.AssetBundleData;

namespace Plinkset.Game.Platform.Assets;

// One download runs at a time, in the order asked for.
public sealed partial class AssetBundleController
{
    private readonly Queue<string> m_queuedDownloads = new();
    private BundleRequest? m_download;

    /// <summary>How many downloads were ever queued.</summary>
    public int totalRequestedPackages { get; private set; }

    public void DownloadAssetBundle(string? bundleName)
    {
        if (string.IsNullOrEmpty(bundleName) || GetBundle(bundleName).status == Status.Downloaded)
            return;
        // The one under way is not in the queue: asked for again, it is fetched again.
        if (m_queuedDownloads.Contains(bundleName))
        {
            Log.Info($"Skipping bundle {{{bundleName}}}, it's already in the queue");
            return;
        }
        Log.Info($"Queuing {bundleName} for download.");
        m_queuedDownloads.Enqueue(bundleName);
        totalRequestedPackages++;
    }

    /// <summary>Waiting or under way.</summary>
    public bool IsBundleQueued(string? bundleName) =>
        Find(bundleName) is { } entry && (m_download?.Entry == entry || m_queuedDownloads.Contains(entry.bundleName));

    public bool IsDownloadInProgress() => GetTotalPackageDownloads() > 0;

    public int GetTotalPackageDownloads() => m_queuedDownloads.Count + (m_download is null ? 0 : 1);

    public int GetTotalDownloads(bool isRemote) =>
        m_queuedDownloads
            .Select(GetBundle)
            .Append(m_download?.Entry)
            .Count(entry => entry is not null && entry.downloadSource == DownloadSource.Remote == isRemote);

    /// <param name="startCount">How many downloads there were when the caller began to watch.</param>
    public float GetTotalDownloadProgress(int startCount) =>
        IsDownloadInProgress()
            ? 1 - (GetTotalPackageDownloads() - (m_download?.Entry.downloadProgress ?? 0)) / Math.Max(1, startCount)
            : 1;

    public string GetDownloadURL(AssetBundleData entry) => entry.GetRemoteDownloadURL(m_remoteURL);

    // A bundle that is already on disk is done at once, and need not cost the loading screen a frame.
    private void ProcessDownloadQueue()
    {
        while (StepDownload()) { }
    }

    /// <returns>Whether a download has ended.</returns>
    private bool StepDownload()
    {
        if (m_download is null)
            StartNextDownload();
        if (m_download is not { } download)
            return false;
        download.Entry.downloadProgress = download.Progress;
        if (!download.IsDone)
            return false;

        m_download = null;
        if (download.Bundle is { } bundle)
            Complete(download, bundle);
        else
            Fail(download);
        return true;
    }

    private void StartNextDownload()
    {
        if (!m_queuedDownloads.TryDequeue(out var name))
            return;
        if (bReadyToNetworkDownload || GetBundle(name).downloadSource == DownloadSource.Local)
            StartDownload(GetBundle(name));
        else
            m_queuedDownloads.Enqueue(name);
    }

    private void StartDownload(AssetBundleData entry)
    {
        if (m_download is not null)
        {
            Log.Warning("ERROR, New download started before last one was complete!");
            return;
        }
        entry.status = Status.DownloadingFromServer;
        m_download = new BundleRequest(entry, m_remoteURL);
    }

    private void Complete(BundleRequest download, AssetBundle bundle)
    {
        var entry = download.Entry;
        entry.status = Status.Downloaded;
        if (entry.GetAssetBundle() is not null)
            Log.Error($"Error bundle already loaded [{entry.bundleName} @ {download.Url}]: {download.Error}");
        else
            Register(entry, bundle);
        if (download.BytesDownloaded > 0)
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
            if (m_assetToBundleMap.TryGetValue(path, out var holder) && holder != entry.bundleName)
                Log.Error(
                    $"Error duplicate ({path}) found in asset packs: Existing: {holder} NewSource: {entry.bundleName}"
                );
            m_assetToBundleMap[path] = entry.bundleName;
        }
    }

    private void Fail(BundleRequest download)
    {
        var entry = download.Entry;
        Log.Error($"Error downloading bundle [{entry.bundleName} @ {download.Url}]: {download.Error}");
        entry.status = Status.Error;
        if (entry is not { isShippedWithBuild: true, downloadSource: DownloadSource.Remote })
            return;

        // The older copy serves this run only; nothing is cached, so the next start asks the server again.
        Log.Info($"Trying to load local asset copy of: [{entry.bundleName} @ {entry.GetLocalDownloadURL()}]");
        entry.downloadSource = DownloadSource.Local;
        StartDownload(entry);
    }
}
