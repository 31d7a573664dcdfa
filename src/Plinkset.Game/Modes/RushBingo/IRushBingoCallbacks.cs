/*
 * Lets the game logic report synchronously to its owner, which hears of a ball's daubs and bingos
 * before the ball itself.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>What a game tells its owner as it goes.</summary>
public interface IRushBingoCallbacks
{
    void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData);

    void OnCardStateChanged(RBCardData cardData);

    void OnCellStateChanged(RBCardCellData cell);

    /// <summary>
    /// Counts the completed variants of the one card just checked, not of all four.
    /// </summary>
    void OnBingosChanged(int nNumBingos);

    void OnNearBingoAdded(RBCardCellData winningNumberCell, RBBingoData nearBingo);

    void OnNearBingoRemoved(RBCardCellData winningNumberCell, RBBingoData nearBingo);

    void OnRoundOver(int potentialWin, int nextBallCost);
}
