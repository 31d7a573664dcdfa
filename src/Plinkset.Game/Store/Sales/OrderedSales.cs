/*
 * Builds an ordered sale only when both its art set and its data set are found, and looks up sale
 * items by reference.
 */
namespace Plinkset.Game.Store.Sales;

public sealed class OrderedSales(EventKit kit) : EventDepotController<RDOrderedSale, OrderedSale>(kit)
{
    protected override OrderedSale? Build(RDOrderedSale record) =>
        Find<RDOrderedSaleArt>(record.artSet) is { } art && Find<RDOrderedSaleData>(record.dataSet) is { } data
            ? new(record, art, data, this)
            : null;

    public RDOrderedSaleItem? FindItem(string? reference) => Find<RDOrderedSaleItem>(reference);
}
