/*
 * Names the sheet and the two tiles of a character stage as plain strings.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("StageArtCharacter_8_0", 10)]
public sealed partial class RDStageArtCharacter : BaseEntityDocument
{
    public string? characterSheet;
    public string? pathTile;
    public string? bingoTile;
}
