/*
 * Checks a fortune event's content: BuiltFrom names the data and art records it needs, and Faults
 * yields a message for each rule the data breaks, so one event can report several.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;

namespace Plinkset.Game.Events.Climbs.Fortunes;

public sealed class FortuneCheck : EventCheck<RDFortuneEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDFortuneEvent fortune) =>
        [Needs<RDFortuneData>(fortune.data, "fortune data"), Needs<RDFortuneArt>(fortune.art, "fortune art")];

    protected override IEnumerable<string> Faults(RDFortuneEvent fortune, ContentCheckContext context)
    {
        var data = context.Model.Find<RDFortuneData>(fortune.data)!;
        var tiers = data.prizeTiers ?? [];
        // Negative weights count as zero, so -5 and 3 sum to 3 and pass, while an empty or missing
        // tier list sums to 0 and is reported.
        if (tiers.Sum(tier => Math.Max(0, tier.defaultWeight)) < 1)
            yield return "no prize tier has a weight, so no ballot can win";
        if (tiers.Exists(tier => string.IsNullOrEmpty(tier.rewardGroup)))
            yield return "each prize tier needs a reward";
        if (data.prizeChance is <= 0 or > 1)
            yield return "the chance of a prize lies above 0 and at most 1";
    }
}
