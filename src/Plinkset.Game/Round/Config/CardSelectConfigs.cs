/*
 * Finds a card selection record by reference and wraps it anew at each call; an unknown reference
 * gives null.
 */
namespace Plinkset.Game.Round.Config;

public sealed class CardSelectConfigs(DataStoreController dataStore) : DepotController<RDCardSelectConfig>(dataStore)
{
    public CardSelectConfig? Get(string? reference) => GetDepot().Get(reference) is { } record ? new(record) : null;
}
