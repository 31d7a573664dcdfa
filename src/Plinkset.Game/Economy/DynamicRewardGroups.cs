namespace Plinkset.Game.Economy;

public sealed class DynamicRewardGroups(CasualGame game, DataStoreController dataStore)
    : DepotController<RDDynamicRewardGroup, DynamicRewardGroup>(dataStore)
{
    public const string DYNAMIC_REWARD_RECORD_ITEM = "dynamic_reward_records";

    private DynamicRewardRecordHolder? RecordHolder =>
        game.m_inventory.GetItem<DynamicRewardRecordHolder>(DYNAMIC_REWARD_RECORD_ITEM);

    public void ClearRecord(string? key, int expiry) => RecordHolder?.ClearRecord(key, expiry);

    protected override DynamicRewardGroup? Create(string reference) =>
        GetDepot().Get(reference) is { } record && RecordHolder is { } holder ? new(game, record, holder) : null;
}
