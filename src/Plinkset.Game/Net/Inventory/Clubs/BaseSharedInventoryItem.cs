namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>
/// The server's last record of a shared item, and the changes made on top of it. The changes are kept apart, so that an
/// answer settles exactly those that its request carried.
/// </summary>
internal sealed class BaseSharedInventoryItem(SharedInventoryData data)
{
    private readonly List<PendingChange> m_pending = [];
    private SharedInventoryData m_data = data;
    private SharedInventoryData? m_finalized;

    public string m_reference => m_data.reference;
    public int m_quantity => QuantityIn(GetFinalizedData());
    public IReadOnlyList<PendingChange> Pending => m_pending;

    public int GetBaseQuantity() => QuantityIn(m_data);

    /// <summary>The base with every pending change applied: what the player sees, and what a commit sends.</summary>
    public SharedInventoryData GetFinalizedData()
    {
        if (m_finalized is null)
        {
            m_finalized = new SharedInventoryData(m_data);
            foreach (var change in m_pending)
                change.ApplyTo(m_finalized);
        }
        return m_finalized;
    }

    public void SetBase(SharedInventoryData record)
    {
        m_data = record;
        m_finalized = null;
    }

    public void Add(PendingChange change)
    {
        m_pending.Add(change);
        m_finalized = null;
    }

    public void Remove(IEnumerable<PendingChange> changes)
    {
        m_pending.RemoveAll(changes.ToHashSet().Contains);
        m_finalized = null;
    }

    private static int QuantityIn(SharedInventoryData record) =>
        record.GetInt(BaseInventoryItem.QUANTITY_KEY, out var quantity) ? quantity : 0;
}
