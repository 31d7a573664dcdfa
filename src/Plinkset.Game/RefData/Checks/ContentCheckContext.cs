namespace Plinkset.Game.RefData.Checks;

/// <summary>What a pass checks: the reference data, what ships beside it, and the time to read schedules at.</summary>
public sealed class ContentCheckContext
{
    private readonly Func<BaseEntityDocument, ContentLocation>? m_locate;
    private readonly Lazy<Dictionary<BaseEntityDocument, string>> m_depotNames;
    private readonly Lazy<HashSet<string>> m_markedPictures;

    /// <param name="locate">Where a record was read from; without it, as for a running game's data, faults are placed by depot.</param>
    public ContentCheckContext(
        PXDataStoreModel model,
        IShippedAssets assets,
        DateTime now,
        Func<BaseEntityDocument, ContentLocation>? locate = null
    )
    {
        Model = model;
        Assets = assets;
        Now = now;
        m_locate = locate;
        m_markedPictures = new(() => MarkedPictures.In(model));
        m_depotNames = new(() =>
        {
            var names = new Dictionary<BaseEntityDocument, string>(ReferenceEqualityComparer.Instance);
            foreach (var (name, depot) in model.Depots)
            {
                foreach (var record in depot.AllDocuments)
                    names.TryAdd(record, name);
            }
            return names;
        });
    }

    public PXDataStoreModel Model { get; }

    /// <summary>
    /// Whether a field marked <see cref="PicturePathAttribute"/> names the path, so that the reference check reports it
    /// when it does not ship and no other pass needs to.
    /// </summary>
    public bool IsMarkedPicture(string path) => m_markedPictures.Value.Contains(path);

    public IShippedAssets Assets { get; }

    public DateTime Now { get; }

    public ContentLocation LocationOf(BaseEntityDocument record) =>
        m_locate?.Invoke(record)
        ?? new(m_depotNames.Value.GetValueOrDefault(record) ?? "", Record: record.reference ?? "");
}
