/*
 * Relays a round's events to the view binding, and takes the player's touches the other way, into
 * the round's data. Each event method forwards a single call. The virtual ones are where a
 * subclass adds its rules, and an override has to call the base method or the view hears nothing.
 */
namespace Plinkset.Game.Round.Logic;

/// <summary>Stands between a round's data and its view binding.</summary>
public abstract class GameLogic(IGameLogicViewBinding viewBindings)
{
    protected readonly IGameLogicViewBinding m_viewBindings = viewBindings;

    public abstract GameData m_gameData { get; }

    /// <summary>
    /// A length of time, not a moment: GameController subtracts the time since the round ended from
    /// it, and quits at zero or below.
    /// </summary>
    public float GetRoundEndTime() => m_gameData.m_roundEndTime;

    /// <summary>The player's touch: it daubs only a number that has been called.</summary>
    public void OnCellTouched(int column, int row, int cardIndex)
    {
        var card = m_gameData.m_bingoCards[cardIndex];
        // The cell is checked first, so a touch outside the card never looks up a number. Mind the
        // argument order: IsValidCell takes the column first, GetCellNumber the row.
        if (card.IsValidCell(column, row) && m_gameData.m_calledNumbers.Contains(card.GetCellNumber(row, column)))
            m_gameData.DaubCell(column, row, cardIndex);
    }

    public virtual void OnPowerupActivated(PowerupData powerupData) => m_viewBindings.OnPowerupActivated(powerupData);

    public virtual void OnBallCalled(List<BallData> ballData, List<BallData> nextBallData) =>
        m_viewBindings.OnBallCalled(ballData, nextBallData);

    public virtual void OnCellStateChanged(CardCellData cell, bool validateBingo) =>
        m_viewBindings.OnCellStateChanged(cell, validateBingo);

    public virtual void OnBingoCellRewardCollected(CardCellData cell) =>
        m_viewBindings.OnBingoCellRewardCollected(cell);

    public void OnCardStateChanged(CardData cardData) => m_viewBindings.OnCardStateChanged(cardData);

    public void OnNextPowerupReady(PowerupData? powerupData) => m_viewBindings.OnNextPowerupReady(powerupData);

    public void OnPowerupLevelChanged(PowerupData? powerupData) => m_viewBindings.OnPowerupLevelChanged(powerupData);

    public void OnPowerupsRolled(List<PowerupData> powerups) => m_viewBindings.OnPowerupsRolled(powerups);

    public void OnCellRewardAdded(CardCellData cell) => m_viewBindings.OnCellRewardAdded(cell);

    public void OnBingosChanged(int nNumBingos) => m_viewBindings.OnBingosChanged(nNumBingos);

    public void StopReels() => m_viewBindings.StopReels();

    public void OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths) =>
        m_viewBindings.OnCharacterPathsMade(cardIndex, paths);
}
