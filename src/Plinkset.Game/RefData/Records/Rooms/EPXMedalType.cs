/*
 * Numbers the bingo medals that mode rewards and their modifiers refer to.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

public enum EPXMedalType
{
    None = 0,
    BingoMedal1 = 109,
    BingoMedal2 = 110,
    BingoMedal3 = 111,
    /// <summary>
    /// Breaks the run that ends at 111, so 108 plus the medal number works only for 1 to 3.
    /// </summary>
    BingoMedal4To10 = 128,
}
