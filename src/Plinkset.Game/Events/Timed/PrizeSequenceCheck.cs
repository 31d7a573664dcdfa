using Plinkset.Game.RefData.Checks;

namespace Plinkset.Game.Events.Timed;

public sealed class PrizeSequenceCheck : EventCheck<RDPrizeSequenceEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDPrizeSequenceEvent prizes) => [];

    protected override IEnumerable<string> Faults(RDPrizeSequenceEvent prizes, ContentCheckContext context)
    {
        // Without a daily prize the row is complete before its first claim, and its bonus is never paid.
        if ((prizes.dailyRewards ?? []).Count == 0)
            yield return "a prize sequence needs at least one daily prize";
    }
}
