namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class RDLinkedScheduleData
{
    public int durationMin;
    public int startOffsetMin;
}
