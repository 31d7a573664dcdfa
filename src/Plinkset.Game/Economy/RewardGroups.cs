namespace Plinkset.Game.Economy;

/// <summary>Builds a new group at every lookup, so callers may change what they get.</summary>
public sealed class RewardGroups(DataStoreController dataStore) : DepotController<RDRewardGroup>(dataStore)
{
    public RewardGroup? Get(string? reference) => GetDepot().Get(reference)?.ConvertToRewardGroup();

    public RewardGroup? GetScaled(string? reference, float scalar) => Get(reference)?.CreateScaledClone(scalar);
}
