/*
 * Joins a blast event from references: schedule and segment, art, numbers, and a linked store
 * event, booster and offer set. The getters here return the segment and schedule; the HUD icon is
 * found through art.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("BlastEvents_7_4", 10)]
public sealed partial class RDBlastEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDBlastEventArt>]
    public string? art;

    [EntityReference<RDBlastEventData>]
    public string? data;

    /// <summary>
    /// RDBlastEventData keeps a list of RDLinkedScheduleData for each of the three links.
    /// </summary>
    [EntityReference<RDStoreEvent>]
    public string? linkedStoreEvent;

    [EntityReference<RDBoosterEvent>]
    public string? linkedBooster;

    [EntityReference<RDDynamicOfferSet>]
    public string? linkedOfferSet;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;
}
