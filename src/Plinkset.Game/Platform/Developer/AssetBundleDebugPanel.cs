namespace Plinkset.Game.Platform.Developer;

/// <summary>The list of bundle rows on a debug screen, cleared every frame until rows are chosen for it.</summary>
public sealed class AssetBundleDebugPanel : Behaviour
{
    public const string RowPrefab = AssetBundleInfo.PrefabPath;

    public Node? assetListParent { get; set; }

    public void PopulateData()
    {
        foreach (var row in assetListParent?.Children.ToList() ?? [])
            row.Destroy();
    }

    protected override void OnUpdate() => PopulateData();
}
