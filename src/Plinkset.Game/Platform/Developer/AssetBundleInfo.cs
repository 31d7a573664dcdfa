namespace Plinkset.Game.Platform.Developer;

/// <summary>One bundle's row on the bundle panel: its name, and when it was last used.</summary>
public sealed partial class AssetBundleInfo : Behaviour
{
    public const string PrefabPath = "Prefabs/Debug/bundleInfo";

    private PXText nameText = null!;
    private PXText accessTimeText = null!;

    /// <param name="accessTime">Seconds of game clock at the bundle's last use.</param>
    public void Setup(string name, float accessTime)
    {
        nameText.SetText(name);
        accessTimeText.SetText($"{accessTime:0.0} s");
    }

    [Template(PrefabPath)]
    private static Node Build(AssetBundleInfo view) =>
        Kit.ListRow(
                Kit.Tag("").LeftAligned().Growing().Into(out view.nameText),
                Kit.Tag("").Into(out view.accessTimeText)
            )
            .With(view);
}
