namespace Plinkset.Game.Round.Config;

/// <summary>The item that entitles its holder to a free round.</summary>
public sealed class FreeBingoRoundItem(RDFreeBingoRoundItem data, InventoryController inventory)
{
    public string m_reference => data.reference ?? "";
    public string m_activateableReference => data.freeBingoRound ?? "";

    private FreeBingoRoundInventoryItem? m_inventoryItem;

    public FreeBingoRoundInventoryItem? GetInventoryItem() =>
        m_inventoryItem ??=
            inventory.IsReadyForUse() && inventory.HasItem(m_reference)
                ? inventory.GetItem<FreeBingoRoundInventoryItem>(m_reference)
                : null;

    // Asked of the inventory itself, since a reload replaces the item that a kept view wraps.
    public bool IsActive() => inventory.QuantityOfItem(m_reference) > 0;
}
