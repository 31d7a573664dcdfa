/*
 * Joins battle royale data and art to a schedule and a user segment, with a cutoff in hours for
 * the distributor.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
[Depot("BattleRoyale_6_3", 10)]
public sealed partial class RDBattleRoyale : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public int distributorCutoffHours;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDBattleRoyaleArt>]
    public string? artSet;

    [EntityReference<RDBattleRoyaleData>]
    public string? dataSet;

    /// <summary>
    /// Returns the reference text as stored, which may be null, without loading the schedule.
    /// </summary>
    public string? GetScheduleReference() => schedule;

    public string? GetUserSegmentReference() => userSegment;
}
