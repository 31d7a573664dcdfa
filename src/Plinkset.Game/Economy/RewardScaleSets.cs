/*
 * Builds a fresh set at each lookup, so scaling or overrides added to one result do not reach the
 * next.
 */
namespace Plinkset.Game.Economy;

public sealed class RewardScaleSets(DataStoreController dataStore, RewardGroups rewardGroups, ScaleSets scaleSets)
    : DepotController<RDRewardScaleSet>(dataStore)
{
    /// <summary>
    /// Null for an unknown record or one without a scale set name.
    /// </summary>
    public RewardScaleSet? Get(string? reference, float setScalar = 1) =>
        GetDepot().Get(reference) is { scaleSet.Length: > 0 } record
            ? new(rewardGroups.Get(record.rewardGroup), scaleSets.Get(record.scaleSet), setScalar)
            : null;
}
