namespace Plinkset.Game.Platform.Assets;

public sealed class RemoteBundles(DataStoreController dataStoreController)
    : DepotController<RDRemoteBundle>(dataStoreController)
{
    /// <summary>The newest version of each bundle that this build can use.</summary>
    public Dictionary<string, RDRemoteBundle> GetAssetBundles()
    {
        var build = Version.Parse(TovanSettings.BuildVersion);
        return GetDepot()
            .GetDocuments()
            .Where(record => !string.IsNullOrEmpty(record.name))
            .Where(record =>
            {
                // An open version is the build's own from here on.
                if (string.IsNullOrEmpty(record.appVersion))
                    record.appVersion = TovanSettings.BuildVersion;
                return Version.TryParse(record.appVersion, out var least) && build >= least;
            })
            .GroupBy(record => record.name!)
            .ToDictionary(versions => versions.Key, versions => versions.MaxBy(record => record.bundleVersion)!);
    }
}
