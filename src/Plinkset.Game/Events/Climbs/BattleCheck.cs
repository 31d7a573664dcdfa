/*
 * Checks the content of a battle before it is played: its schedule, its default balance data, the
 * levels of its lands and the pictures of their monuments. Faults yields one message per problem
 * and carries on, so a single run reports them together.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Climbs;

namespace Plinkset.Game.Events.Climbs;

/// <summary>A season cycles through the designed lands, each found by its level, so the levels leave no gap.</summary>
public sealed class BattleCheck : EventCheck<RDBattle>
{
    protected override string? ScheduleOf(RDBattle battle) => battle.schedule;

    protected override IEnumerable<Need> BuiltFrom(RDBattle battle) =>
        [Needs<RDBattleBalanceData>(battle.defaultBalanceData, "balance data")];

    protected override IEnumerable<string> Faults(RDBattle battle, ContentCheckContext context)
    {
        if (battle.TotalLevelCount < 1)
            yield return "a season needs at least one land";

        // The same limit as in BattleLands.GetLand, so lands outside the cycle are not checked.
        var lands = context.Model.All<RDBattleLand>().Where(land => land.LandLevel < battle.RealLevelCount).ToList();
        // Sorted levels must match the count: 0, 1, 3 fails for the gap and 0, 1, 1 for the
        // repeat.
        if (!lands.Select(land => land.LandLevel).Order().SequenceEqual(Enumerable.Range(0, lands.Count)))
            yield return $"the lands must have the levels 0 to {lands.Count - 1}, once each";
        foreach (var land in lands)
        {
            foreach (var (index, monument) in (land.Monuments ?? []).Index())
            {
                var what = $"monument {index + 1} of the land \"{land.reference}\"";
                if (monument.tierPaths is not { Count: > 0 })
                    yield return $"the {what} has no pictures";
                foreach (var path in monument.tierPaths ?? [])
                {
                    if (MissingPicture(context, path, $"the {what}") is { } fault)
                        yield return fault;
                }
            }
        }
    }
}
