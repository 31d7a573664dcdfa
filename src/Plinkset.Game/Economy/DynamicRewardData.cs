namespace Plinkset.Game.Economy;

/// <summary>Gives items a worth on one common scale.</summary>
public sealed class DynamicRewardData(DataStoreController dataStore, ItemProfiler itemProfiler)
    : DepotController<RDDynamicRewardData>(dataStore)
{
    /// <summary>The item as a candidate, qualified for the player as they stand now.</summary>
    public DynamicReward? GetReward(ItemView item)
    {
        if (GetDepot().Get(item.DynamicRewardData) is not { } record)
            return null;

        var reward = new DynamicReward(item, record, itemProfiler);
        reward.UpdateQualifierValue();
        return reward;
    }

    public float GetValue(string? dynamicRewardReference) => GetDepot().Get(dynamicRewardReference)?.value ?? -1;
}
