/*
 * Binds one detective event to its art, data, schedule, user segment and linked store, booster and
 * offer records, holding string references rather than the records themselves.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("DetectiveEvents_7_1", 10)]
public sealed partial class RDDetectiveEvent : BaseEntityDocument, IRDGameEvent
{
    public string? eventName;

    [EntityReference<RDDetectiveArt>]
    public string? artSet;

    [EntityReference<RDDetectiveData>]
    public string? dataSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDStoreEvent>]
    public string? linkedStoreEvent;

    [EntityReference<RDBoosterEvent>]
    public string? linkedBooster;

    [EntityReference<RDDynamicOfferSet>]
    public string? linkedOfferSet;

    /// <summary>
    /// Returns the stored reference unchanged, so callers get null when no segment was set.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => eventSchedule;
}
