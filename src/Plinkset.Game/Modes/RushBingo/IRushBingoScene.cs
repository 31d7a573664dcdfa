namespace Plinkset.Game.Modes.RushBingo;

/// <summary>What the game controller tells the scene that plays it.</summary>
public interface IRushBingoScene
{
    void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData);

    void OnCardStateChanged(RBCardData cardData);

    void OnCellStateChanged(RBCardCellData cell);

    void OnBingosChanged(RushBingoGameResult gameResult);

    void OnNearBingoAdded(RBCardCellData winningNumberCell, RBBingoData nearBingo);

    void OnNearBingoRemoved(RBCardCellData winningNumberCell, RBBingoData nearBingo);

    void OnRoundOver(int potentialWin, int nextBallCost);

    void OnFinalizeRound(RushBingoGameResult gameResult, bool exit);
}
