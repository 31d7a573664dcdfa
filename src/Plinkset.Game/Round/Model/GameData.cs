/*
 * Runs the calling side of a round. ConfigureCards creates the balls and cards, SetupCallbacks
 * attaches the logic, and each CallBall then moves m_currentBallIndex on by one batch and passes
 * that batch to the cards and the logic. Reports from cards and cells pass through here to
 * m_gameLogic and are dropped while it is null, so changes made before SetupCallbacks go
 * unreported. Earnings and bingo counts go to m_gameSummaryData.
 */
namespace Plinkset.Game.Round.Model;

/// <summary>The cards and balls of one round. It calls the balls and reports every change to the round's logic.</summary>
public class GameData(GameLogicConfig logicData, GameSummaryData gameSummaryData)
{
    public const int MaxBallCallCount = 75;

    /// <summary>Five columns, five rows, both diagonals and the four corners.</summary>
    public const string defaultBingoPattern =
        "XOOOO,XOOOO,XOOOO,XOOOO,XOOOO;OXOOO,OXOOO,OXOOO,OXOOO,OXOOO;OOXOO,OOXOO,OOXOO,OOXOO,OOXOO;"
        + "OOOXO,OOOXO,OOOXO,OOOXO,OOOXO;OOOOX,OOOOX,OOOOX,OOOOX,OOOOX;XXXXX,OOOOO,OOOOO,OOOOO,OOOOO;"
        + "OOOOO,XXXXX,OOOOO,OOOOO,OOOOO;OOOOO,OOOOO,XXXXX,OOOOO,OOOOO;OOOOO,OOOOO,OOOOO,XXXXX,OOOOO;"
        + "OOOOO,OOOOO,OOOOO,OOOOO,XXXXX;XOOOO,OXOOO,OOXOO,OOOXO,OOOOX;OOOOX,OOOXO,OOXOO,OXOOO,XOOOO;"
        + "XOOOX,OOOOO,OOOOO,OOOOO,XOOOX";

    public readonly GameLogicConfig m_logicData = logicData;
    /// <summary>
    /// Computed once, at construction: 4 cards of 4 bingos give 16. Later changes to the
    /// configuration do not reach it.
    /// </summary>
    public readonly int m_maxPlayerBingos = logicData.m_totalCards * logicData.m_maxBingosPerCard;
    public readonly int m_maxRoundBingos = logicData.m_maxBingosPerRound;
    public readonly List<PowerupData> m_gamePowerups = [];
    public readonly List<int> m_calledNumbers = [];

    /// <summary>No ball at or beyond this index is called. Extra calls raise it.</summary>
    public int m_totalRoundCallLimit = logicData.m_totalBalls;
    public float m_roundEndTime = 10;

    protected readonly GameSummaryData m_gameSummaryData = gameSummaryData;
    private GameLogic? m_gameLogic;

    public List<CardData> m_bingoCards { get; private set; } = [];

    /// <summary>Every ball of the game, in call order.</summary>
    public List<BallData> m_bingoBalls { get; private set; } = [];

    /// <summary>
    /// Index of the first ball in the current batch, or -1 before the first call.
    /// </summary>
    public int m_currentBallIndex { get; protected set; } = -1;

    /// <summary>The player's and the bots' together.</summary>
    public int m_totalRoundBingos { get; protected set; }

    public virtual void ConfigureCards()
    {
        // Properties cannot be passed as out arguments, hence the locals. Both properties keep
        // their old lists until the generator has finished.
        CreateCardGenerator().ConfigureCards(this, out var balls, out var cards, forceWinningPattern: false);
        (m_bingoBalls, m_bingoCards) = (balls, cards);
    }

    public void SetupCallbacks(GameLogic gameLogic) => m_gameLogic = gameLogic;

    public void ConfigurePowerups(IEnumerable<PowerupData> powerups) => m_gamePowerups.AddRange(powerups);

