namespace Plinkset.Game.Modes.RushBingo;

/// <summary>Lets a game run with nobody watching, as the odds tools and tests run it.</summary>
public sealed class RushBingoSimulatorBinding : IRushBingoCallbacks
{
    public void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData) { }

    public void OnCardStateChanged(RBCardData cardData) { }

    public void OnCellStateChanged(RBCardCellData cell) { }

    public void OnBingosChanged(int nNumBingos) { }

    public void OnNearBingoAdded(RBCardCellData winningNumberCell, RBBingoData nearBingo) { }

    public void OnNearBingoRemoved(RBCardCellData winningNumberCell, RBBingoData nearBingo) { }

    public void OnRoundOver(int potentialWin, int nextBallCost) { }
}
