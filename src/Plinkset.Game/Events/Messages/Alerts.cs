/*
 * Builds alerts from their records, passing the game for linked-event lookups.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class Alerts(DataStoreController dataStore, CasualGame game)
    : StableDepotController<RDAlert, Alert>(dataStore)
{
    protected override Alert Build(RDAlert record) => new(record, game);
}
