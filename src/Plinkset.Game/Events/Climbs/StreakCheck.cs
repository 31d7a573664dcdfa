using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;
using Plinkset.Game.RefData.Records.Events;

namespace Plinkset.Game.Events.Climbs;

public sealed class StreakCheck : EventCheck<RDStreakEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDStreakEvent streak) =>
        [Needs<RDStreakEventData>(streak.balanceData, "streak data")];

    protected override IEnumerable<string> Faults(RDStreakEvent streak, ContentCheckContext context)
    {
        if (MissingPicture(context, streak.backgroundPath, "the background") is { } background)
            yield return background;
        // Events tell the streak their record's type name when they end.
        if (!IsEventKind(context, streak.affectedEvents))
            yield return $"no kind of event is named \"{streak.affectedEvents}\", so the streak counts nothing";

        var data = context.Model.Find<RDStreakEventData>(streak.balanceData)!;
        // The first tier is where a streak starts, so it may ask for no wins.
        var wins = (data.tiers ?? []).OrderBy(tier => tier.tierNumber).Select(tier => tier.requiredWins).ToList();
        if (wins.Count == 0)
            yield return "a streak needs at least one tier";
        else if (wins[0] < 0 || wins.Zip(wins.Skip(1)).Any(pair => pair.Second <= pair.First))
            yield return "each tier asks for more wins than the one before";
    }
}
