namespace Plinkset.Game.Store.Offers;

/// <summary>Item quantities by price code. Each lookup wraps the current record afresh.</summary>
public sealed class PriceSets(DataStoreController dataStore) : DepotController<RDPriceSet>(dataStore)
{
    public PriceSet? Get(string? reference) =>
        string.IsNullOrEmpty(reference) ? null
        : GetDepot().Get(reference) is { } record ? new(record)
        : null;
}
