/*
 * Checks a piggy bank record's numbers, prices and titles, and yields one message for each fault
 * it finds. BuiltFrom names the price set as a need, and Faults then reads that set's prices
 * without a null check.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Store;

namespace Plinkset.Game.Store.Sales;

/// <summary>A piggy bank fills with a share of each bet and is broken open for money, at a price of its price set.</summary>
public sealed class PiggyBankCheck : EventCheck<RDPiggyBank>
{
    protected override IEnumerable<Need> BuiltFrom(RDPiggyBank bank) =>
        [Needs<RDPriceSet>(bank.purchasePriceSet, "price set")];

    protected override IEnumerable<string> Faults(RDPiggyBank bank, ContentCheckContext context)
    {
        // Written as a negated comparison so that NaN is reported too, which a plain "<= 0" would
        // let through.
        if (!(bank.betPercentToAdd > 0))
            yield return "the bank takes no share of a bet, so it never fills";
        if (!(bank.minBankMultiplier > 0) || bank.maxBankMultiplier < bank.minBankMultiplier)
            yield return "the bank opens above nothing and holds at least what it opens at";
        var prices = context.Model.Find<RDPriceSet>(bank.purchasePriceSet)!.priceMap ?? [];
        // One price is enough, but the same price must be both absent from the excluded list and
        // on sale.
        if (
            !prices.Exists(price =>
                !(bank.excludedIAPs ?? []).Contains(price.cost) && NotForSale(context, price.cost, "") is null
            )
        )
            yield return $"no price of \"{bank.purchasePriceSet}\" is on sale, so the bank can never be broken open";
        foreach (var title in bank.titleMappings ?? [])
        {
            if (string.IsNullOrEmpty(title.title))
                yield return $"the title for prices up to {title.maxPrice} is empty";
            if (NotForSale(context, title.maxPrice, "the bank under that title") is { } price)
                yield return price;
        }
    }
}
