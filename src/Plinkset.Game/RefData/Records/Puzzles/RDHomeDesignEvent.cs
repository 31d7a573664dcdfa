/*
 * Joins the art and data of a home design event with the schedule and user segment read through
 * IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("HomeDesignEvents_8_1", 10)]
public sealed partial class RDHomeDesignEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDHomeDesignArt>]
    public string? art;

    [EntityReference<RDHomeDesignData>]
    public string? data;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// A null passes straight through when no segment is set.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;
}
