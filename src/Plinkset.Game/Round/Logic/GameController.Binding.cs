/*
 * Passes what the round's logic reports on to the screen; while no screen is set, the report is
 * dropped. The three power-up reports all end in the screen's OnPowerupChanged, and three other
 * reports have empty bodies here. ReportBingoWinner is not part of the interface: NewGame hands it
 * to the logic through SetupCallbacks.
 */
namespace Plinkset.Game.Round.Logic;

public partial class GameController
{
    void IGameLogicViewBinding.OnPowerupActivated(PowerupData powerupData) =>
        m_gameViewController?.OnPowerupChanged(powerupData);

    void IGameLogicViewBinding.OnNextPowerupReady(PowerupData? powerupData) =>
        m_gameViewController?.OnPowerupChanged(powerupData);

    void IGameLogicViewBinding.OnPowerupLevelChanged(PowerupData? powerupData) =>
        m_gameViewController?.OnPowerupChanged(powerupData);

    // The round screen has no reels, and redraws a cell's rewards when the cell's state changes.
    void IGameLogicViewBinding.OnPowerupsRolled(List<PowerupData> powerups) { }

    void IGameLogicViewBinding.OnCellRewardAdded(CardCellData cell) { }

    void IGameLogicViewBinding.StopReels() { }

    void IGameLogicViewBinding.OnCardStateChanged(CardData cardData) =>
        m_gameViewController?.OnCardStateChanged(cardData);

    /// <summary>
    /// The count is not passed on; the screen gets the round's summary object and reads what it
    /// needs from that.
    /// </summary>
    void IGameLogicViewBinding.OnBingosChanged(int nNumBingos) =>
        m_gameViewController?.OnPlayerBingosChanged(m_gameSummaryData);

    void IGameLogicViewBinding.OnBallCalled(List<BallData> ballData, List<BallData> nextBallData) =>
        m_gameViewController?.OnBallCalled(ballData, nextBallData);

    void IGameLogicViewBinding.OnCellStateChanged(CardCellData cell, bool validateBingo) =>
        m_gameViewController?.OnCellStateChanged(cell);

    void IGameLogicViewBinding.OnBingoCellRewardCollected(CardCellData cell) =>
        m_gameViewController?.OnBingoCellRewardCollected(cell);

    void IGameLogicViewBinding.OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths) =>
        m_gameViewController?.OnCharacterPathsMade(cardIndex, paths);

    /// <summary>
    /// A bot's win comes with firstBingo true. A later bingo on one of the player's cards comes
    /// with false and is not shown.
    /// </summary>
    private void ReportBingoWinner(WinnerData winner, bool firstBingo)
    {
        if (firstBingo)
            m_gameViewController?.OnWinnersChanged(winner);
    }
}
