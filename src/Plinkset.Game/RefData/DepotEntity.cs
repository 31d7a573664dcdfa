/*
 * Wraps each record in an entity that judges its visibility, and serves lookups from a lazily
 * built list of the visible ones. GetDocuments and Get read that list, while AllDocuments and
 * AllAltValues read the entities directly and so include hidden records. SetDocuments drops the
 * list itself; after any other change to the entities, the parent model or its App,
 * PostProcessData must run or lookups stay stale.
 */
using Newtonsoft.Json;

namespace Plinkset.Game.RefData;

/// <summary>All records of one type. Lookups see only those enabled for the running platform and version.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DepotEntity<T> : IBaseDepotEntity
    where T : BaseEntityDocument
{
    [JsonProperty]
    public BaseEntity<T>?[]? entities;

    private StoreModel? m_parentModel;
    /// <summary>
    /// Null means not built yet; an empty list is a built result and is kept.
    /// </summary>
    private List<T>? m_documentCache;

    public DepotEntity() { }

    public DepotEntity(StoreModel? parentModel = null, int entityLimit = 0)
    {
        m_parentModel = parentModel;
        m_entityLimit = entityLimit;
    }

    public string ClassName => typeof(T).Name;

    public Type RecordType => typeof(T);

    public DataSource DataSource { get; private set; }

    /// <summary>How many records the depot is sized for. Nothing enforces it.</summary>
    public int m_entityLimit { get; }

    /// <summary>
    /// OfType also drops null entries. With one null entity, one disabled record and one visible
    /// record, this yields two and GetDocuments one.
    /// </summary>
    public IEnumerable<BaseEntityDocument> AllDocuments =>
        (entities ?? []).Select(entity => entity?.document).OfType<T>();

    /// <summary>The visible records in data order. The list is shared: copy it before changing it.</summary>
    public List<T> GetDocuments() => m_documentCache ??= FindVisibleDocuments();

    /// <summary>
    /// Scans in data order, so the first visible record wins when references repeat.
    /// </summary>
    public T? Get(string? reference)
    {
        if (string.IsNullOrEmpty(reference))
            return null;

        foreach (var document in GetDocuments())
        {
            if (document.reference == reference)
                return document;
        }
        return null;
    }

    /// <summary>
    /// True even when every record is hidden, since only the array's length counts.
    /// </summary>
    public bool IsValid() => entities is { Length: > 0 };

    public void SetDocuments(IEnumerable<T> documents)
    {
        // Fresh entities carry no alternative values or parsed version bounds over from the old
        // ones, so set alternative values after this.
        entities = [.. documents.Select(document => new BaseEntity<T> { document = document })];
        m_documentCache = null;
    }

    /// <summary>
    /// A record of another type makes the cast throw while the array is being built, which leaves
    /// the old entities in place.
    /// </summary>
    void IBaseDepotEntity.SetDocuments(IEnumerable<BaseEntityDocument> documents) => SetDocuments(documents.Cast<T>());

    public void SetAltValues(string reference, List<RDAltValue> altValues)
    {
        // Matches hidden records too, and does nothing when no record has the reference.
        if (entities?.FirstOrDefault(entity => entity?.document?.reference == reference) is { } entity)
            entity.alt_values = altValues;
    }

    public IEnumerable<(BaseEntityDocument Record, RDAltValue Value)> AllAltValues =>
        from entity in entities ?? []
        where entity?.document is not null
        from value in entity.alt_values ?? []
        select ((BaseEntityDocument)entity.document!, value);

    public string GetClassName() => ClassName;

    public void SetDataSource(DataSource source) => DataSource = source;

    public void SetParentModel(StoreModel model) => m_parentModel = model;

    public void PostProcessData() => m_documentCache = null;

    private List<T> FindVisibleDocuments()
    {
        var app = m_parentModel?.App ?? AppBuild.Unknown;
        var visible = new List<T>(entities?.Length ?? 0);
        foreach (var entity in entities ?? [])
        {
            if (entity?.document is { } document && entity.IsEnabled(app.Platform, app.Version))
                visible.Add(document);
        }
        return visible;
    }
}
