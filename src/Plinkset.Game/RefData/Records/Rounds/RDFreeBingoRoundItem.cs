namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDFreeBingoRoundItem : RDItemType
{
    [EntityReference<RDFreeBingoRound>]
    public string? freeBingoRound;
}
