/*
 * Holds the reward content of a calendar, reached through RDRewardCalendar.balanceData: reward
 * entries, scale factors, a loop flag and a notification reference. An entry has room for a plain
 * reward group and a dynamic one, and either may be null.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("RewardCalendarData_7_4", 15)]
public sealed partial class RDRewardCalendarData : BaseEntityDocument
{
    public CalendarType calendarType;
    /// <summary>
    /// Both lists start null, not empty, so check before iterating.
    /// </summary>
    public List<CalendarReward>? calendarRewards;
    public List<float>? iterationRewardScales;
    public bool loopOnComplete;

    [EntityReference<RDLocalNotification>]
    public string? notificationReference;

    public enum CalendarType
    {
        Standard = 0,
        SpecialEvent = 1,
    }

    [RefDataRecord]
    public sealed partial class CalendarReward
    {
        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        [EntityReference<RDDynamicRewardGroup>]
        public string? dynamicRewardGroup;
    }
}
