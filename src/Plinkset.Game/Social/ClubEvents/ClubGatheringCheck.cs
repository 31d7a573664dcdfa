/*
 * Validates a gathering's content. BuiltFrom declares the data and art sets as needs, and Faults
 * then walks the data set, yielding a message for each broken rule on tiers, prizes, points, price
 * and optional references.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Presentation;
using Plinkset.Game.RefData.Records.Social;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The gathering's data and art are named by fields that the reference check does not follow.</summary>
public sealed class ClubGatheringCheck : EventCheck<RDClubGatheringEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDClubGatheringEvent gathering) =>
        [
            Needs<RDClubGatheringEventDataSet>(gathering.dataSet, "gathering data"),
            Needs<RDClubGatheringEventArtSet>(gathering.artSet, "gathering art"),
        ];

    protected override IEnumerable<string> Faults(RDClubGatheringEvent gathering, ContentCheckContext context)
    {
        // Non-null is assumed here since BuiltFrom names the same data set as a need.
        var data = context.Model.Find<RDClubGatheringEventDataSet>(gathering.dataSet)!;
        var points = (data.tiers ?? []).Select(tier => tier.pointsRequired).ToList();
        // Neighbours are compared in listed order: 10, 20, 20 gives the pairs (10, 20) and (20,
        // 20), and the second fails because equal steps are refused too. The empty case comes
        // first, as points[0] would throw on it.
        if (points.Count == 0)
            yield return "a gathering needs at least one tier";
        else if (points[0] < 1 || points.Zip(points.Skip(1)).Any(pair => pair.Second <= pair.First))
            yield return "each tier asks for more points than the one before, the first at least one";
        if ((data.tiers ?? []).Exists(tier => string.IsNullOrEmpty(tier.rewardGroup)))
            yield return "each tier needs a reward";
        if (data.pointsPerDaub <= 0)
            yield return "a daub earns the club more than no points";
        // The helpers from here on return a message, or null when there is nothing to report.
        if (NotForSale(context, data.iapUnlockCost, "the gathering") is { } price)
            yield return price;
        if (Dangling<RDScaleSet>(context, data.userLevelScaleSet, "scale set") is { } scale)
            yield return scale;
        if (Dangling<RDToasterNotification>(context, data.availablePrizeToaster, "toaster") is { } toaster)
            yield return toaster;
    }
}
