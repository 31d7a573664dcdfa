namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class RDStageArtCharacter : BaseEntityDocument
{
    public string? characterSheet;
    public string? pathTile;
    public string? bingoTile;
}
