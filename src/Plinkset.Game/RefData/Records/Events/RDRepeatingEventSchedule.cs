/*
 * Holds a repeating timetable as two minute counts, the repeat interval and the event duration.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("RepeatingSchedules_6_4", 30)]
public sealed partial class RDRepeatingEventSchedule : BaseEntityDocument
{
    /// <summary>
    /// 1440 minutes is 24 hours, so the two defaults together give a day-long event that repeats
    /// daily with no gap.
    /// </summary>
    public int intervalRepeatMinutes = 1440;
    public int eventDurationMinutes = 1440;
}
