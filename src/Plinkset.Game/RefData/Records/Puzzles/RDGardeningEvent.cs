namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord(AcceptsNumbersAsText = true)]
public sealed partial class RDGardeningEvent : BaseEntityDocument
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
}
