namespace Plinkset.Game.Store.Catalogue;

/// <summary>The store's offer sets, one model a reference, which every tab that lists it shares.</summary>
public sealed class StoreOfferSets(DataStoreController dataStore, CasualGame game)
    : DepotController<RDStoreOfferSet, StoreOfferSet>(dataStore)
{
    protected override StoreOfferSet? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, game) : null;
}
