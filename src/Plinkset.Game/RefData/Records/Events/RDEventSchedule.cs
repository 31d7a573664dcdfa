/*
 * Gives the times of an event as a list of explicit slots and a reference to a repeating schedule.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("Schedules", 500)]
public sealed partial class RDEventSchedule : BaseEntityDocument
{
    public List<TimeSlot>? timeSlots = [];

    [EntityReference<RDRepeatingEventSchedule>]
    public string? repeatingSchedule;

    public string? comments = "";

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class TimeSlot
    {
        /// <summary>
        /// DateTime is a value type, so an unset timestamp is DateTime.MinValue and not null.
        /// </summary>
        public DateTime startTimestamp;
        public DateTime endTimestamp;
    }
}
