/*
 * Links the art, data, schedule and user segment of a time pressure event. The getters expose the
 * last two through IRDGameEvent; the hud icon reference is held by the art record.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("TimePressureEvents_5_8", 20)]
public sealed partial class RDTimePressureEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDTimePressureEventArt>]
    public string? timePressureEventArt;

    [EntityReference<RDTimePressureEventData>]
    public string? timePressureData;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => eventSchedule;
}
