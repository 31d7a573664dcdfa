namespace Plinkset.Game.Platform.Assets;

/// <summary>What is known of one bundle.</summary>
public sealed class AssetBundleData(
    string BundleName,
    int Version = 0,
    bool IsGlobal = false,
    bool IsRecommended = false,
    bool IsShippedWithBuild = false
)
{
    public const string bundlePlatform = "android";

    private const int ASSET_CACHE_EXPIRATION_TIME = 30;

    public enum Status
    {
        NotInitialized,
        DownloadingFromServer,
        Downloaded,
        Error,
    }

    public enum DownloadSource
    {
        Remote,
        Local,
    }

    public string bundleName => BundleName;
    public int version => Version;
    public bool isGlobal => IsGlobal;
    public bool isRecommended => IsRecommended;
    public bool isShippedWithBuild => IsShippedWithBuild;
    public Status status { get; internal set; }
    public float downloadProgress { get; internal set; }
    public DownloadSource downloadSource { get; internal set; } =
        IsShippedWithBuild ? DownloadSource.Local : DownloadSource.Remote;
    public AssetBundle? assetBundle { get; private set; }

    /// <summary>Seconds of game clock at the last use of the bundle.</summary>
    public float lastAccessTime { get; internal set; }

    /// <summary>Whether it is fetched without being asked for.</summary>
    public bool IsEager => isGlobal || isRecommended || isShippedWithBuild;

    /// <summary>Null for a name that is not a plain file name: it comes from server data.</summary>
    internal string? CacheFile =>
        bundleName.Length > 0
        && bundleName.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.')
            ? Path.Combine(Host.Current.Folders.Cache, "bundles", $"{bundleName}@{version}")
            : null;

    internal string? ShippedFile => Host.Current.Resources.Find("bundles", $"{bundlePlatform}/{bundleName}");

    public bool IsCached() =>
        (downloadSource == DownloadSource.Local ? ShippedFile : CacheFile) is { } file && Disk.Exists(file);

    public bool IsCacheExpired() => Clock.Time - lastAccessTime > ASSET_CACHE_EXPIRATION_TIME;

    public AssetBundle? GetAssetBundle()
    {
        lastAccessTime = Clock.Time;
        return assetBundle;
    }

    public void SetAssetBundle(AssetBundle? bundle)
    {
        if (bundle is null)
            Log.Error($"Error setting bundle to null for: {bundleName}");
        (assetBundle, lastAccessTime) = (bundle, Clock.Time);
    }

    /// <param name="unloadAll">Also lets go of the assets decoded from it; those already handed out stay usable.</param>
    public void UnloadBundle(bool unloadAll = false)
    {
        if (unloadAll)
            assetBundle?.ReleaseAssets();
        assetBundle = null;
    }

    public void ForceRemoteDownload() => (downloadSource, status) = (DownloadSource.Remote, Status.NotInitialized);

    public string GetLocalDownloadURL() => $"file:bundles/{bundlePlatform}/{bundleName}";

    public string GetRemoteDownloadURL(string remoteURL) =>
        downloadSource == DownloadSource.Local
            ? GetLocalDownloadURL()
            : $"{remoteURL}{version}/{bundlePlatform}/{Uri.EscapeDataString(bundleName)}";
}
