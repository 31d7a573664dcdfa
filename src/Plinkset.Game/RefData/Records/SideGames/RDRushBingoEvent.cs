namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
public sealed partial class RDRushBingoEvent : BaseEntityDocument
{
    [EntityReference<RDRushBingoData>]
    public string? dataSet;

    [EntityReference<RDRushBingoArt>]
    public string? artSet;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;
}
