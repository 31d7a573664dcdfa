/*
 * Keeps a shared item's server record and its unconfirmed changes, and merges them on demand.
 * Nearly every read goes through GetFinalizedData, which replays the pending changes in order over
 * a copy of the record and caches the result. SetBase, Add and Remove change the inputs of that
 * merge, so each drops the cached copy.
 */
namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>
/// The server's last record of a shared item, and the changes made on top of it. The changes are kept apart, so that an
/// answer settles exactly those that its request carried.
/// </summary>
internal sealed class BaseSharedInventoryItem(SharedInventoryData data)
{
    private readonly List<PendingChange> m_pending = [];
    private SharedInventoryData m_data = data;
    /// <summary>
    /// Null means out of date. Code that changes m_data or m_pending must clear it, or reads keep
    /// returning the old merge.
    /// </summary>
    private SharedInventoryData? m_finalized;

    public string m_reference => m_data.reference;
    public int m_quantity => QuantityIn(GetFinalizedData());
    public IReadOnlyList<PendingChange> Pending => m_pending;

    public int GetBaseQuantity() => QuantityIn(m_data);

    /// <summary>Pending changes never move it; only the server's record does.</summary>
    public int GetExpiration() => m_data.expiry_time;

    public int GetInt(string key) => GetFinalizedData().GetInt(key, out var value) ? value : 0;

    public float GetFloat(string key) => GetFinalizedData().GetFloat(key, out var value) ? value : 0;

    public string? GetString(string key) => GetFinalizedData().GetString(key, out var value) ? value : null;

    public bool GetBool(string key) => GetFinalizedData().GetBool(key, out var value) && value;

    public bool PendingChanges() => m_pending.Count > 0;

    public bool PendingOverwrites() => m_pending.Any(change => change.IsOverwrite);

    public bool PendingDeltas() => m_pending.Any(change => !change.IsOverwrite);

    /// <summary>
    /// The sum is formed when the change is applied, not when it is added, so it follows a newer
    /// base: +5 on 10 reads 15, and once the server reports 12 it reads 17. It is computed as a
    /// long and saturated, so 2,147,483,000 + 1,000 stops at 2,147,483,647 instead of wrapping
    /// negative.
    /// </summary>
    public void IncrementItemTrait(string key, int value) =>
        Add(
            new(
                isOverwrite: false,
                data =>
                    data.int_traits[key] = int.CreateSaturating((long)data.int_traits.GetValueOrDefault(key) + value)
            )
        );

    public void IncrementItemTrait(string key, float value) =>
        Add(new(isOverwrite: false, data => data.float_traits[key] = data.float_traits.GetValueOrDefault(key) + value));

    /// <summary>
    /// Order matters between the two kinds of change: with a base of 10, adding 5 and then setting
    /// 3 gives 3, while setting 3 and then adding 5 gives 8.
    /// </summary>
    public void SetItemTrait(string key, int value) =>
        Add(new(isOverwrite: true, data => data.int_traits[key] = value));

    public void SetItemTrait(string key, float value) =>
        Add(new(isOverwrite: true, data => data.float_traits[key] = value));

    public void SetItemTrait(string key, bool value) =>
        Add(new(isOverwrite: true, data => data.bool_traits[key] = value));

    public void SetItemTrait(string key, string? value) =>
        Add(new(isOverwrite: true, data => data.string_traits[key] = value));

    public void ClearPendingChanges() => Remove(m_pending);

    /// <summary>The base with every pending change applied: what the player sees, and what a commit sends.</summary>
    public SharedInventoryData GetFinalizedData()
    {
        if (m_finalized is null)
        {
            // The changes are applied to a new record, so the base keeps the server's values for
            // GetBaseQuantity and for the next merge.
            m_finalized = new SharedInventoryData(m_data);
            foreach (var change in m_pending)
                change.ApplyTo(m_finalized);
        }
        return m_finalized;
    }

    /// <summary>
    /// Pending changes survive a new record and are replayed on it at the next read.
    /// </summary>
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
        // Changes are matched by instance, so of two equal additions only the one passed in goes.
        // The set is filled before the removal starts, which lets ClearPendingChanges pass in
        // m_pending itself.
        m_pending.RemoveAll(changes.ToHashSet().Contains);
        m_finalized = null;
    }

    private static int QuantityIn(SharedInventoryData record) =>
        record.GetInt(BaseInventoryItem.QUANTITY_KEY, out var quantity) ? quantity : 0;
}
