/*
 * Checks that a gacha event's box can be pulled and can pay out. BuiltFrom names the box as a
 * need, and Faults then goes through its tiers, rolls, currency and capsule picture, reporting
 * each problem without stopping at the first.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.SideGames;

namespace Plinkset.Game.Events.Timed;

/// <summary>A gacha event puts one box on offer, whose pulls draw a prize tier by weight.</summary>
public sealed class GachaEventCheck : EventCheck<RDGachaEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDGachaEvent gachaEvent) =>
        [Needs<RDGachaBox>(gachaEvent.GachaBoxReference, "gacha box")];

    protected override IEnumerable<string> Faults(RDGachaEvent gachaEvent, ContentCheckContext context)
    {
        // Relies on the need declared in BuiltFrom: without the box, the next line would throw.
        var box = context.Model.Find<RDGachaBox>(gachaEvent.GachaBoxReference)!;
        var tiers = box.prizeTiers ?? [];
        // One tier with a positive weight is enough. A missing tier list counts as empty and is
        // reported here.
        if (!tiers.Exists(tier => tier.weight > 0))
            yield return $"no prize tier of the box \"{box.reference}\" has a weight above 0, so a pull wins nothing";
        // Tiers of weight 0 are checked as well.
        foreach (var tier in tiers)
        {
            if (context.Model.Find<RDRewardGroup>(tier.rewardGroup) is null)
                yield return $"a prize tier of the box \"{box.reference}\" names no enabled reward group";
        }
        if (box.numRolls < 1)
            yield return $"a pull of the box \"{box.reference}\" opens at least one capsule";
        // A box with free pulls may leave its currency item unresolved.
        if (!box.usesFreePulls && Dangling<RDItem>(context, box.currencyItem, "item") is { } currency)
            yield return currency;
        if (MissingPicture(context, box.capsuleImage, "the capsules") is { } capsule)
            yield return capsule;
    }
}
