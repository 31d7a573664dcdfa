namespace Plinkset.Game.Modes.Scratch;

/// <summary>The round's data when its balls are the numbers the player scratches open, in the order they open.</summary>
public class GameDataScratchers(PXGameLogicConfig config, PXGameSummaryData summary) : PXGameData(config, summary)
{
    private const int Columns = 5;

    public List<int> m_scratchedNumbers { get; } = [];

    public void AddScratchedNumber(int number) => m_scratchedNumbers.Add(number);

    /// <returns>False when no opened number is waiting, or the round has had its calls.</returns>
    public override bool CallBall()
    {
        var index = m_currentBallIndex;
        if (index >= m_bingoBalls.Count - 1 || index >= m_totalRoundCallLimit - 1)
            return false;
        if (index >= m_scratchedNumbers.Count - 1)
            return false;

        List<BallData> previous = index < 0 ? [] : [BallOf(m_scratchedNumbers[index])];
        m_currentBallIndex = index + 1;
        OnBallCalled(previous, [BallOf(m_scratchedNumbers[index + 1])], []);
        return true;
    }

    private BallData BallOf(int number) => new(number, m_currentBallIndex, Columns, m_logicData.m_maxBallCallCount);
}
