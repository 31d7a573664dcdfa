namespace Plinkset.Game.Round.Config;

/// <summary>The item that entitles its holder to a free round.</summary>
public sealed class FreeBingoRoundItem(RDFreeBingoRoundItem m_freeBingoRoundItemData, InventoryController m_inventory)
{
    public string m_reference => m_freeBingoRoundItemData.reference ?? "";
    public string m_activateableReference => m_freeBingoRoundItemData.freeBingoRound ?? "";

    private FreeBingoRoundInventoryItem? m_inventoryItem;

    public FreeBingoRoundInventoryItem? GetInventoryItem() =>
        m_inventoryItem ??=
            m_inventory.IsReadyForUse() && m_inventory.HasItem(m_reference)
                ? m_inventory.GetItem<FreeBingoRoundInventoryItem>(m_reference)
                : null;

    // Asked of the inventory itself, since a reload replaces the item that a kept view wraps.
    public bool IsActive() => m_inventory.QuantityOfItem(m_reference) > 0;
}
