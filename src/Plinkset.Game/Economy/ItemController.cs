namespace Plinkset.Game.Economy;

/// <summary>The item catalogue.</summary>
public class ItemController(DataStoreController dataStore) : DepotController<RDItem>(dataStore)
{
    private const string FallbackItem = "fallback";

    private readonly Dictionary<string, ItemView> m_items = [];
    private readonly HashSet<string> m_newItems = [];

    /// <summary>Never null: an unknown reference gets the looks of a fallback record.</summary>
    public ItemView Get(string? reference)
    {
        reference ??= "";
        // A proxy follows the running event, so its view is never reused.
        return GetEventProxyReference(reference, out var proxy)
            ? GetItemView(proxy, useCache: false)
            : GetItemView(reference, useCache: true);
    }

    /// <summary>Whether the reference has a record, or a generic one of its family, rather than the bare fallback.</summary>
    public bool Knows(string? reference) => Get(reference).Reference != FallbackItem;

    public ItemView GetItemView(string reference, bool useCache)
    {
        if (useCache && m_items.TryGetValue(reference, out var cached))
            return cached;
        return m_items[reference] = GetDepot().Get(reference) is { } record
            ? CreateView(record)
            : CreateFallbackView(reference);
    }

    public List<ItemView> GetAll(string? depotName = null) =>
        [
            .. GetDepot()
                .GetDocuments()
                .Where(record => string.IsNullOrEmpty(depotName) || record.depot == depotName)
                .Select(CreateView),
        ];

    public void SetItemAsNew(string reference)
    {
        if (reference.Length > 0)
            m_newItems.Add(reference);
    }

    public void DismissNewStatus(string reference) => m_newItems.Remove(reference);

    public bool IsNewItem(string reference) => m_newItems.Contains(reference);

    public override void OnDataUpdated()
    {
        // A view asked for before the data arrived stands on the fallback record.
        m_items.Clear();
        base.OnDataUpdated();
    }

    public virtual bool GetEventProxyReference(string reference, out string proxyReference)
    {
        proxyReference = reference;
        return false;
    }

    public virtual bool GetEventProxyImages(string reference, out string? largeImage, out string? smallImage)
    {
        largeImage = smallImage = null;
        return false;
    }

    public virtual string GetFallbackReference(string reference) => FallbackItem;

    private ItemView CreateView(RDItem record) =>
        new(
            record,
            this,
            m_dataStoreController.GetBaseStoreData().GetDepotController(record.depot) as IRuntimeItemController
        );

    private ItemView CreateFallbackView(string reference)
    {
        var record =
            GetDepot().Get(GetFallbackReference(reference))
            ?? new RDItem { reference = FallbackItem, isVisible = false };
        return new(record, this, runtimeItems: null, reference);
    }
}
