/*
 * Gives a PowerupConfig only when both the config record and the power-up it names exist,
 * otherwise null.
 */
namespace Plinkset.Game.Round.Config;

public sealed class PowerupConfigs(DataStoreController dataStore) : DepotController<RDPowerupConfig>(dataStore)
{
    public PowerupConfig? Get(string? reference) =>
        GetDepot().Get(reference) is { } config && GetDepot<RDPowerup>().Get(config.powerup) is { } powerup
            ? new(config, powerup)
            : null;
}
