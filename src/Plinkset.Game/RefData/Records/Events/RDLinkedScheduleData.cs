/*
 * Expresses a time window as a duration and a start offset, not as fixed timestamps.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDLinkedScheduleData
{
    public int durationMin;
    public int startOffsetMin;
}
