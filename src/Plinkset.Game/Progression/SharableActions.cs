namespace Plinkset.Game.Progression;

/// <summary>The link that goes with each kind of achievement. A kind without one cannot be shared.</summary>
public sealed class SharableActions(DataStoreController dataStore)
    : DepotController<RDSharableAction, SharableAction>(dataStore)
{
    public SharableAction? GetForType(RDSharableAction.ShareType type) => GetAll().Find(action => action.type == type);

    protected override SharableAction? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;
}
