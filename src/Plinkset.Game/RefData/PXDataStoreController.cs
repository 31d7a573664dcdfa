/*
 * Ties the shared data store controller to the game's store and model, and lets a switch keep
 * queries away from the service.
 */
namespace Plinkset.Game.RefData;

public sealed class PXDataStoreController(
    string hostURL,
    bool enableChecksum,
    bool enableMessagePack,
    Action<WebRequest> webSend,
    VersionPlatform platform,
    Version currentVersion
) : CasualDataStoreController(hostURL, enableChecksum, enableMessagePack, webSend, platform, currentVersion)
{
    /// <summary>The environment's switch that skips the service, so that the cache or the shipped data serves.</summary>
    public bool DebugUseLocalRefData { get; init; }

    /// <summary>
    /// The cast relies on CreateDataStore making a PXDataStore.
    /// </summary>
    public PXDataStore dataStore => (PXDataStore)GetBaseDataStore();
    public PXDataStoreModel Data => dataStore.Data;

    public override void QueryNetworkProvider(Action<bool>? onComplete)
    {
        // With the switch on, the callback receives false before this method returns, and no query
        // is sent.
        if (DebugUseLocalRefData)
            onComplete?.Invoke(false);
        else
            base.QueryNetworkProvider(onComplete);
    }

    protected override BaseDataStore CreateDataStore() => new PXDataStore();
}
