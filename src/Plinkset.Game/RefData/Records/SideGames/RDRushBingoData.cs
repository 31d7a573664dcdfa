/*
 * Holds the rules of a rush bingo game: call pace, bet steps, ball and call counts, and the
 * winning patterns with their payouts.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
[Depot("RushBingoData_1_0", 10)]
public sealed partial class RDRushBingoData : BaseEntityDocument
{
    public float callInterval = 0.25f;
    public int bigWinThreshold = 5;
    public int betPerCardMinimum = 10;
    public int betPerCardIncrementValue = 10;
    public int betPerCardIncrements = 5;
    public int numBalls = 90;
    public int numDefaultCalls = 30;
    /// <summary>
    /// At the starting values, 30 default calls plus 11 extra make 41 of 90 balls.
    /// </summary>
    public int numMaxExtraCalls = 11;
    public List<BingoPattern>? bingos;

    [RefDataRecord]
    public sealed partial class BingoPattern
    {
        public List<string>? patterns;
        public float payoutMultiplier = 1;
        public float rake = 1;
        public string? name;
    }
}
