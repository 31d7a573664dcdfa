/*
 * Ties a collection event together by reference, since its balance, art, schedule and user segment
 * live in other records.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("CollectionEvents_4_11", 40)]
public sealed partial class RDCollectionEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDCollectionEventData>]
    public string? eventDataSet = "";

    [EntityReference<RDCollectionEventArt>]
    public string? eventArtSet = "";

    public int RewardCutoffDays = 1;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public bool isFTUE;
    public bool isHROnly;

    [TemplatePath]
    public string? viewPrefab = "Prefabs/CollectionEvent/Views/MountainView";

    /// <summary>
    /// HUD icon and lobby banner have no method here, so a caller going through IRDGameEvent gets
    /// the interface's empty string for both.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => eventSchedule;
}
