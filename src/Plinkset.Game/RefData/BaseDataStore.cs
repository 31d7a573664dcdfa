/*
 * Keeps a default, a network and a cache provider, plus any number of numbered ones, and starts
 * loads from them. The public load methods differ only in the provider they pick and in the error
 * for a missing one; all of them go through Load, which wraps the request in a DataLoad and hands
 * it to the provider. Decoding and the model itself are left to the subclass. A provider has to be
 * set before its load method is called.
 */
using Plinkset.Game.RefData.Providers;

namespace Plinkset.Game.RefData;

/// <summary>Holds the sources of reference data and merges what they deliver into the current catalogue.</summary>
public abstract class BaseDataStore : TovanController
{
    private readonly Dictionary<int, BaseProvider> m_dataProviders = [];
    /// <summary>
    /// Asked again for each GetMetadata call, so the groups are as current as the callback makes
    /// them. Without a callback the set is empty.
    /// </summary>
    private Func<Dictionary<string, string>>? m_getTestGroups;
    private BaseProvider? m_defaultProvider;
    private BaseProvider? m_networkProvider;
    private BaseProvider? m_cacheProvider;

    public abstract StoreModel GetBaseStoreData();

    /// <summary>Decodes a JSON snapshot and merges it; false when it does not decode.</summary>
    public abstract bool LoadData(string text, DataSource dataSource);

    /// <summary>Decodes a MessagePack snapshot and merges it; false when it does not decode.</summary>
    public abstract bool LoadData(byte[]? bytes, DataSource dataSource);

    public void RegisterController(DataStoreController controller) => GetBaseStoreData().RegisterController(controller);

    public void SetTestGroupCallback(Func<Dictionary<string, string>> callback) => m_getTestGroups = callback;

    public StoreMetaData GetMetadata() => new(GetBaseStoreData().GetMetadata(), m_getTestGroups?.Invoke() ?? []);

    public void SetDefaultProvider(BaseProvider provider) => m_defaultProvider = Take(provider);

    public void SetNetworkProvider(BaseProvider provider) => m_networkProvider = Take(provider);

    public void SetCacheProvider(BaseProvider provider) => m_cacheProvider = Take(provider);

    /// <param name="providerID">Negative takes the next number.</param>
    /// <returns>The provider's number, or -1 when it is taken.</returns>
    public int AddDataProvider(BaseProvider provider, int providerID = -1)
    {
        // The count is the next free number as long as the numbers run from 0 without gaps: with 0
        // and 1 in use it gives 2.
        if (providerID < 0)
            providerID = m_dataProviders.Count;
        // Checked before Take, so a refused provider is not bound to this store.
        if (m_dataProviders.ContainsKey(providerID))
        {
            Log.Error($"Error key already present in data providers:{providerID}");
            return -1;
        }
        m_dataProviders[providerID] = Take(provider);
        return providerID;
    }

    /// <summary>
    /// Binds the provider to this store before it is kept, so each registered provider knows its
    /// store by the time it loads.
    /// </summary>
    private BaseProvider Take(BaseProvider provider)
    {
        provider.SetActiveDataStore(this);
        return provider;
    }

    public bool QueryNetwork(Action<bool>? onDataLoaded) =>
        Load(m_networkProvider, onDataLoaded, asyncLoad: true, "Error null network provider in DataStore");

    public bool LoadDefaults(Action<bool>? onDataLoaded, bool asyncLoad) =>
        Load(m_defaultProvider, onDataLoaded, asyncLoad, "Error null m_defaultsProvider.");

    public bool LoadCache(Action<bool>? onDataLoaded, bool asyncLoad) =>
        Load(m_cacheProvider, onDataLoaded, asyncLoad, "Error null m_cacheProvider.");

    public bool LoadProviderData(int providerID, Action<bool>? onDataLoaded, bool asyncLoad) =>
        Load(
            m_dataProviders.GetValueOrDefault(providerID),
            onDataLoaded,
            asyncLoad,
            $"Error provider ID not present in data store: {providerID}"
        );

    /// <summary>
    /// A missing provider is reported in three ways: in the log, by calling back with false, and by
    /// returning false. A caller that waits only for the callback is therefore not left hanging.
    /// </summary>
    private bool Load(BaseProvider? provider, Action<bool>? onDataLoaded, bool asyncLoad, string errorWhenMissing)
    {
        if (provider is null)
        {
            Log.Error(errorWhenMissing);
            onDataLoaded?.Invoke(false);
            return false;
        }
        var load = new DataLoad(this, provider.GetDataSourceValue(), onDataLoaded);
        // The callback travels inside the DataLoad and is not called here. The returned value is
        // the provider's own answer.
        return asyncLoad ? provider.LoadDataAsync(load) : provider.LoadData(load);
    }
}
