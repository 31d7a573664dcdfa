using Plinkset.Engine.Web;

namespace Plinkset.Game.Platform.Assets;

/// <summary>Gets a bundle from the copy that ships with the game, from the cache, or from the server into the cache.</summary>
internal sealed class BundleRequest
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromMinutes(2);

    private readonly WebOperation? m_download;

    /// <param name="url">The entry's own: the copy that ships with the game when its source is that.</param>
    public BundleRequest(AssetBundleData entry, string url)
    {
        Entry = entry;
        Url = url;
        if (entry.downloadSource == AssetBundleData.DownloadSource.Local)
            Read(entry.ShippedFile);
        else if (entry.CacheFile is not { } cacheFile)
            Error = "not a usable bundle name";
        else if (!Disk.Exists(cacheFile) || !Read(cacheFile))
        {
            Error = null;
            m_download = Host.Current.Web.Send(
                WebCall.Get(Url) with
                {
                    Timeout = s_timeout,
                },
                result => Receive(result, cacheFile)
            );
        }
    }

    public AssetBundleData Entry { get; }
    public string Url { get; }
    public AssetBundle? Bundle { get; private set; }
    public string? Error { get; private set; }
    public int BytesDownloaded { get; private set; }
    public bool IsDone => Bundle is not null || Error is not null;
    public float Progress => m_download?.Progress ?? 1;

    public void Cancel() => m_download?.Cancel();

    private bool Read(string? file) =>
        Attempt(() =>
            Bundle = AssetBundle.Unpack(Disk.ReadBytes(file ?? throw new IOException("it does not ship with the game")))
        );

    private void Receive(WebResult result, string cacheFile)
    {
        BytesDownloaded = result.Bytes.Length;
        if (!result.IsSuccess)
            Error = result.Error;
        else if (Attempt(() => Bundle = AssetBundle.Unpack(result.Bytes)))
            Log.Guard(() => Cache(result.Bytes, cacheFile));
    }

    private void Cache(byte[] zip, string cacheFile)
    {
        foreach (var olderVersion in Disk.List(Path.GetDirectoryName(cacheFile)!, $"{Entry.bundleName}@*"))
            Disk.Delete(olderVersion);
        Disk.WriteBytes(cacheFile, zip);
    }

    private bool Attempt(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Error = exception.Message;
            return false;
        }
    }
}
