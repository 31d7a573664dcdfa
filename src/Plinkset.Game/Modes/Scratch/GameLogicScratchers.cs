namespace Plinkset.Game.Modes.Scratch;

/// <summary>A scratch card's round: no clock and no bots; each opened cell calls the next ball.</summary>
public class GameLogicScratchers : PXGameLogic
{
    public const int mc_nMaxBallsCalledPerFrame = 8;
    private const float CallInterval = 0.1f;

    public GameLogicScratchers(IGameLogicViewBinding viewBinding, int numberOfCalls)
        : base(viewBinding) => m_numberOfCalls = numberOfCalls;

    public int m_numberOfCalls { get; }

    public override void Configure(PXGameLogicConfig config, PXGameSummaryData summary)
    {
        base.Configure(config, summary);
        m_gameData.m_totalRoundCallLimit = m_numberOfCalls;
        config.m_callInterval = CallInterval;
    }

    public void AddScratchedNumber(int number) => (m_gameData as GameDataScratchers)?.AddScratchedNumber(number);

    /// <summary>The planned ball order, which the opened cells hand out one by one.</summary>
    public List<BallData>? GetAllBalls() => m_gameData is GameDataScratchers data ? data.m_bingoBalls : null;

    public override bool Update(float deltaTime)
    {
        if (!base.Update(deltaTime))
            return false;
        for (var call = 0; call < mc_nMaxBallsCalledPerFrame && ProcessGameLogic(); call++) { }
        return true;
    }

    /// <summary>Only the calls end it: the cards' bingo ceiling does not.</summary>
    public override bool PlayerFinishedGame() => m_gameData.m_calledNumbers.Count >= m_numberOfCalls;

    protected override PXGameData CreateGameData(PXGameLogicConfig config, PXGameSummaryData summary) =>
        new GameDataScratchers(config, summary);

    protected override bool ProcessGameLogic() => base.ProcessGameLogic() && m_gameData.CallBall();
}
