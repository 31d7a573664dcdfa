namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDRepeatingEventSchedule : BaseEntityDocument
{
    public int intervalRepeatMinutes = 1440;
    public int eventDurationMinutes = 1440;
}
