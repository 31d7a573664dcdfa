using Plinkset.Game.RefData.Providers;

namespace Plinkset.Game.RefData;

/// <summary>Sets up the standard sources: the service, the file cache and the two snapshots shipped with the game.</summary>
public class CasualDataStoreController(
    string hostURL,
    bool enableChecksum,
    bool enableMessagePack,
    Action<WebRequest> webSend,
    VersionPlatform platform,
    Version currentVersion
) : DataStoreController(platform, currentVersion)
{
    private const int initialDataProviderID = 100;

    public CasualDataStoreModel CasualData => (CasualDataStoreModel)GetBaseStoreData();

    public override void Initialize()
    {
        var store = GetBaseDataStore();
        var cache = new DepotCache(m_currentVersion, enableMessagePack);
        store.SetDefaultProvider(new ResourceProvider("ReferenceData", enableMessagePack));
        store.SetNetworkProvider(new NetworkProvider(hostURL, webSend, cache, enableChecksum, enableMessagePack));
        store.SetCacheProvider(new CacheProvider(cache, enableChecksum));
        store.AddDataProvider(new ResourceProvider("InitialData", enableMessagePack), initialDataProviderID);
        base.Initialize();
    }

    public override bool LoadContent()
    {
        QueryProvider(initialDataProviderID, null, useAsync: false);
        return base.LoadContent();
    }

    protected override BaseDataStore CreateDataStore() => new CasualDataStore<CasualDataStoreModel>();
}
