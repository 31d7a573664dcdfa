namespace Plinkset.Game.Modes.RushBingo;

/// <summary>What the scene of a Rush Bingo game is told as the game goes on.</summary>
public interface IRushBingoScene
{
    void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData);

    void OnCardStateChanged(RBCardData cardData);

    void OnCellStateChanged(RBCardCellData cell);

    void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo);

    void OnNearBingoRemoved(RBCardCellData cell, RBBingoData nearBingo);

    /// <summary>Offers an extra ball at that price.</summary>
    void OnRoundOver(int potentialWin, int nextBallCost);

    void OnBingosChanged(RushBingoGameResult gameResult);

    /// <param name="exit">The player left before the end.</param>
    void OnFinalizeRound(RushBingoGameResult gameResult, bool exit);
}
