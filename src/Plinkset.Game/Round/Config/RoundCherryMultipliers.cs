/*
 * Creates the model for a reference, or null if there is no record, and hands it the item
 * controller for its view.
 */
namespace Plinkset.Game.Round.Config;

public sealed class RoundCherryMultipliers(DataStoreController dataStore, ItemController items)
    : DepotController<RDRoundCherryMultiplier, RoundCherryMultiplier>(dataStore)
{
    protected override RoundCherryMultiplier? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, items) : null;
}
