/*
 * Makes a free bingo round available as an item type by pointing to its record.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("FreeBingoRoundItems_6_6", 10)]
public sealed partial class RDFreeBingoRoundItem : RDItemType
{
    [EntityReference<RDFreeBingoRound>]
    public string? freeBingoRound;
}
