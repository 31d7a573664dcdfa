/*
 * Checks the content of reward calendar records and describes each fault in words. BuiltFrom names
 * the art and data records that a calendar needs, and Faults looks both up again, taking them as
 * found, to test the days, the scales, the user segments and the background picture.
 */
using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Game.Events.Calendars;

/// <summary>A calendar gives one reward a day, and its later runs may scale them.</summary>
public sealed class RewardCalendarCheck : EventCheck<RDRewardCalendar>
{
    protected override string? ScheduleOf(RDRewardCalendar calendar) => calendar.scheduleReference;

    protected override IEnumerable<Need> BuiltFrom(RDRewardCalendar calendar) =>
        [
            Needs<RDRewardCalendarArt>(calendar.art, "calendar art"),
            Needs<RDRewardCalendarData>(calendar.balanceData, "calendar data"),
        ];

    protected override IEnumerable<string> Faults(RDRewardCalendar calendar, ContentCheckContext context)
    {
        var data = context.Model.Find<RDRewardCalendarData>(calendar.balanceData)!;
        var days = data.calendarRewards ?? [];
        if (days.Count == 0)
            yield return "a calendar needs at least one day";
        // The game leaves out a day whose reward it cannot find, which moves every later day forward.
        for (var day = 0; day < days.Count; day++)
        {
            // Either kind of reward group is enough for a day. Messages count from 1, so index 0
            // is reported as day 1.
            if (
                context.Model.Find<RDRewardGroup>(days[day].rewardGroup) is null
                && context.Model.Find<RDDynamicRewardGroup>(days[day].dynamicRewardGroup) is null
            )
                yield return $"day {day + 1} names no enabled reward";
        }
        // Written as a negation so that NaN is refused along with 0 and negative numbers. A
        // missing list passes.
        if ((data.iterationRewardScales ?? []).Exists(scale => !(scale > 0)))
            yield return "each run scales its rewards by more than 0";
        foreach (var segment in calendar.userSegmentReferences ?? [])
        {
            // Each dangling segment gives its own message.
            if (Dangling<RDUserSegment>(context, segment, "user segment") is { } fault)
                yield return fault;
        }

        var art = context.Model.Find<RDRewardCalendarArt>(calendar.art)!;
        if (MissingPicture(context, art.backgroundPath, "the background") is { } background)
            yield return background;
    }
}
