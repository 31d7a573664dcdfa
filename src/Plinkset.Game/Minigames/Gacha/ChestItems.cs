namespace Plinkset.Game.Minigames.Gacha;

public sealed class ChestItems(DataStoreController dataStore, CasualGame game)
    : DepotController<RDChestItem, ChestItem>(dataStore),
        IRuntimeItemController
{
    // Made anew each time; the box it opens is the one that the boxes keep.
    public RuntimeItem? GetRuntimeItem(string entityReference) => Create(entityReference);

    protected override ChestItem? Create(string reference) =>
        GetDepot().Get(reference) is { } record && game.m_gachaBoxes.Get(record.gachaBox) is { } box
            ? new ChestItem(record, box, game.m_items)
            : null;
}
