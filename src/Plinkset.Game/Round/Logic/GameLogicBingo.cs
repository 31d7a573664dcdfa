/*
 * Drives the round's clock, which calls the balls and lets the bots win. Configure must come
 * first, since it limits the call interval and builds the bots; OnGameStarted then sets the time
 * of the first call. Update moves the clock in short steps, and each step runs ProcessGameLogic,
 * which calls a ball if one is due and then checks the bots. When CallNewBall fails, the round
 * ends.
 */
namespace Plinkset.Game.Round.Logic;

/// <summary>A round against the clock and the bots.</summary>
public sealed class GameLogicBingo : PXGameLogic
{
    /// <summary>Short steps keep calls and bots' wins in time order, however long the frame.</summary>
    private const float StepSeconds = 0.008f;
    private const float ShortestCallInterval = 0.3f;
    private const int CenterCell = 2;

    private float m_currentGameTime;
    private float m_nextBallCallTime = float.MaxValue;

    public GameLogicBingo(IGameLogicViewBinding viewBindings)
        : base(viewBindings) { }

    public override void Configure(PXGameLogicConfig config, PXGameSummaryData summary)
    {
        m_nextBallCallTime = config.m_callInterval;
        base.Configure(config, summary);
        // The bots scale time by 5 / interval, so the limit has to be in place before they are
        // built. At 0.3 seconds a bot time of 50 is reached after about 3 seconds of play.
        config.m_callInterval = Math.Max(config.m_callInterval, ShortestCallInterval);
        m_robotController = new(this, config.m_botTimingData, config.m_callInterval, m_game.WebSend);
    }

    /// <summary>Seconds in which balls have been called.</summary>
    public float GetGameTime() => m_currentGameTime;

    public override bool Update(float deltaTime)
    {
        if (!base.Update(deltaTime))
            return false;
        var target = m_currentGameTime + deltaTime;
        while (m_currentGameTime < target)
        {
            // A frame of 0.02 seconds runs as steps of 0.008, 0.008 and 0.004, so the clock lands
            // exactly on the target.
            m_currentGameTime = Math.Min(target, m_currentGameTime + StepSeconds);
            if (!ProcessGameLogic())
                break;
        }
        return true;
    }

    /// <summary>A resumed round has no bots to beat, so it has no medals.</summary>
    public override void AddWinner(WinnerData winner, bool firstBingo)
    {
        base.AddWinner(winner, firstBingo);
        // The rank is read after the base call and counts from one: rank 1 takes Medals[0].
        if (winner.m_isLocalPlayer && !m_gameConfig.isResumedGame && winner.m_rank <= RewardKinds.Medals.Length)
            m_gameSummaryData.AddRewards(
                m_gameConfig.GetBingoMedalReward(RewardKinds.Medals[winner.m_rank - 1]) ?? [],
                m_gameSummaryData.m_extraCallsPurchased
            );
    }

    protected override void OnGameStarted()
    {
        m_nextBallCallTime = m_gameConfig.m_InitialCallInterval;
        base.OnGameStarted();
        if (m_gameConfig.m_bFreeCenterDaub)
            GetCards().ForEach(card => card.AddFreeDaub(CenterCell, CenterCell, validateBingo: true));
    }

    protected override bool ProcessGameLogic()
    {
        if (!base.ProcessGameLogic())
            return false;
        if (m_currentGameTime >= m_nextBallCallTime)
        {
            if (!CallNewBall())
            {
                OnRoundEnded();
                return false;
            }
            // Counted from this step, not from the time the call was due, so a step calls one ball
            // at most.
            m_nextBallCallTime = m_currentGameTime + m_gameConfig.m_callInterval;
        }
        m_robotController?.CheckForWinners(m_currentGameTime);
        return true;
    }
}
