namespace Plinkset.Game.Store.Sales;

/// <summary>A player's place in an ordered sale: its quantity is the index of the next item to buy.</summary>
public sealed class OrderedSaleMetaItem : GameEventMetaItem
{
    public int GetSaleIndex() => Quantity;
}
