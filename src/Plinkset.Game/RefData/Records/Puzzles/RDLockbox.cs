/*
 * Joins the art and data of a lockbox event with the schedule and user segment read through
 * IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("Lockboxes_6_4", 33)]
public sealed partial class RDLockbox : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDLockboxArt>]
    public string? artSet;

    [EntityReference<RDLockboxData>]
    public string? dataSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    /// <summary>
    /// Hands back the reference, not the schedule record, so the caller has to resolve it.
    /// </summary>
    public string? GetScheduleReference() => eventSchedule;
}
