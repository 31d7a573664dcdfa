namespace Plinkset.Game.Minigames.Gacha;

public sealed class ChestItems(CasualGame game, DataStoreController dataStore)
    : DepotController<RDChestItem, ChestItem>(dataStore),
        IRuntimeItemController
{
    public RuntimeItem? GetRuntimeItem(string entityReference) => Create(entityReference);

    // Made anew each time, so that a box's prize changes reach it.
    public override ChestItem? Get(string? reference) => string.IsNullOrEmpty(reference) ? null : Create(reference);

    protected override ChestItem? Create(string reference) =>
        GetDepot().Get(reference) is { } record && game.m_gachaBoxes.Get(record.gachaBox) is { } box
            ? new ChestItem(record, box, game.m_items)
            : null;
}
