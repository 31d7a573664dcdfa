/*
 * Checks a season's record for content faults and yields a message for each one found, so a single
 * pass can report several. The early-access rules apply only when the season names such a room.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Rooms;

namespace Plinkset.Game.Events.Rooms;

/// <summary>A season opens its rooms, one of which it may sell early.</summary>
public sealed class SeasonalStageEventCheck : EventCheck<RDSeasonalStageEvent>
{
    protected override string? ScheduleOf(RDSeasonalStageEvent season) => season.eventSchedule;

    protected override IEnumerable<string> Faults(RDSeasonalStageEvent season, ContentCheckContext context)
    {
        var rooms = season.stages ?? [];
        // An empty list does not end the check: a season with no rooms but an early-access room
        // also gets the fault for a room outside the season.
        if (rooms.Count == 0)
            yield return "a season needs at least one room";
        foreach (var room in rooms.Where(room => context.Model.Find<RDStage>(room) is null))
            yield return $"there is no enabled room \"{room}\", so the season goes without it";
        if (string.IsNullOrEmpty(season.earlyAccessStage))
            yield break;
        if (!rooms.Contains(season.earlyAccessStage))
            yield return $"the room \"{season.earlyAccessStage}\" sold early is not one of the season's";
        // NotForSale gives a message or null, and null means the price passes.
        if (NotForSale(context, season.earlyAccessStageCost, "early access") is { } price)
            yield return price;
    }
}
