/*
 * Looks up, in one record's price map, the quantity of an item that a price code buys.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store;

/// <summary>How much of one item each price code buys.</summary>
public sealed class PriceSet(RDPriceSet record)
{
    public string Reference => record.reference ?? "";
    public string ItemName => record.itemName ?? "";

    /// <summary>
    /// The first matching entry wins; null means this set has no such price.
    /// </summary>
    public PriceSetItem? GetItem(CurrencyCost cost) =>
        record.priceMap?.Find(entry => entry?.cost == cost) is { } entry ? new(ItemName, entry.quantity) : null;

    /// <summary>
    /// OfType drops null entries, and a missing map gives an empty list.
    /// </summary>
    public List<CurrencyCost> GetAllPricePoints() =>
        [.. (record.priceMap ?? []).OfType<RDPriceSet.PriceSetData>().Select(entry => entry.cost)];

    public sealed record PriceSetItem(string m_itemName, int m_quantity);
}
