namespace Plinkset.Game.Round.Logic;

/// <summary>
/// One visit to a room's round, from the charge to the payout. It plays the root's current configuration, with or
/// without a screen; the round scene only ticks it and follows its two events.
/// </summary>
public sealed class RoundSession
{
    private const float ExitSeconds = 1;

    public readonly PXGameLogicConfig m_gameConfig;

    private readonly Plinkset m_game;
    private readonly RoundCharge m_charge;
    private float m_exitAnimationTime;
    private bool m_isQuitting;
    private bool m_bIsFinishedGame;

    public RoundSession(Plinkset game)
    {
        m_game = game;
        m_gameConfig = game.m_CurrentGameConfig ?? throw new InvalidOperationException("No round has been chosen.");
        m_charge = new(game, m_gameConfig);
    }

    /// <summary>The round is being left; the screen has a second to slide out.</summary>
    public event Action? Quitting;

    /// <summary>Set as the round quits: it had reached its end, so it is paid and the summary follows.</summary>
    public bool IsFinishedGame => m_bIsFinishedGame;

    /// <summary>That second is over. True when the round was played to its end and has been paid.</summary>
    public event Action<bool>? Exited;

    /// <summary>None when the round could not start.</summary>
    public GameController? m_gameController { get; private set; }

    /// <summary>Charges, deals and starts the countdown. A round that cannot start costs nothing and quits.</summary>
    /// <param name="createScreen">Called only once the round has been paid for and dealt.</param>
    public void StartGame(
        Func<IRoundScreen>? createScreen = null,
        Func<PXGameSummaryData, GameController>? createController = null
    )
    {
        try
        {
            LogGameStartData();
            if (m_charge.ChargeForGame())
                m_gameController = SetupNewGame(createScreen, createController);
        }
        catch (Exception exception)
        {
            Log.Error("GameSceneController.Initialize: Exception caught. Quitting...\n" + exception.Message);
            m_charge.Refund();
            m_game.resumeGameController.ClearSavedData();
            m_game.m_cvAnalytics.LogStartGameException(exception.Message);
        }
        if (m_gameController is null)
            QuitGame();
    }

    public void Update(float deltaTime)
    {
        m_gameController?.Update(deltaTime);
        StepExit(deltaTime);
    }

    /// <summary>Counts down the second in which the round slides out, and leaves when it is over.</summary>
    public void StepExit(float deltaTime)
    {
        if (m_exitAnimationTime > 0 && (m_exitAnimationTime -= deltaTime) <= 0)
            ExitGame();
    }

    /// <summary>Only a round whose calls have ended is paid; leaving earlier forfeits the charge.</summary>
    public void QuitGame()
    {
        if (m_isQuitting)
            return;
        m_isQuitting = true;
        m_bIsFinishedGame = m_gameController?.GetState() == PXGameLogic.GameState.RoundOver;
        m_exitAnimationTime = ExitSeconds;

        // What is drawn after the round, the jackpot wheel for one, must not follow from the round's seed.
        Rng.Game.Seed((int)m_game.GetTime());
        m_game.ResetCrashPlayerPrefs();
        Quitting?.Invoke();
    }

    private GameController SetupNewGame(
        Func<IRoundScreen>? createScreen,
        Func<PXGameSummaryData, GameController>? createController
    )
    {
        // A round resumes only once, or killing the game would be a way to replay it at will. A save left by
        // another round is not this round's: it gets a seed of its own rather than the config's unset one.
        if (m_gameConfig.isResumedGame && m_game.resumeGameController.SavedDataExists())
            m_game.resumeGameController.ClearSavedData();
        else
        {
            m_gameConfig.randomSeed = SeedAt((float)Clock.RealTime);
            m_game.resumeGameController.SaveGameLogicConfig(m_gameConfig);
        }
        m_gameConfig.StageData.IncreaseNumberOfPlaysPerIteration();
        m_game
            .m_dailySpinners.GetActive()
            ?.RecordRoundPlayed(m_game.stages.GetHighestPlayableStage()?.reference == m_gameConfig.StageData.reference);

        var controller = RoundSetup.SetupNewGame(m_game, m_gameConfig, createController);
        controller.Quit += QuitGame;
        if (createScreen is not null)
            controller.SetGameViewController(createScreen());
        controller.OnGameCreated();
        controller.StartGameCountdown();
        m_gameConfig.bGameIsActive = true;
        return controller;
    }

    private void LogGameStartData() =>
        m_game.m_cvAnalytics.LogRoundStart(m_gameConfig.m_roundIdentifier, m_gameConfig.GetAnalyticsData());

    private static int SeedAt(float secondsSinceStart) => (int)(long)MathF.Round(secondsSinceStart * 1000);

    private void ExitGame()
    {
        m_gameConfig.bGameIsActive = false;
        m_game.resumeGameController.ClearSavedData();
        if (m_bIsFinishedGame && m_gameController is { m_gameSummaryData: var summary })
            CommitGameSummaryData(summary);
        m_game.m_facebook.ClearCache();
        Exited?.Invoke(m_bIsFinishedGame);
    }

    private void CommitGameSummaryData(PXGameSummaryData summary)
    {
        summary.FinalizeRoundData();
        m_game.m_GameSummaryData = summary;
        summary.PayoutGameWinnings();
        Prefs.SetString(PXUserProfiler.LAST_COMPLETED_STAGE_KEY, m_gameConfig.m_sStageRef);
        m_game.riggedGames.RecordRiggedGame(m_gameConfig.m_sStageRef, m_gameConfig.RoundIdText);
    }
}
