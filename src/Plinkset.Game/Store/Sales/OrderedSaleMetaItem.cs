namespace Plinkset.Game.Store.Sales;

/// <summary>A player's place in an ordered sale: its quantity is the index of the next item to buy.</summary>
public sealed class OrderedSaleMetaItem : GameEventMetaItem
{
    public int GetSaleIndex() => Quantity;

    /// <summary>Back to the first item, as a new run of the sale begins.</summary>
    public void Reset() => m_inventoryController.ClearItem(m_reference, "ordered_sale_reset", "ordered_sale");
}
