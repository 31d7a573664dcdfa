using Plinkset.Game.RefData.Annotations;

namespace Plinkset.Game.RefData.Checks;

/// <summary>What a pass checks: the reference data, what ships beside it, and the time to read schedules at.</summary>
public sealed class ContentCheckContext
{
    private readonly Func<BaseEntityDocument, ContentLocation>? m_locate;
    private readonly Lazy<Dictionary<BaseEntityDocument, string>> m_depotNames;
    private readonly Lazy<HashSet<(Type Kind, string Value)>> m_marked;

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
        m_marked = new(() => MarkedValues.In(model));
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
    public bool IsMarkedPicture(string path) => m_marked.Value.Contains((typeof(PicturePathAttribute), path));

    /// <summary>
    /// Whether the reference check reports this reference: a marked field names it, and no record of the type has it,
    /// enabled or not.
    /// </summary>
    public bool IsReportedDangling(Type recordType, string? reference) =>
        !string.IsNullOrEmpty(reference)
        && m_marked.Value.Contains((recordType, reference))
        && !Model.Depots.Values.Any(depot =>
            depot.RecordType == recordType && depot.AllDocuments.Any(record => record.reference == reference)
        );

    public IShippedAssets Assets { get; }

    public DateTime Now { get; }

    public ContentLocation LocationOf(BaseEntityDocument record) =>
        m_locate?.Invoke(record)
        ?? new(m_depotNames.Value.GetValueOrDefault(record) ?? "", Record: record.reference ?? "");
}
