using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Store.Offers;

/// <summary>How much of one item each price code gives.</summary>
public sealed class PriceSet(RDPriceSet record)
{
    public string Reference => record.reference;

    /// <summary>The first entry of that code counts.</summary>
    public PriceSetItem? GetItem(CurrencyCost cost) =>
        record.priceMap?.Find(entry => entry.cost == cost) is { } entry
            ? new(record.itemName ?? "", entry.quantity)
            : null;

    public List<CurrencyCost> GetAllPricePoints() => [.. (record.priceMap ?? []).Select(entry => entry.cost)];

    public sealed record PriceSetItem(string m_itemName, int m_quantity);
}
