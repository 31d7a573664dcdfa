/*
 * Creates the asset bundle controller and, during the network load, refreshes its bundle list and
 * lets the event depots start their downloads. Resources goes through the controller, so it cannot
 * be read before row 23 has run.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public RemoteBundles m_remoteBundles { get; set; } = null!;
    public AssetBundleController m_assetController { get; set; } = null!;
    public TovanResourceManager Resources => m_assetController.resourceManager;

    protected virtual void RefreshAssetBundleData(Action<bool> onComplete)
    {
        // The refresh comes before the two ready flags, and both before the depots ask for their
        // bundles.
        m_assetController.RefreshAssetBundles(isDefaultData: false);
        m_assetController.bReadyToNetworkDownload = m_assetController.bReadyToLoadPackages = true;
        foreach (var depot in m_eventsControllers)
            depot.DownloadAssetBundles();
        onComplete(true);
    }

    private void AddAssetRows(CreationTable table)
    {
        table.Register(22, () => m_remoteBundles = new RemoteBundles(m_dataStoreController));
        // With LoadBundlesLocally set, the local path is also the source; otherwise bundles come
        // from the remote URL. Row 22 must have filled m_remoteBundles.
        table.Register(
            23,
            () =>
                m_assetController = new AssetBundleController(
                    m_environment.LoadBundlesLocally ? m_environment.assetLocalPath : m_environment.assetRemoteURL,
                    m_remoteBundles,
                    m_environment.assetLocalPath,
                    m_environment.LoadBundlesLocally
                )
        );
    }
}
