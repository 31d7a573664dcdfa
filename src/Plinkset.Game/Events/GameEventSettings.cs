/*
 * Turns each settings record into a hub category, with an empty string for a missing reference or
 * name.
 */
namespace Plinkset.Game.Events;

public sealed class GameEventSettings(DataStoreController dataStore)
    : StableDepotController<RDGameEventSettings, GameEventSetting>(dataStore)
{
    protected override GameEventSetting Build(RDGameEventSettings record) =>
        new(record.reference ?? "", record.displayName ?? "", record.eventHubPriority);
}
