namespace Plinkset.Game.Economy;

/// <summary>Gives items a worth on one common scale.</summary>
public sealed class DynamicRewardData(DataStoreController dataStore, ItemProfiler itemProfiler)
    : DepotController<RDDynamicRewardData>(dataStore)
{
    private readonly Dictionary<string, DynamicReward> m_drdCache = [];

    /// <summary>The item as a candidate, qualified for the player as they stand now. Callers share it.</summary>
    public DynamicReward? GetReward(ItemView item)
    {
        string reference = item.GetReference();
        if (!m_drdCache.TryGetValue(reference, out var reward))
        {
            if (GetDepot().Get(item.DynamicRewardData) is not { } record)
                return null;
            reward = m_drdCache[reference] = new DynamicReward(item, record, itemProfiler);
        }
        reward.UpdateQualifierValue();
        return reward;
    }

    public override void OnDataUpdated()
    {
        m_drdCache.Clear();
        base.OnDataUpdated();
    }

    public float GetValue(string? dynamicRewardReference) => GetDepot().Get(dynamicRewardReference)?.value ?? -1;
}
