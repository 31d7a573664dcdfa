/*
 * Creates reward groups by reference and gives them one shared record holder, which lives in the
 * player's inventory. The holder is fetched on first use and dropped when the data updates, so the
 * next use fetches and initializes it again.
 */
namespace Plinkset.Game.Economy;

public sealed class DynamicRewardGroups(CasualGame game, DataStoreController dataStore, ItemProfiler itemProfiler)
    : DepotController<RDDynamicRewardGroup, DynamicRewardGroup>(dataStore)
{
    /// <summary>The same profiler as the dynamic reward data's, which judges the candidates.</summary>
    public ItemProfiler m_itemProfiler { get; } = itemProfiler;

    public const string DYNAMIC_REWARD_RECORD_ITEM = "dynamic_reward_records";

    private DynamicRewardRecordHolder? m_recordHolder;

    // Fetched once; none while the inventory is not ready.
    private DynamicRewardRecordHolder? RecordHolder
    {
        get
        {
            if (
                m_recordHolder is null
                && game.m_inventory.GetItem<DynamicRewardRecordHolder>(DYNAMIC_REWARD_RECORD_ITEM) is { } holder
            )
            {
                // Without this the holder has no slots, and reservations would be neither found
                // nor stored.
                holder.Initialize();
                m_recordHolder = holder;
            }
            return m_recordHolder;
        }
    }

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        m_recordHolder = null;
    }

    public void ClearRecord(string? key, int expiry) => RecordHolder?.ClearRecord(key, expiry);

    /// <summary>
    /// Null for an unknown reference, and also while the holder is unavailable, since a group
    /// cannot reserve without it.
    /// </summary>
    protected override DynamicRewardGroup? Create(string reference) =>
        GetDepot().Get(reference) is { } record && RecordHolder is { } holder ? new(game, record, holder) : null;
}
