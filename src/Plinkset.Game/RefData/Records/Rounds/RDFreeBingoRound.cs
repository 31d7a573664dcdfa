namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDFreeBingoRound : BaseEntityDocument
{
    [EntityReference<RDStage>]
    public string? stage;

    public float cardIncrementPercent;
    public float betIncrementPercent;
    public bool optionalAutoDaub;
}
