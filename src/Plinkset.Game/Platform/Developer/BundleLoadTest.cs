/*
 * When the behaviour starts it opens the configured bundle inside a profiler section, and Show
 * then loads each asset in turn, logs it and adds a row with its path and type. A bundle that does
 * not open leaves the list empty and the package icon in place.
 */
namespace Plinkset.Game.Platform.Developer;

/// <summary>Opens one bundle, lists what it holds and shows its first picture.</summary>
public sealed class BundleLoadTest(string bundle) : Behaviour
{
    private Image spriteRenderer = null!;
    private ScrollView m_list = null!;

    public static Node Build(DeveloperSettings settings)
    {
        var view = new BundleLoadTest(settings.testBundle);
        return Kit.Frame(
                Kit.Icon("icon/package", 160).Into(out view.spriteRenderer),
                Kit.List().Sized(640, 220).Into(out view.m_list)
            )
            .With(view);
    }

    protected override void OnStart()
    {
        PXProfiler.Start(nameof(BundleLoadTest));
        // The setting may be a shipped bundle's name, which Find resolves to a file, or a path,
        // which is used as it stands when Find returns null.
        if (ShippedBundles.Open(ShippedBundles.Find(bundle) ?? bundle) is { } loaded)
            Show(loaded);
        PXProfiler.Stop(nameof(BundleLoadTest));
    }

    private void Show(AssetBundle loaded)
    {
        Log.Info($"loaded bundle {bundle}");
        Sprite? first = null;
        foreach (var path in loaded.AssetPaths)
        {
            var asset = loaded.LoadAsset<object>(path);
            var type = asset is Sprite ? nameof(Sprite) : asset?.GetType().Name ?? "unknown";
            Log.Info($"loaded asset {path} of type {type}");
            m_list.Content.AddChild(
                Kit.ListRow(Kit.Tag(path).LeftAligned().Growing(), Kit.Chip(type, ButtonColor.Blue))
            );
            first ??= asset as Sprite;
        }
        // Only the first sprite in path order of the bundle is shown; without one the present
        // picture stays.
        spriteRenderer.Sprite = first ?? spriteRenderer.Sprite;
    }
}
