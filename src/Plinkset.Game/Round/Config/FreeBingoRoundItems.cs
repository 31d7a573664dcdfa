/*
 * Finds the item that entitles a player to a given free round. Each wrapper gets the shared
 * inventory, from which it reads the quantity held.
 */
namespace Plinkset.Game.Round.Config;

public sealed class FreeBingoRoundItems(DataStoreController dataStore, InventoryController inventory)
    : DepotController<RDFreeBingoRoundItem, FreeBingoRoundItem>(dataStore)
{
    /// <summary>
    /// When several items name the same round, the first one is returned.
    /// </summary>
    public FreeBingoRoundItem? GetItemForFreeBingoRound(string reference) =>
        GetAll().Find(item => item.m_activateableReference == reference);

    protected override FreeBingoRoundItem? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record, inventory) : null;
}
