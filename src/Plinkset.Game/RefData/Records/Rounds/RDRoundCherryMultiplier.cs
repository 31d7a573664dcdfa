namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDRoundCherryMultiplier : BaseEntityDocument
{
    public float bingoSpawnRate;
    public float slotsDaubRate;
    public int cherryMultiplier;
}
