/*
 * Reports what is wrong with an ordered sale's content as readable text, yielding faults one at a
 * time so that one doesn't hide the next. BuiltFrom names the art and data records the sale needs;
 * Faults looks at the template, the pictures and the list of items. Each item found goes to
 * ItemFaults, which checks how it is paid for and what it gives.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Store;
using static Plinkset.Game.RefData.Records.Store.RDOrderedSaleItem;

namespace Plinkset.Game.Store.Sales;

/// <summary>An ordered sale sells its items one after the other, each free, for a currency or for money.</summary>
public sealed class OrderedSaleCheck : EventCheck<RDOrderedSale>
{
    protected override IEnumerable<Need> BuiltFrom(RDOrderedSale sale) =>
        [Needs<RDOrderedSaleArt>(sale.artSet, "sale art"), Needs<RDOrderedSaleData>(sale.dataSet, "sale data")];

    protected override IEnumerable<string> Faults(RDOrderedSale sale, ContentCheckContext context)
    {
        if (string.IsNullOrEmpty(sale.prefab))
            yield return "it names no template to show the sale in";
        // Must find a record: the art is a need listed in BuiltFrom, and so is the data read
        // further down.
        var art = context.Model.Find<RDOrderedSaleArt>(sale.artSet)!;
        foreach (
            var (path, what) in new[]
            {
                (art.revealImage, "the mural"),
                (art.backgroundImage, "the background"),
                (art.headerImage, "the title"),
            }
        )
        {
            if (MissingPicture(context, path, what) is { } picture)
                yield return picture;
        }

        var data = context.Model.Find<RDOrderedSaleData>(sale.dataSet)!;
        // Covers a missing list as well as an empty one; the loop below then has nothing to visit.
        if (data.saleItems is not { Count: > 0 })
            yield return "a sale needs at least one item";
        foreach (var reference in data.saleItems ?? [])
        {
            // The game leaves such an item out, and the next takes its place in the order.
            if (context.Model.Find<RDOrderedSaleItem>(reference) is not { } item)
                yield return $"there is no enabled sale item \"{reference}\", so it drops out of the order";
            else
            {
                foreach (var fault in ItemFaults(item, context))
                    yield return $"the item \"{reference}\" {fault}";
            }
        }
    }

    /// <summary>
    /// Each phrase starts with a verb because the caller puts the item's reference in front of it.
    /// </summary>
    private static IEnumerable<string> ItemFaults(RDOrderedSaleItem item, ContentCheckContext context)
    {
        switch (item.purchaseType)
        {
            case PurchaseType.IAP:
                // A missing segment and one without prices give the same message; otherwise each
                // price is tested on its own.
                if (context.Model.Find<RDIAPSegment>(item.iapSegment) is not { segments.Count: > 0 } segment)
                    yield return "is sold for money but has no enabled price segment";
                else
                {
                    foreach (var entry in segment.segments)
                    {
                        // The helper's text serves only as a yes or no; the message here names the
                        // cost instead.
                        if (NotForSale(context, entry.cost, "it") is not null)
                            yield return $"is priced at {entry.cost}, which no product costs";
                    }
                }
                break;
            case PurchaseType.Currency:
                if (context.Model.Find<RDItem>(item.currencyItem) is null)
                    yield return $"costs \"{item.currencyItem}\", which is no enabled item";
                if (item.currencyPrice < 1)
                    yield return "is paid for with a currency but costs none of it";
                break;
            case PurchaseType.Free:
                break;
            // Catches Invalid, the type that OrderedSale skips when it builds its list.
            default:
                yield return "has no way to be bought, so it drops out of the order";
                break;
        }
        foreach (var product in item.priceSets ?? [])
        {
            if (context.Model.Find<RDPriceSet>(product.priceSet) is null)
                yield return $"names no enabled price set \"{product.priceSet}\"";
        }
        // An unknown item is reported without looking at its quantity, so a product yields at most
        // one fault.
        foreach (var product in item.fixedProducts ?? [])
        {
            if (context.Model.Find<RDItem>(product.itemName) is null)
                yield return $"gives \"{product.itemName}\", which is no enabled item";
            else if (product.quantity < 1)
                yield return $"gives none of \"{product.itemName}\"";
        }
        if (Dangling<RDDynamicRewardGroup>(context, item.dynamicRewardGroup, "dynamic reward group") is not null)
            yield return $"names no enabled dynamic reward group \"{item.dynamicRewardGroup}\"";
        // Entries count here even if they name something missing, so a lone broken price set gets
        // its own fault but not this one.
        if (
            item.priceSets is not { Count: > 0 }
            && item.fixedProducts is not { Count: > 0 }
            && string.IsNullOrEmpty(item.dynamicRewardGroup)
        )
            yield return "gives nothing";
    }
}
