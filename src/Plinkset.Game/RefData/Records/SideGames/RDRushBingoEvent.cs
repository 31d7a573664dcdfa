/*
 * Joins rush bingo rules and art to a schedule and a user segment.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
[Depot("RushBingoEvents_1_0", 10)]
public sealed partial class RDRushBingoEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDRushBingoData>]
    public string? dataSet;

    [EntityReference<RDRushBingoArt>]
    public string? artSet;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// Both getters return the stored reference text, null when unset, and leave the lookup to the
    /// caller.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetScheduleReference() => schedule;
}
