using System.Collections;
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Core.Util;

/// <summary>Downloads pictures by address and keeps them for as long as its node lives.</summary>
public sealed class PXImageCacher : Behaviour
{
    private readonly Dictionary<string, Sprite> cachedImages = [];
    private readonly Dictionary<string, PendingDownload> pendingDownloads = [];

    public bool isDownloading(string url) => pendingDownloads.ContainsKey(url);

    public Sprite? GetSprite(string url) => cachedImages.GetValueOrDefault(url);

    /// <param name="onComplete">Runs once, in a later frame.</param>
    public void DownloadImage(string url, Action<bool>? onComplete) => DownloadImages([url], onComplete);

    /// <param name="onComplete">Runs once for each address, in a later frame.</param>
    public void DownloadImages(IEnumerable<string> urls, Action<bool>? onComplete) =>
        TovanSubroutineController.StartSubroutine(
            DoDownloadImages([.. urls], onComplete, callCompletionOnEachDownload: true)
        );

    /// <summary>Forgets every picture and download. Downloads under way go on, and still land in the cache.</summary>
    public void ClearCache()
    {
        cachedImages.Clear();
        pendingDownloads.Clear();
    }

    /// <param name="callCompletionOnEachDownload">Whether <paramref name="onComplete"/> hears of each address.</param>
    public IEnumerator DoDownloadImages(
        IReadOnlyList<string> urls,
        Action<bool>? onComplete,
        bool callCompletionOnEachDownload
    )
    {
        var each = callCompletionOnEachDownload ? onComplete : null;
        foreach (var url in urls)
        {
            if (cachedImages.ContainsKey(url))
                each?.Invoke(true);
            else
                TovanSubroutineController.StartSubroutine(DoDownloadImage(url, each));
        }
        yield break;
    }

    /// <summary>
    /// Fetches one picture, or joins the download of it that is under way: then its owner answers, with the real
    /// outcome, since a download may still fail.
    /// </summary>
    public IEnumerator DoDownloadImage(string url, Action<bool>? onComplete)
    {
        if (pendingDownloads.TryGetValue(url, out var running))
        {
            running.onCompleteCBs.Add(onComplete);
            while (pendingDownloads.ContainsKey(url))
                yield return null;
            yield break;
        }

        var download = new PendingDownload(Host.Current.Web.Send(WebCall.Get(url)));
        download.onCompleteCBs.Add(onComplete);
        pendingDownloads[url] = download;
        while (!download.www!.IsDone)
            yield return null;

        // An error page that still brought a body is read for a picture like any answer.
        var result = download.www.Result!;
        var sprite = result.IsSuccess || result.Bytes.Length > 0 ? Art.Decode(result.Bytes) : null;
        var success = sprite is not null;
        if (sprite is null)
            Log.Info($"Download Failed: {url}");
        else
            cachedImages[url] = sprite;

        if (pendingDownloads.GetValueOrDefault(url) == download)
            pendingDownloads.Remove(url);
        download.onCompleteCBs.ForEach(callback => Log.Guard(callback, success));
        download.www = null;
    }

    protected override void OnDestroy() => ClearCache();

    private sealed class PendingDownload(WebOperation www)
    {
        public WebOperation? www { get; set; } = www;

        /// <summary>In the order the requesters came; some want no answer.</summary>
        public List<Action<bool>?> onCompleteCBs { get; } = [];
    }
}
