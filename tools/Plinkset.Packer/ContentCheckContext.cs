namespace Plinkset.Packer;

/// <summary>What a pass checks: the reference data, what ships beside it, and the time to read schedules at.</summary>
public sealed class ContentCheckContext
{
    private readonly ContentSet? m_content;
    private readonly Lazy<Dictionary<BaseEntityDocument, string>> m_depotNames;

    public ContentCheckContext(ContentSet content, IShippedAssets assets, DateTime now)
        : this(content.Model, assets, now) => m_content = content;

    /// <summary>Data that was not read from files, such as a running game's; its faults are placed by depot.</summary>
    public ContentCheckContext(PXDataStoreModel model, IShippedAssets assets, DateTime now)
    {
        Model = model;
        Assets = assets;
        Now = now;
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

    public IShippedAssets Assets { get; }

    public DateTime Now { get; }

    public ContentLocation LocationOf(BaseEntityDocument record) =>
        m_content?.LocationOf(record)
        ?? new(m_depotNames.Value.GetValueOrDefault(record) ?? "", Record: record.reference ?? "");
}
