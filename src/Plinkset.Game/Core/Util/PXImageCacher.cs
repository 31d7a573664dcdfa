using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Core.Util;

/// <summary>Downloads pictures by address and keeps them for as long as its node lives.</summary>
public sealed class PXImageCacher : Behaviour
{
    private readonly Dictionary<string, Sprite> cachedImages = [];
    private readonly Dictionary<string, List<Action<bool>?>> pendingDownloads = [];

    public bool isDownloading(string url) => pendingDownloads.ContainsKey(url);

    public Sprite? GetSprite(string url) => cachedImages.GetValueOrDefault(url);

    /// <param name="onComplete">Runs once for each address.</param>
    public void DownloadImages(IEnumerable<string> urls, Action<bool>? onComplete)
    {
        foreach (var url in urls)
            DownloadImage(url, onComplete);
    }

    /// <param name="onComplete">Told the outcome of the download, also when another request started it.</param>
    public void DownloadImage(string url, Action<bool>? onComplete)
    {
        if (cachedImages.ContainsKey(url))
        {
            onComplete?.Invoke(true);
        }
        else if (pendingDownloads.TryGetValue(url, out var waiting))
        {
            waiting.Add(onComplete);
        }
        else
        {
            // The download keeps its own list, so that clearing the cache leaves its requesters an answer.
            List<Action<bool>?> requesters = [onComplete];
            pendingDownloads[url] = requesters;
            Host.Current.Web.Send(WebCall.Get(url), result => Finish(url, requesters, result));
        }
    }

    /// <summary>Forgets every picture and download. Downloads under way go on, and still land in the cache.</summary>
    public void ClearCache()
    {
        cachedImages.Clear();
        pendingDownloads.Clear();
    }

    protected override void OnDestroy() => ClearCache();

    private void Finish(string url, List<Action<bool>?> requesters, WebResult result)
    {
        // An error page that still brought a body is read for a picture like any answer.
        var sprite = result.IsSuccess || result.Bytes.Length > 0 ? Art.Decode(result.Bytes) : null;
        if (sprite is null)
            Log.Info($"Download Failed: {url}");
        else
            cachedImages[url] = sprite;

        if (pendingDownloads.GetValueOrDefault(url) == requesters)
            pendingDownloads.Remove(url);
        requesters.ForEach(onComplete => Log.Guard(onComplete, sprite is not null));
    }
}
