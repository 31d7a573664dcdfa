/*
 * Wires a casual store to its data sources, then loads it. Initialize installs the default,
 * network, cache and initial providers before the base class initialises; LoadContent afterwards
 * asks for the initial snapshot by its ID.
 */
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
) : DataStoreController(hostURL, enableChecksum, enableMessagePack, webSend, platform, currentVersion)
{
    private const int initialDataProviderID = 100;

    /// <summary>
    /// The cast holds while CreateDataStore returns a store whose model derives from
    /// CasualDataStoreModel; an override with another model makes it throw.
    /// </summary>
    public CasualDataStoreModel CasualData => (CasualDataStoreModel)GetBaseStoreData();

    public override void Initialize()
    {
        var store = GetBaseDataStore();
        store.SetDefaultProvider(new ResourceProvider("ReferenceData", m_enableMessagePack));
        store.SetNetworkProvider(
            new NetworkProvider(
                m_HostURL,
                m_HostURL + "/get",
                m_HostURL + "/compare_checksums",
                m_webSend,
                m_enbableChecksum,
                m_enableMessagePack
            )
        );
        store.SetCacheProvider(new CacheProvider(m_enbableChecksum, m_enableMessagePack));
        store.AddDataProvider(new ResourceProvider("InitialData", m_enableMessagePack), initialDataProviderID);
        base.Initialize();
    }

    public override bool LoadContent()
    {
        // Runs synchronously, ahead of the base load. With no callback, its outcome does not
        // affect the returned value.
        QueryProvider(initialDataProviderID, null, useAsync: false);
        return base.LoadContent();
    }

    protected override BaseDataStore CreateDataStore() => new CasualDataStore<CasualDataStoreModel>();
}
