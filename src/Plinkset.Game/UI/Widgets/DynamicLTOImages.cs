using System.Collections;
using Plinkset.Engine.Web;

namespace Plinkset.Game.UI.Widgets;

/// <summary>Fetches the pictures of offers into one cache, which is emptied whenever any loader is destroyed.</summary>
public sealed class DynamicLTOImages : Behaviour
{
    public static IReadOnlyDictionary<string, Sprite> cachedImages => Shared.Images;

    private static Cache Shared => Host.Current.Shared<Cache>();

    public static void clearCache()
    {
        Shared.Images.Clear();
        Shared.Pending.Clear();
    }

    /// <summary>
    /// Completes after the last address. The first that fails ends the task without completing it, so that no caller
    /// takes a failed fetch for a finished one; an address still being fetched for another caller is skipped.
    /// </summary>
    public void downloadImages(IEnumerable<string> urls, Action onComplete) =>
        TovanSubroutineController.StartSubroutine(Download([.. urls], onComplete));

    public bool isDownloading(string url) => Shared.Pending.Contains(url);

    protected override void OnDestroy() => clearCache();

    private IEnumerator Download(string[] urls, Action onComplete)
    {
        foreach (var url in urls)
        {
            if (
                !Exists
                || !WebAddress.TryParse(url, out _)
                || Shared.Images.ContainsKey(url)
                || !Shared.Pending.Add(url)
            )
                continue;
            var request = Host.Current.Web.Send(WebCall.Get(url));
            while (!request.IsDone)
                yield return null;
            // A failed address ends the task; it stays marked, so that no one asks for it again until the cache is emptied.
            if (request.Result is not { IsSuccess: true } result)
                yield break;
            if (Art.Decode(result.Bytes, Name) is { } sprite)
                Shared.Images[url] = sprite;
            Shared.Pending.Remove(url);
        }

        onComplete();
    }

    private sealed class Cache
    {
        public Dictionary<string, Sprite> Images { get; } = [];
        public HashSet<string> Pending { get; } = [];
    }
}
