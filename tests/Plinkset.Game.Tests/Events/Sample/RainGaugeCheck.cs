/*
 * Finds what would keep a gauge from filling or paying, combining the reward group it depends on
 * with tests of its own values.
 */
using Plinkset.Game.RefData.Records.Economy;

namespace Plinkset.Game.Tests.Events.Sample;

/// <summary>A gauge must be able to fill, and pay something when it does.</summary>
public sealed class RainGaugeCheck : EventCheck<RDRainGauge>
{
    protected override IEnumerable<Need> BuiltFrom(RDRainGauge gauge) =>
        [Needs<RDRewardGroup>(gauge.rewardGroup, "reward group")];

    protected override IEnumerable<string> Faults(RDRainGauge gauge, ContentCheckContext context)
    {
        if (gauge.cherriesToFill <= 0)
            yield return "a gauge fills at more than 0 cherries";
        if (string.IsNullOrWhiteSpace(gauge.title))
            yield return "it names no title";
        // BuiltFrom declares the group as a need, so a missing one is reported there and does not
        // get this far. The pattern catches a null list as well as an empty one.
        if (context.Model.Find<RDRewardGroup>(gauge.rewardGroup)!.Rewards is not { Count: > 0 })
            yield return $"its reward group \"{gauge.rewardGroup}\" pays nothing";
    }
}
