/*
 * Checks a prize box event: its background, its help film, and the prizes, pull price and packs in
 * its box data. Each problem is yielded as a message and the check goes on to the next.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

public sealed class BuyoutBoxCheck : EventCheck<RDBuyoutBoxEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDBuyoutBoxEvent box) =>
        [Needs<RDBuyoutBoxData>(box.balanceData, "box data")];

    protected override IEnumerable<string> Faults(RDBuyoutBoxEvent box, ContentCheckContext context)
    {
        if (MissingPicture(context, box.backgroundPath, "the background") is { } background)
            yield return background;
        // Without it the help button falls back to the help pages, so a wrong name would go unseen.
        if (!string.IsNullOrEmpty(box.helpVideo) && context.Model.Find<RDStreamingVideo>(box.helpVideo) is null)
            yield return $"the help film \"{box.helpVideo}\" is not among the videos";

        // Relies on the box data that BuiltFrom names as a need; the ! tests nothing at run time.
        var data = context.Model.Find<RDBuyoutBoxData>(box.balanceData)!;
        var prizes = data.prizes ?? [];
        if (prizes.Count == 0)
            yield return "a box needs at least one prize";
        // The two names are joined, so this reports a prize only when both are empty; either kind
        // of reward is enough.
        if (prizes.Exists(prize => string.IsNullOrEmpty(prize.rewardGroup + prize.dynamicRewardGroup)))
            yield return "each prize needs a reward";
        // The quantity sets how many pulls a prize fills and the weight its chance in each draw.
        if (prizes.Exists(prize => prize.weight <= 0 || prize.quantity < 1))
            yield return "each prize is in the box at least once, with a weight above 0";
        if (data.pullCost < 1)
            yield return "a pull costs at least 1";
        // Packs are optional: a missing list counts as empty and brings no fault.
        foreach (var option in data.iapOptions ?? [])
        {
            if (option.pulls < 1)
                yield return "each pack of pulls holds at least one";
            if (NotForSale(context, option.cost, "a pack of pulls") is { } price)
                yield return price;
        }
    }
}
