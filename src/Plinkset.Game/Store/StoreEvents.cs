namespace Plinkset.Game.Store;

public sealed class StoreEvents(EventKit kit, PriceSets priceSets, ScaleSets scaleSets)
    : EventDepotController<RDStoreEvent, StoreEvent>(kit)
{
    public const string ResourceType = "StoreEvent";

    public List<StoreEvent> GetActiveForPriceSet(string? priceSetReference) =>
        GetActiveEvents().FindAll(storeEvent => storeEvent.IsActiveForPriceSet(priceSetReference));

    protected override StoreEvent? Build(RDStoreEvent record) => new(record, priceSets, scaleSets, this);
}
