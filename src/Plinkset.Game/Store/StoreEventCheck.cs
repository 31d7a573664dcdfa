/*
 * Checks a store event record against the loaded content and yields a sentence for each fault, one
 * at a time as the caller enumerates. Faults carries on after a fault, so one record can report
 * several. Names are resolved through the context, and a missing list is treated as an empty one.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Store;

namespace Plinkset.Game.Store;

/// <summary>A store event adds bonus items to the purchases of the price sets that it names.</summary>
public sealed class StoreEventCheck : EventCheck<RDStoreEvent>
{
    protected override IEnumerable<string> Faults(RDStoreEvent storeEvent, ContentCheckContext context)
    {
        if (storeEvent.priceSets is not { Count: > 0 })
            yield return "it names no price set, so it applies to no offer";
        foreach (var priceSet in storeEvent.priceSets ?? [])
        {
            if (Dangling<RDPriceSet>(context, priceSet, "price set") is { } fault)
                yield return fault;
        }
        // The game leaves out a bonus whose price set or item it cannot find.
        foreach (var extra in storeEvent.extraPriceSets ?? [])
        {
            // An unknown price set ends the tests for its entry, so each entry yields one fault at
            // most.
            if (context.Model.Find<RDPriceSet>(extra.priceSet) is null)
                yield return $"there is no enabled price set \"{extra.priceSet}\" for a bonus";
            else if (!(extra.m_percentage > 0))
                yield return $"the bonus from \"{extra.priceSet}\" is a share of {extra.m_percentage}, not above 0";
        }
        // Joins the products given outright with those of the tiers, so that both pass the same
        // item and quantity tests.
        var fixedProducts = (storeEvent.fixedProducts ?? []).Concat(
            (storeEvent.fixedTierProducts ?? []).SelectMany(tier => tier.fixedProducts ?? [])
        );
        foreach (var product in fixedProducts)
        {
            if (context.Model.Find<RDItem>(product.itemName) is null)
                yield return $"there is no enabled item \"{product.itemName}\" for a bonus";
            else if (product.quantity < 1)
                yield return $"the bonus of \"{product.itemName}\" gives none";
        }
        // The tiers are walked again for their cost, which the flattened list above no longer
        // carries.
        foreach (var tier in storeEvent.fixedTierProducts ?? [])
        {
            if (NotForSale(context, tier.cost, "its bonus for that price") is { } price)
                yield return price;
        }
        // Counts entries, not working ones: an event whose single bonus has a share of 0 is
        // reported above and not here.
        if (
            storeEvent.extraPriceSets is not { Count: > 0 }
            && storeEvent.fixedProducts is not { Count: > 0 }
            && storeEvent.fixedTierProducts is not { Count: > 0 }
        )
            yield return "it adds no bonus to any purchase";
        if (Dangling<RDScaleSet>(context, storeEvent.itemScaleByLevel, "scale set") is { } scale)
            yield return scale;
        foreach (var offerSet in storeEvent.visualizedOfferSets ?? [])
        {
            if (Dangling<RDStoreOfferSet>(context, offerSet, "offer set") is { } fault)
                yield return fault;
        }
    }
}
