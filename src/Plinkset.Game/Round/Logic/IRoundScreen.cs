namespace Plinkset.Game.Round.Logic;

/// <summary>What a round tells whoever shows it. The screen answers through the <see cref="GameController"/>.</summary>
public interface IRoundScreen
{
    /// <summary>Always the first call. Some tiles already lie on the cards; the others follow when play starts.</summary>
    void OnGameCreated(List<CardData> cards, GameController gameController);

    /// <summary>Every frame of the start countdown; below zero in its last.</summary>
    void OnRoundStarting(float timeUntilStart);

    /// <summary>After the cards have heard of the balls, so auto-daubs come first.</summary>
    void OnBallCalled(List<BallData> balls, List<BallData> nextBalls);

    /// <summary>The cell was daubed or got a tile. Its rewards are still on it, and are collected right after.</summary>
    void OnCellStateChanged(CardCellData cell);

    /// <summary>The card has a new bingo, valid or failed.</summary>
    void OnCardStateChanged(CardData card);
    void OnPlayerBingosChanged(PXGameSummaryData summary);
    void OnBingoCellRewardCollected(CardCellData cell);

    /// <summary>A bot's win, or the first bingo on one of the player's cards.</summary>
    void OnWinnersChanged(WinnerData winner);

    /// <summary>The power-up gained charge, fired or is next in line; none when no more are to come.</summary>
    void OnPowerupChanged(PowerupData? powerup);
    void OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths);

    /// <summary>Every frame of the end countdown.</summary>
    void OnRoundEnded(float timeLeft, bool showExtraCalls);
    void OnExtraCallsPurchased(bool wasPurchased, int numberPurchased, bool fromPopup);
}
