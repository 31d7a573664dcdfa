/*
 * Describes a scheduled popup that is given by a prefab and one text. The getters return the
 * segment and schedule references unchanged, null when unset.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("PrefabPopups_5_4", 10)]
public sealed partial class RDPrefabPopup : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [TemplatePath]
    public string? prefabPath;

    public string? viewText;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;
}
