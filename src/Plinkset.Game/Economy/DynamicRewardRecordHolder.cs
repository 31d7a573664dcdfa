/*
 * Stores reservations in a fixed set of slots, whose contents live in this item's own traits. A
 * reservation is identified by key and expiry together. Expired slots are not wiped: they simply
 * count as free and are overwritten by a later reservation.
 */
using Newtonsoft.Json;

namespace Plinkset.Game.Economy;

/// <summary>The player's reserved dynamic rewards.</summary>
public sealed class DynamicRewardRecordHolder : InventoryItem
{
    public const int MAX_RECORDS = 100;

    private DynamicRewardRecord[] m_records = [];

    /// <summary>Sets up the slots; until then the holder has none, and reserves and finds nothing.</summary>
    public void Initialize() =>
        m_records = [.. Enumerable.Range(0, MAX_RECORDS).Select(index => new DynamicRewardRecord(this, index))];

    private static int Now => Plinkset.Get().GetTime();

    public Dictionary<string, int>? GetRewards(string? key, int expiry) => FindReservation(key, expiry)?.ReadRewards();

    /// <summary>
    /// A live slot whose payload does not parse adds no items here, yet still occupies its slot.
    /// </summary>
    public HashSet<string> GetReservedItems() =>
        [.. m_records.Where(record => !record.IsFreeAt(Now)).SelectMany(record => (record.ReadRewards() ?? []).Keys)];

    /// <summary>False when every slot is taken.</summary>
    public bool ReserveRewards(Dictionary<string, int> rewards, string key, int expiry)
    {
        // Reusing the slot of a matching reservation keeps one key and expiry from filling two.
        var slot = FindReservation(key, expiry) ?? FindFreeSlot();
        slot?.Write(key, expiry, JsonConvert.SerializeObject(rewards));
        return slot is not null;
    }

    /// <summary>
    /// An empty key is what marks the slot as free.
    /// </summary>
    public void ClearRecord(string? key, int expiry) => FindReservation(key, expiry)?.Write("", 0, "");

    private DynamicRewardRecord? FindReservation(string? key, int expiry) =>
        string.IsNullOrEmpty(key) || expiry < Now
            ? null
            : Array.Find(m_records, record => record.Key == key && record.Expiry == expiry);

    private DynamicRewardRecord? FindFreeSlot()
    {
        int index = Array.FindIndex(m_records, record => record.IsFreeAt(Now));
        // The gauge receives -1 when no slot is free.
        Plinkset.Get().m_metricsController.SetGauge("drg_record_index", index);
        return index < 0 ? null : m_records[index];
    }
}
