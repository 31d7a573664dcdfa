namespace Plinkset.Game.Store;

/// <summary>Each lookup wraps the record anew, so a changed depot is seen at once.</summary>
public sealed class PriceSets(DataStoreController dataStore) : DepotController<RDPriceSet, PriceSet>(dataStore)
{
    public override PriceSet? Get(string? reference) => Create(reference ?? "");

    protected override PriceSet? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;
}
