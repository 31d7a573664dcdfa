namespace Plinkset.Game.Events.Climbs;

/// <summary>The totems. Each request builds a new object; the state lives in the player's items.</summary>
public sealed class Totems(
    DataStoreController dataStore,
    RewardGroups rewardGroups,
    ScaleSets scaleSets,
    InventoryController inventory,
    TovanTimeController time
) : DepotController<RDTotem, Totem>(dataStore)
{
    public override Totem? Get(string? reference) => string.IsNullOrEmpty(reference) ? null : Create(reference);

    protected override Totem? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, scaleSets, rewardGroups, inventory, time) : null;
}