    /// <summary>False when no ball is left to call.</summary>
    public virtual bool CallBall()
    {
        var perCall = m_logicData.m_numBallsPerCall;
        var previous = m_currentBallIndex;
        // With 2 balls per call the index runs 0, 2, 4.
        var index = previous < 0 ? 0 : previous + perCall;
        var end = Math.Min(m_bingoBalls.Count, m_totalRoundCallLimit);
        // The index stays put on failure, so calling can resume from the same place once
        // m_totalRoundCallLimit is raised.
        if (index >= end)
            return false;
        m_currentBallIndex = index;
        // The index is already updated when handlers run. The batches are previous, current and
        // next: with 2 per call, an end of 5 and index 4, they hold balls 2 and 3, ball 4, and
        // nothing.
        OnBallCalled(previous < 0 ? [] : BallsFrom(previous), BallsFrom(index), BallsFrom(index + perCall));
        return true;

        // Both bounds are cut to the end, so a batch may be short or empty but the range does not
        // throw.
        List<BallData> BallsFrom(int first) => m_bingoBalls[Math.Min(first, end)..Math.Min(first + perCall, end)];
    }

    public void DaubCell(int column, int row, int cardIndex) =>
        m_bingoCards[cardIndex].DaubCard(column, row, isPowerupDaub: false, validateBingo: true);

    public void AddRewardToAllCells(CardCellReward reward)
    {
        foreach (var cell in m_bingoCards.SelectMany(card => card.Cells))
            cell.AddReward(reward);
    }

    /// <summary>
    /// Each card places it in one of its emptiest cells; a card with no eligible cell goes without.
    /// </summary>
    public void AddRewardToAllCards(CardCellReward reward) =>
        m_bingoCards.ForEach(card => card.SpawnRewardOnCard(reward));

    /// <summary>
    /// The card is chosen first, without regard to its plan. If it has no planned daub to offer,
    /// GetRandomRNGCell falls back to a cell outside the plan.
    /// </summary>
    public void AddRewardToRandomCell(CardCellReward reward, bool daubbed) =>
        Rng.Game.Pick(m_bingoCards).GetRandomRNGCell(daubbed)?.AddReward(reward);

    public CardCellData? AddBingoRewardToRandomCell(CardCellReward reward, bool daubbed, int minBingoCount, bool unique)
    {
        // Only cards planned for enough bingos compete: with a minimum of 2 and planned totals of
        // 0, 1, 2 and 3, the last two do. If none qualifies, any card may be picked, and the
        // search starts at cells that are in no bingo.
        var cell = m_bingoCards.FindAll(card => card.FinalBingoCount() >= minBingoCount).SelectRandom() is { } winner
            ? winner.GetRandomRNGCell(daubbed, minBingoCount, unique)
            : Rng.Game.Pick(m_bingoCards).GetRandomRNGCell(daubbed, 0, unique);
        cell?.AddBingoReward(reward);
        return cell;
    }

    public int GetTotalRoundBingos() => m_totalRoundBingos;

    public int GetTotalPlayerBingos()
    {
        var total = 0;
        foreach (var card in m_bingoCards)
            total += card.GetBingoCount();
        return total;
    }

    public void GrantCardCellRewards(int cardIndex, IEnumerable<CardCellReward> newRewards) =>
        m_gameSummaryData.AddCardCellRewards(cardIndex, newRewards);

    /// <summary>
    /// Adds one to the round's total but sends the card's whole count, so it needs one call per new
    /// bingo, after the card's own list has been updated.
    /// </summary>
    public void RecordNewBingo(CardData cardData)
    {
        m_totalRoundBingos++;
        m_gameSummaryData.UpdateTotalBingos(cardData.m_cardIndex, cardData.GetBingoCount());
    }

    internal void OnCardStateChanged(CardData cardData) => m_gameLogic?.OnCardStateChanged(cardData);

    internal void OnCellRewardAdded(CardCellData cell) => m_gameLogic?.OnCellRewardAdded(cell);

    internal void OnCellStateChanged(CardCellData cell, bool validateBingo) =>
        m_gameLogic?.OnCellStateChanged(cell, validateBingo);

    protected virtual CardGenerator CreateCardGenerator() => new(m_logicData);

    protected virtual void OnBallCalled(List<BallData> lastBalls, List<BallData> currentBalls, List<BallData> nextBalls)
    {
        // Numbers are recorded first, then the cards take the balls, and the logic hears last, so
        // it sees cards that already know the call.
        m_calledNumbers.AddRange(currentBalls.Select(ball => ball.m_callNumber));
        foreach (var card in m_bingoCards)
            card.OnBallCalled(currentBalls);
        m_gameLogic?.OnBallCalled(currentBalls, nextBalls);
    }
}
