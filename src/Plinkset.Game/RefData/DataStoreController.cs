/*
 * Owns one data store and the settings for reaching it, and forwards loads and queries to that
 * store. The constructor creates the store through the subclass and registers itself with it, so
 * the store exists before Initialize or any load.
 */
namespace Plinkset.Game.RefData;

/// <summary>The game's way to its reference data, and the platform and version that decide which records it sees.</summary>
public abstract class DataStoreController : TovanController
{
    private readonly BaseDataStore m_baseDataStore;

    protected DataStoreController(
        string hostURL,
        bool enableChecksum,
        bool enableMessagePack,
        Action<WebRequest> webSend,
        VersionPlatform platform,
        Version currentVersion
    )
    {
        m_HostURL = hostURL;
        m_enbableChecksum = enableChecksum;
        m_enableMessagePack = enableMessagePack;
        m_webSend = webSend;
        m_currentPlatform = platform;
        m_currentVersion = currentVersion;
        // The subclass's override runs here, before its own constructor body. It may read the
        // settings assigned above, but not state that its body sets up later.
        m_baseDataStore = CreateDataStore();
        m_baseDataStore.RegisterController(this);
    }

    protected string m_HostURL { get; }

    /// <summary>Whether checksums are compared and fetched sets cached.</summary>
    protected bool m_enbableChecksum { get; }

    /// <summary>Whether data travels and is cached as MessagePack rather than JSON.</summary>
    protected bool m_enableMessagePack { get; }

    protected Action<WebRequest> m_webSend { get; }

    public VersionPlatform m_currentPlatform { get; }
    public Version m_currentVersion { get; }

    public BaseDataStore GetBaseDataStore() => m_baseDataStore;

    /// <summary>
    /// The base step runs only when the store has loaded; otherwise this returns false at once.
    /// </summary>
    public override bool LoadContent() => m_baseDataStore.LoadContent() && base.LoadContent();

    public StoreModel GetBaseStoreData() => m_baseDataStore.GetBaseStoreData();

    public bool LoadDefaults() => m_baseDataStore.LoadDefaults(null, asyncLoad: false);

    public void LoadCache(Action<bool>? onComplete) => m_baseDataStore.LoadCache(onComplete, asyncLoad: true);

    public virtual void QueryNetworkProvider(Action<bool>? onComplete) => m_baseDataStore.QueryNetwork(onComplete);

    /// <summary>
    /// Returns nothing itself, so a caller that needs the outcome must pass a callback.
    /// </summary>
    public void QueryProvider(int providerID, Action<bool>? onComplete, bool useAsync) =>
        m_baseDataStore.LoadProviderData(providerID, onComplete, useAsync);

    protected abstract BaseDataStore CreateDataStore();
}
