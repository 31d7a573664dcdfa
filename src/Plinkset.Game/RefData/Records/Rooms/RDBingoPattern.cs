/*
 * Lists the strings of a bingo pattern set, which RDMode names in bingoPatternSet.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_BingoPatterns", 25)]
public sealed partial class RDBingoPattern : BaseEntityDocument
{
    public List<string>? pattern;
}
