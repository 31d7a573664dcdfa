using Plinkset.Engine.Drawing;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Net;

/// <summary>Downloads pictures for one screen, each URL once. Disposing of it silences what is still on its way.</summary>
public sealed class TovanImageCacher : IDisposable
{
    private const int MaxCorruptRetries = 2;

    // What some decoders and caches hand out in place of a picture that they could not read.
    private static readonly Vector2 CorruptSize = new(8);

    private const string LeakMessage = "Tovan images memory leak, dispose not called on image cacher";

    // The finaliser runs on the collector's thread, which has no host of its own.
    private readonly Host? m_host = Host.CurrentOrNull;
    private readonly Dictionary<string, Sprite> m_cachedImages = [];
    private bool m_bDisposed;
    private readonly WaitingCallers<Sprite?> m_waitingCallbacks = new();
    private readonly Dictionary<string, int> m_corruptImageDownloadRetries = [];

    public void DownloadImage(string? url, Action<bool, Sprite?>? onDownloadComplete)
    {
        if (string.IsNullOrEmpty(url))
            onDownloadComplete?.Invoke(false, null);
        else if (m_cachedImages.TryGetValue(url, out var cached))
            onDownloadComplete?.Invoke(true, cached);
        else if (m_waitingCallbacks.Join(onDownloadComplete, url))
            Download(url);
    }

    /// <summary>
    /// Fetches an address; anything else names a picture of the game's own, which the content gives where the phone's
    /// data would name a server's picture.
    /// </summary>
    public void LoadImage(string? url, Action<bool, Sprite?> onLoaded)
    {
        if (WebAddress.TryParse(url, out _))
            DownloadImage(url, onLoaded);
        else if (!string.IsNullOrEmpty(url) && Art.Load(url) is { } picture)
            onLoaded(true, picture);
        else
            onLoaded(false, null);
    }

    public void DestroyImage(string url)
    {
        m_cachedImages.Remove(url);
        m_waitingCallbacks.Forget(url);
    }

    public void Clear()
    {
        m_cachedImages.Clear();
        m_waitingCallbacks.Clear();
    }

    /// <summary>
    /// A screen disposes of its cacher when it is destroyed; one that is collected undisposed with pictures still in it
    /// is reported. One that holds none has leaked nothing: a screen dropped before its first frame is never destroyed.
    /// </summary>
    ~TovanImageCacher()
    {
        if (!m_bDisposed && m_cachedImages.Count > 0 && m_host is { IsDisposed: false } host)
            host.Post(() => Log.Error(LeakMessage));
    }

    public void Dispose()
    {
        if (m_bDisposed)
            return;
        m_bDisposed = true;
        Clear();
        GC.SuppressFinalize(this);
    }

    private void Download(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.Current.Web.Send(WebCall.Get(url), result => OnDownloaded(url, result));
        else
            FailDownload(url);
    }

    private void OnDownloaded(string url, WebResult result)
    {
        if (!m_waitingCallbacks.IsWaiting(url))
            return;

        if (result is not { IsSuccess: true, Bytes.Length: > 0 })
        {
            FailDownload(url);
        }
        else if (Art.Decode(result.Bytes, url) is { } picture && picture.Size != CorruptSize)
        {
            m_cachedImages[url] = picture;
            m_waitingCallbacks.Answer(true, picture, url);
        }
        else
        {
            RetryCorrupt(url);
        }
    }

    private void RetryCorrupt(string url)
    {
        Log.Error($"Invalid texture detected {url}");
        var retries = m_corruptImageDownloadRetries.GetValueOrDefault(url);
        if (retries < MaxCorruptRetries)
        {
            m_corruptImageDownloadRetries[url] = retries + 1;
            Log.Error($"Redownloading invalid texture: {url}");
            Download(url);
            return;
        }
        Log.Error($"Too many corrupt download attempts for: {url}");
        m_waitingCallbacks.Answer(false, null, url);
        m_corruptImageDownloadRetries.Remove(url);
    }

    private void FailDownload(string url)
    {
        Log.Warning($"Error processing URL image request: Image download failed: {url}");
        m_waitingCallbacks.Answer(false, null, url);
    }
}
