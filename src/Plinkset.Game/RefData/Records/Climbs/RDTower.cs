/*
 * Joins a tower event's data set, art set, schedule and user segment by reference. The getters
 * expose the last two through IRDGameEvent; the hud icon reference sits in RDTowerArt.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("Towers_7_0", 10)]
public sealed partial class RDTower : BaseEntityDocument, IRDGameEvent
{
    public string? eventName = "";

    [EntityReference<RDTowerData>]
    public string? dataSet;

    [EntityReference<RDTowerArt>]
    public string? artSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => eventSchedule;
}
