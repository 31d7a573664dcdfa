/*
 * Wraps each reward distributor record from the data store in its model.
 */
namespace Plinkset.Game.Events.Tiles;

public sealed class RewardDistributors(DataStoreController dataStore)
    : StableDepotController<RDRewardDistributor, RewardDistributor>(dataStore)
{
    protected override RewardDistributor Build(RDRewardDistributor record) => new(record);
}
