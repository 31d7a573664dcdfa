/*
 * Joins a fortune event's data, art, schedule and user segment by reference. The getters expose
 * segment and schedule through IRDGameEvent, while the hud icon reference sits in RDFortuneArt.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord]
[Depot("FortuneEvents_7_2", 10)]
public sealed partial class RDFortuneEvent : BaseEntityDocument, IRDGameEvent
{
    public string? eventName;

    [EntityReference<RDFortuneData>]
    public string? data;

    [EntityReference<RDFortuneArt>]
    public string? art;

    public int rewardCutoffDays = 1;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;
}
