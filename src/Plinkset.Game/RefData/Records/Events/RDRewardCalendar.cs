/*
 * Ties a reward calendar together by reference: when it runs, which user segments it concerns, its
 * reward data and its art. The calendar's reward list sits in the RDRewardCalendarData record
 * named by balanceData.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("RewardCalendars_4_6", 21)]
public sealed partial class RDRewardCalendar : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? scheduleReference;

    [EntityReference<RDUserSegment>]
    public List<string>? userSegmentReferences;

    [EntityReference<RDRewardCalendarData>]
    public string? balanceData;

    public int calendarPriority;

    [EntityReference<RDRewardCalendarArt>]
    public string? art;

    public string? name;

    [RefDataRecord]
    public sealed partial class CalendarReward
    {
        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        [EntityReference<RDDynamicRewardGroup>]
        public string? dynamicRewardGroup;
    }
}
