/*
 * Schedules a gardening event for a user segment and names the art and balance records it uses.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("GardeningEvents_7_4", 10)]
public sealed partial class RDGardeningEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    public int cutoffMinutes;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDGardeningArt>]
    public string? artSet;

    [EntityReference<RDGardeningData>]
    public string? balanceData;

    /// <summary>
    /// Lets code that knows only IRDGameEvent read the segment without knowing this field.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => eventSchedule;
}
