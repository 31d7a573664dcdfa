/*
 * Describes one rigged game by its number, bingo count, probability and two flags that start
 * false.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_RiggedGames", 10)]
public sealed partial class RDRiggedGame : BaseEntityDocument
{
    public int gameNumber;
    public int numberOfBingos;
    public float probability;
    public bool requirePowerups;
    public bool additiveRigging;
}
