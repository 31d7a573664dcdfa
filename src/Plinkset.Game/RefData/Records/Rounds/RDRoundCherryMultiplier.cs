/*
 * Ties a cherry multiplier to the bingo spawn rate and slots daub rate used with it.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("RoundCherryMultipliers_8_5", 10)]
public sealed partial class RDRoundCherryMultiplier : BaseEntityDocument
{
    public float bingoSpawnRate;
    public float slotsDaubRate;
    public int cherryMultiplier;
}
