namespace Plinkset.Game.RefData.Providers;

/// <summary>A source of reference data. Each kind of load ends its <see cref="DataLoad"/> once and says whether it started.</summary>
public abstract class BaseProvider
{
    /// <summary>The store that took this provider; its depot list decides what a load asks for.</summary>
    protected BaseDataStore? m_activeDataStore { get; private set; }

    internal void SetActiveDataStore(BaseDataStore store) => m_activeDataStore = store;

    /// <summary>The depots and alt-value drivers of the next query. Uses up the store's override list.</summary>
    public StoreMetaData GetStoreMetadata() => m_activeDataStore?.GetMetadata() ?? new([], []);

    public virtual DataSource GetDataSourceValue() => DataSource.Disk;

    public virtual bool LoadData(DataLoad load) => load.Fail();

    public virtual bool LoadDataAsync(DataLoad load) => load.Fail();
}
