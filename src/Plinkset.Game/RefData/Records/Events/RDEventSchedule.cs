namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("Schedules", 500)]
public sealed partial class RDEventSchedule : BaseEntityDocument
{
    public List<TimeSlot>? timeSlots = [];

    [EntityReference<RDRepeatingEventSchedule>]
    public string? repeatingSchedule;

    public string? comments = "";

    [RefDataRecord]
    public sealed partial class TimeSlot
    {
        public DateTime startTimestamp;
        public DateTime endTimestamp;
    }
}
