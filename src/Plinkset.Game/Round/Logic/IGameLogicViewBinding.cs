namespace Plinkset.Game.Round.Logic;

/// <summary>Whoever runs a round's logic: told of everything that happens, and passing on the player's touches.</summary>
public interface IGameLogicViewBinding
{
    void OnPowerupActivated(PowerupData powerupData);

    /// <param name="powerupData">None after the last one.</param>
    void OnNextPowerupReady(PowerupData? powerupData);
    void OnPowerupLevelChanged(PowerupData? powerupData);
    void OnPowerupsRolled(List<PowerupData> powerups);
    void OnCardStateChanged(CardData cardData);
    void OnCellRewardAdded(CardCellData cell);
    void OnBingosChanged(int nNumBingos);
    void OnBallCalled(List<BallData> ballData, List<BallData> nextBallData);
    void OnCellTouched(int column, int row, int cardIndex);
    void OnCellStateChanged(CardCellData cell, bool validateBingo);
    void OnBingoCellRewardCollected(CardCellData cell);
    void StopReels();
    void OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths);
}
