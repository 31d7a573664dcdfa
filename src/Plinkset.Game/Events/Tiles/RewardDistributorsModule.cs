/*
 * Creates the reward distributors controller from the game's data store.
 */
namespace Plinkset.Game.Events.Tiles;

public sealed class RewardDistributorsModule : EventModule<RewardDistributors>
{
    public override int Row => 35;

    protected override RewardDistributors Create(CasualGame root) => new(root.m_dataStoreController);
}
