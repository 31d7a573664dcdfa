namespace Plinkset.Game.RefData;

/// <summary>Builds one model for each record on first use, and keeps it until the data changes.</summary>
public abstract class DepotController<TRecord, TModel>(DataStoreController dataStoreController)
    : DepotController<TRecord>(dataStoreController)
    where TRecord : BaseEntityDocument
    where TModel : class
{
    protected Dictionary<string, TModel> m_entityCache { get; } = [];

    public bool m_bDataIsReady { get; protected set; }
    public string m_depotTypeName { get; } = typeof(TRecord).Name;

    public virtual TModel? Get(string? reference)
    {
        if (string.IsNullOrEmpty(reference))
            return null;
        if (!m_entityCache.TryGetValue(reference, out var model) && (model = Create(reference)) is not null)
            m_entityCache[reference] = model;
        return model;
    }

    /// <summary>A new list of the models of all visible records, in data order.</summary>
    public List<TModel> GetAll() =>
        [.. GetDepot().GetDocuments().Select(record => Get(record.reference)).OfType<TModel>()];

    public override void OnDataUpdated()
    {
        m_entityCache.Clear();
        m_bDataIsReady = true;
    }

    public virtual void DownloadAssetBundles() { }

    public virtual string GetResourceType() => m_depotTypeName;

    protected abstract TModel? Create(string reference);
}
