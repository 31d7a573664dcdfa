namespace Plinkset.Game.Round.Config;

/// <summary>The item that entitles its holder to a free round.</summary>
public sealed class FreeBingoRoundItem(RDFreeBingoRoundItem data, InventoryController inventory)
{
    public string m_reference => data.reference ?? "";
    public string m_activateableReference => data.freeBingoRound ?? "";

    public FreeBingoRoundInventoryItem? GetInventoryItem() =>
        inventory.IsReadyForUse() && inventory.HasItem(m_reference)
            ? inventory.GetItem<FreeBingoRoundInventoryItem>(m_reference)
            : null;

    public bool IsActive() => inventory.QuantityOfItem(m_reference) > 0;
}
