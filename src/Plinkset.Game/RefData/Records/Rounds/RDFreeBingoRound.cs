/*
 * Describes a free bingo round by its stage, its card and bet increment percentages and an
 * auto-daub option.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("FreeBingoRounds_6_6", 10)]
public sealed partial class RDFreeBingoRound : BaseEntityDocument
{
    [EntityReference<RDStage>]
    public string? stage;

    public float cardIncrementPercent;
    public float betIncrementPercent;
    public bool optionalAutoDaub;
}
