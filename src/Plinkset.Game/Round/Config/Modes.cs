namespace Plinkset.Game.Round.Config;

public sealed class Modes(DataStoreController dataStore) : DepotController<RDMode>(dataStore)
{
    public Mode? GetMode(string? reference)
    {
        var game = Plinkset.Get();
        return GetDepot().Get(reference) is { } record
            ? new(record, game.m_rewardGroups, game.m_scaleSets, game.m_cardSelectConfigs, game.m_adConfigs)
            : null;
    }
}
