/*
 * Deals a game's cards and balls, then walks the call order a batch at a time. CallBall moves the
 * index, records the called numbers, has the cards daub themselves and last tells the game logic
 * of the balls. While the cards daub, their news is relayed through here to that logic. The call
 * limit starts at the default calls and grows as extra calls are added.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>The cards, the call order and how far the calls have gone.</summary>
public sealed class RushBingoGameData(RushBingoGameLogicConfig logicData, RushBingoGameLogic gameLogic)
{
    public List<RBCardData> m_bingoCards { get; private set; } = [];
    public List<RBBallData> m_bingoBalls { get; private set; } = [];

    /// <summary>The last call made; -1 before the first.</summary>
    public int m_currentBallIndex { get; private set; } = -1;

    public int m_totalRoundCallLimit { get; set; } = logicData.m_numDefaultCalls;
    public List<int> m_calledNumbers { get; } = [];
    public RushBingoGameLogicConfig m_logicData { get; } = logicData;
    public RushBingoCardGenerator? m_cardGenerator { get; private set; }
    public RushBingoGameLogic m_gameLogic { get; } = gameLogic;

    public void ConfigureCards()
    {
        m_cardGenerator = new RushBingoCardGenerator(m_logicData);
        m_cardGenerator.ConfigureCards(this, out var balls, out var cards);
        (m_bingoBalls, m_bingoCards) = (balls, cards);
    }

    /// <returns>False when no call is left.</returns>
    public bool CallBall()
    {
        var perCall = m_logicData.m_numBallsPerCall;
        var limit = m_totalRoundCallLimit;
        var index = m_currentBallIndex;
        // Both bounds are compared as last indexes: with a limit of 5, index 4 is the last ball
        // and a further call is refused.
        if (index >= m_bingoBalls.Count - 1 || index >= limit - 1)
            return false;

        List<RBBallData> last = [];
        // The first call only moves the index from -1 to 0; later ones step past the previous
        // batch, so with two balls per call it goes 0, 2, 4.
        if (index < 0)
            index = 0;
        else
            for (var step = 0; step < perCall && index < limit; step++)
                last.Add(m_bingoBalls[index++]);

        m_currentBallIndex = index;
        if (index >= m_bingoBalls.Count || index >= limit)
            return false;

        OnBallCalled(last, BallsFrom(index, perCall, limit), BallsFrom(index + perCall, perCall, limit));
        return true;
    }

    public void OnBallCalled(List<RBBallData> lastBalls, List<RBBallData> currentBalls, List<RBBallData> nextBalls)
    {
        // Recorded before any daub, since each daub makes the logic check for bingos against this
        // list. With several balls per call, the first check already sees the whole batch here.
        m_calledNumbers.AddRange(currentBalls.Select(ball => ball.m_callNumber));
        foreach (var card in m_bingoCards)
            card.OnBallCalled(currentBalls);
        m_gameLogic.OnBallCalled(currentBalls, nextBalls);
    }

    public void OnCellStateChanged(RBCardCellData cell) => m_gameLogic.OnCellStateChanged(cell);

    public void OnCardStateChanged(RBCardData card) => m_gameLogic.OnCardStateChanged(card);

    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo) =>
        m_gameLogic.OnNearBingoAdded(cell, nearBingo);

    public void OnNearBingoRemoved(RBCardCellData cell, RBBingoData nearBingo) =>
        m_gameLogic.OnNearBingoRemoved(cell, nearBingo);

    /// <summary>
    /// Cuts a batch at the limit: two balls from 4 with a limit of 5 give one, and from 6 they give
    /// none, as 5 - 6 is raised to 0.
    /// </summary>
    private List<RBBallData> BallsFrom(int first, int count, int limit) =>
        [.. m_bingoBalls.Skip(first).Take(Math.Max(0, Math.Min(count, limit - first)))];
}
