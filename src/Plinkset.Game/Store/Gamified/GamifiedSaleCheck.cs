/*
 * Checks a sale's content before play: BuiltFrom declares the balance data the sale needs, and
 * Faults reads that data and yields a message for each broken rule.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Store;

namespace Plinkset.Game.Store.Gamified;

/// <summary>A themed spin sale sells spins of its reels in packs and moves along a track of levels.</summary>
public sealed class GamifiedSaleCheck : EventCheck<RDGamifiedSale>
{
    protected override IEnumerable<Need> BuiltFrom(RDGamifiedSale sale) =>
        [Needs<RDGamifiedSaleData>(sale.m_balanceData, "sale data")];

    protected override IEnumerable<string> Faults(RDGamifiedSale sale, ContentCheckContext context)
    {
        // Relies on the need declared in BuiltFrom having been met; a null here would fail on the
        // next line.
        var data = context.Model.Find<RDGamifiedSaleData>(sale.m_balanceData)!;
        if (data.m_purchaseOptions is not { Count: > 0 })
            yield return "a spin sale needs at least one pack of spins";
        // A missing list counts as empty, so it yields only the message above. Packs are checked
        // one by one, and the same message can come more than once.
        foreach (var pack in data.m_purchaseOptions ?? [])
        {
            if (pack.m_spins < 1)
                yield return "each pack holds at least one spin";
            if (NotForSale(context, pack.cost, "a pack of spins") is { } price)
                yield return price;
        }
        if (data.m_reelRewards is not { Count: > 0 } || data.m_reelRewards.Exists(string.IsNullOrEmpty))
            yield return "the reels need at least one reward, and each a reward group";
        // Level lookups need an entry to clamp to, and level indexes are found by dividing by the
        // steps.
        if (data.m_levelData is not { Count: > 0 } || data.m_nodesPerLevel < 1)
            yield return "the track needs at least one level of at least one step";
    }
}
