/*
 * Gives a labyrinth event its schedule and user segment and points to its art and balance records.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(IntegersOnly = true)]
[Depot("LabyrinthEvents_8_0", 10)]
public sealed partial class RDLabyrinthEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDLabyrinthArt>]
    public string? art;

    [EntityReference<RDLabyrinthData>]
    public string? data;

    public string? GetUserSegmentReference() => userSegment;

    /// <summary>
    /// Reads schedule, where RDLockbox reads eventSchedule; the interface hides that difference
    /// from callers.
    /// </summary>
    public string? GetScheduleReference() => schedule;
}
