using System.Security.Cryptography;
using System.Text;
using Plinkset.Engine.Audio;
using Plinkset.Engine.Web;

namespace Plinkset.Game.Platform.Developer;

/// <summary>
/// Opens a bundle from the shipped copy when that matches the asset server's manifest, and else from the server. Each of
/// its clips gets a button that plays it.
/// </summary>
public sealed partial class DownloadPackageTest(DeveloperSettings settings) : Behaviour
{
    private const string ManifestName = "BuiltBundles";

    // The bundle that the test lists once both manifests are in.
    private const string ListedBundle = "caller_ninetyball_en";

    private readonly Queue<string> bundleQueue = new();

    // Where each listed asset was loaded from.
    private readonly Dictionary<string, string> assetToBundleMap = [];
    private Dictionary<string, string> serverManifest = [];
    private Dictionary<string, string> localManifest = [];
    private Node container = null!;
    private string currentBundle = "";

    // The shipped copy being opened, and where it lies.
    private AssetBundle? streamingWww;
    private string streamingUrl = "";

    public static Node Build(DeveloperSettings settings)
    {
        var view = new DownloadPackageTest(settings);
        return Kit.Frame(
                Kit.Scroller(Ui.Grid(3, Space.Small).Into(out view.container)).Sized(860, 330),
                Kit.Button("Load manifest", ButtonColor.Green, view.LoadManifest)
            )
            .Moved(0, -Space.Large)
            .With(view);
    }

    public void LoadManifest() => Host.Current.Web.Send(WebCall.Get(settings.baseUrl + ManifestName), OnManifestLoaded);

    protected override void OnStart()
    {
        if (settings.uploadServer.Length == 0)
            return;
        if (ShippedBundles.Find(settings.testBundle) is { } file)
            UploadBundle(Disk.ReadBytes(file), "testBundle", 4);
        else
            Log.Warning($"Nothing to upload: {settings.testBundle} does not ship with the game.");
    }

    private void OnManifestLoaded(WebResult result)
    {
        if (!result.IsSuccess || JSONHelper.Parse<Dictionary<string, string>>(result.Text) is not { } manifest)
        {
            Log.Warning($"No manifest at {settings.baseUrl}: {result.Error}");
            return;
        }
        serverManifest = manifest;
        foreach (var name in manifest.Keys)
            Log.Info($"SERVER: {name}");

        // The shipped copies are hashed here rather than listed in a manifest of their own.
        localManifest = ShippedBundles.Manifest();
        foreach (var name in localManifest.Keys)
            Log.Info($"LOCAL: {name}");
        // Listed once: loading the manifests again only logs them.
        if (currentBundle.Length == 0)
            bundleQueue.Enqueue(ListedBundle);
        StartNext();
    }

    private void StartNext()
    {
        if (!bundleQueue.TryDequeue(out var name))
            return;
        currentBundle = name;
        var (localHash, serverHash) = (localManifest.GetValueOrDefault(name), serverManifest.GetValueOrDefault(name));
        Log.Info($"{localHash} == {serverHash}");
        if (localHash == serverHash && ShippedBundles.Find(name) is { } file)
        {
            streamingUrl = $"file://{file}";
            Log.Info($"next - {streamingUrl}");
            streamingWww = ShippedBundles.Open(file);
            OnLocalBundleLoaded(streamingWww is not null);
            return;
        }
        Log.Info($"next - {settings.baseUrl}{name}");
        FetchFromServer(name, serverHash);
    }

    private void OnLocalBundleLoaded(bool success)
    {
        if (success && streamingWww is { } bundle)
        {
            streamingWww = null;
            OnBundleLoaded(bundle, streamingUrl);
            return;
        }
        // The shipped copy would not open: the server's is fetched instead.
        var serverHash = serverManifest.GetValueOrDefault(currentBundle);
        Log.Info($"{currentBundle} - {serverHash}");
        FetchFromServer(currentBundle, serverHash);
    }

    private void FetchFromServer(string name, string? serverHash) =>
        FetchThroughCache(
            settings.baseUrl + name,
            serverHash,
            bundle => OnBundleLoaded(bundle, settings.baseUrl + name)
        );

    private static void FetchThroughCache(string url, string? version, Action<AssetBundle> onLoaded)
    {
        if (url.StartsWith("file://", StringComparison.Ordinal))
        {
            if (ShippedBundles.Open(url["file://".Length..]) is { } shipped)
                onLoaded(shipped);
            return;
        }
        // Hashed, so that nothing the server says can choose the path.
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{url}@{version}")));
        var cached = Path.Combine(Host.Current.Folders.Cache, "developer", key);
        if (Disk.Exists(cached) && ShippedBundles.Open(cached) is { } kept)
        {
            onLoaded(kept);
            return;
        }
        Host.Current.Web.Send(
            WebCall.Get(url),
            result =>
            {
                if (!result.IsSuccess)
                {
                    Log.Warning(result.Error);
                    return;
                }
                Disk.WriteBytes(cached, result.Bytes);
                if (ShippedBundles.Open(cached) is { } bundle)
                    onLoaded(bundle);
            }
        );
    }

    private void OnBundleLoaded(AssetBundle bundle, string sourcePath)
    {
        // The voices are numbered, so 2 comes before 10.
        var paths = bundle
            .AssetPaths.OrderBy(path => path[..(path.LastIndexOf('/') + 1)], StringComparer.Ordinal)
            .ThenBy(path => int.TryParse(path[(path.LastIndexOf('/') + 1)..], out var number) ? number : int.MaxValue)
            .ThenBy(path => path, StringComparer.Ordinal);
        foreach (var path in paths)
        {
            assetToBundleMap[path] = sourcePath;
            container.AddChild(
                Kit.Button(path, ButtonColor.Blue, () => TestLoadFromBundle(path), height: 34).Wide(274)
            );
        }
        StartNext();
    }

    private void TestLoadFromBundle(string path)
    {
        var url = assetToBundleMap[path];
        Log.Info(url);
        LoadBundle(url, path);
    }

    // The listed bundle is not kept: each play fetches it again and lets it go once its clip is out.
    private static void LoadBundle(string url, string assetName) =>
        FetchThroughCache(url, "2", bundle => Play(bundle.LoadAsset<AudioClip>(assetName)));

    private static Voice audioSrc => Host.Current.Mixer[nameof(DownloadPackageTest)];

    private static void Play(AudioClip? clip)
    {
        audioSrc.Clip = clip;
        audioSrc.Play();
    }
}
