/*
 * Schedules a club gathering for a user segment and names its data and art sets.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubGatheringEvents_5_5", 10)]
public sealed partial class RDClubGatheringEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    /// <summary>
    /// Data and art sets are plain strings without a declared record type, unlike schedule.
    /// </summary>
    public string? dataSet;
    public string? artSet;
    public string? displayName;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetScheduleReference() => schedule;

    public string? GetUserSegmentReference() => userSegment;
}
