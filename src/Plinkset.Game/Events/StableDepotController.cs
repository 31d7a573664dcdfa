namespace Plinkset.Game.Events;

/// <summary>
/// A depot controller whose models live exactly as long as their records. Events are started during the load, before
/// the hub announces the new data, and others hold on to them by then, so that announcement must not discard them.
/// </summary>
public abstract class StableDepotController<TRecord, TModel>(DataStoreController dataStore)
    : DepotController<TRecord, TModel>(dataStore)
    where TRecord : BaseEntityDocument
    where TModel : class
{
    private DepotEntity<TRecord>? m_source;
    private List<TModel>? m_models;

    /// <summary>Every model in depot order; unlike <c>GetAll</c>, cheap enough for each frame.</summary>
    protected List<TModel> Models
    {
        get
        {
            DropOutdatedModels();
            return m_models ??= GetAll();
        }
    }

    public override TModel? Get(string? reference)
    {
        DropOutdatedModels();
        return base.Get(reference);
    }

    public override void OnDataUpdated()
    {
        m_bDataIsReady = true;
        RetryMissingModels();
    }

    protected sealed override TModel? Create(string reference)
    {
        if (GetDepot().Get(reference) is { } record)
            return Build(record);
        OnMissingRecord(reference);
        return null;
    }

    /// <summary>A kind whose callers name records by hand may say so when one does not exist.</summary>
    protected virtual void OnMissingRecord(string reference) { }

    /// <summary>The model of a record, or null when the record lacks something it needs.</summary>
    protected abstract TModel? Build(TRecord record);

    /// <summary>A record of another depot.</summary>
    protected TOther? Find<TOther>(string? reference)
        where TOther : BaseEntityDocument => GetDepot<TOther>().Get(reference);

    /// <summary>A model may have failed to build only because another depot had not arrived yet.</summary>
    protected void RetryMissingModels() => m_models = null;

    private void DropOutdatedModels()
    {
        var depot = GetDepot();
        if (ReferenceEquals(depot, m_source))
            return;

        m_source = depot;
        m_models = null;
        m_entityCache.Clear();
    }
}
