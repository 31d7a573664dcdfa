namespace Plinkset.Game.Store;

public sealed class StoreEvents(EventKit kit, PriceSets priceSets, ScaleSets scaleSets)
    : EventDepotController<RDStoreEvent, StoreEvent>(kit)
{
    public const string ResourceType = "StoreEvent";

    // The kind as goal pools and streaks name it; each event still answers its record's name.
    public override string GetResourceType() => ResourceType;

    public List<StoreEvent> GetActiveForPriceSet(string? priceSetReference) =>
        GetActiveEvents().FindAll(storeEvent => storeEvent.IsActiveForPriceSet(priceSetReference));

    protected override StoreEvent? Build(RDStoreEvent record) => new(record, priceSets, scaleSets, this);
}
