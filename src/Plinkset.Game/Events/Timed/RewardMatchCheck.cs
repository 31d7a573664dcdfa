using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;

namespace Plinkset.Game.Events.Timed;

/// <summary>A reward match pays a share of the best win, up to caps that are chosen by the price of its access.</summary>
public sealed class RewardMatchCheck : EventCheck<RDRewardMatchEvent>
{
    protected override IEnumerable<string> Faults(RDRewardMatchEvent match, ContentCheckContext context)
    {
        if (!(match.percentOfWinnings > 0))
            yield return $"a share of {match.percentOfWinnings} pays nothing; the share is more than 0 (1 is all)";
        if (match.maxPayoutBase <= 0 && match.maxPayouts is not { Count: > 0 })
            yield return "a cap of 0 pays nothing; give maxPayoutBase or maxPayouts";
        foreach (var cap in match.maxPayouts ?? [])
        {
            if (cap is null)
                yield return "a cap in maxPayouts is empty";
            else if (NotForSale(context, cap.cost, "access at the price of a cap") is { } unsold)
                yield return unsold;
        }
    }
}
