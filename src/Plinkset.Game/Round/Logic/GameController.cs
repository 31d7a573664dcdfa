using static Plinkset.Game.Round.Logic.PXGameLogic;

namespace Plinkset.Game.Round.Logic;

/// <summary>Runs one dealt round: its two countdowns, the offer of extra calls, and the traffic with the screen.</summary>
public partial class GameController : TovanController, IGameLogicViewBinding
{
    public const string ExtraCallsPopupFeatureKey = "extra_calls_popup";

    public readonly PXGameSummaryData m_gameSummaryData;

    private readonly Plinkset m_game = Plinkset.Get();
    private IRoundScreen? m_gameViewController;
    private float m_timeSinceRoundEnded;
    private bool? m_extraCallsUnlocked;
    private bool bExtraCallsOffered;
    private bool bIsQuitting;

    public GameController(PXGameSummaryData summary) => m_gameSummaryData = summary;

    public PXGameLogicConfig m_gameConfig { get; private set; } = null!;

    /// <summary>Set by <see cref="NewGame"/>.</summary>
    public PXGameLogic m_activeLogic { get; private set; } = null!;

    /// <summary>Deals the round from the generator as it has been seeded.</summary>
    public void NewGame(PXGameLogicConfig config)
    {
        m_gameConfig = config;
        m_activeLogic = CreateLogic();
        m_activeLogic.SetupCallbacks(ReportBingoWinner, OnExtraCallsPurchased);
        m_activeLogic.Configure(config, m_gameSummaryData);
        m_activeLogic.SetGameState(GameState.Waiting);
    }

    /// <summary>Called by <see cref="NewGame"/> once the configuration is kept.</summary>
    protected virtual PXGameLogic CreateLogic() => new GameLogicBingo(this);

    /// <summary>Raised once: the end countdown ran out, or the player left.</summary>
    public event Action? Quit;

    public float m_timeUntilRoundStart { get; private set; } = 5;

    public GameState GetState() => m_activeLogic.GetGameState();

    public List<CardData> GetCardData() => m_activeLogic.GetCards();

    public int GetNearBingoCount() => m_activeLogic.m_nearBingoCount;

    public Dictionary<string, int> GetUndaubedRewards() => m_activeLogic.GetUndaubedRewards();

    public bool AreAllCalledNumbersDaubed() => m_activeLogic.AreAllCalledNumbersDaubed();

    public bool IsExtraCallsPopupActive() =>
        m_gameConfig.m_extraCallsByIAP && m_game.m_features.GetValue(ExtraCallsPopupFeatureKey);

    public void SetGameViewController(IRoundScreen screen) => m_gameViewController = screen;

    /// <summary>The screen builds its cards.</summary>
    public void OnGameCreated() => m_gameViewController?.OnGameCreated(GetCardData(), this);

    public void StartGameCountdown()
    {
        m_activeLogic.SetGameState(GameState.Starting);
        m_timeUntilRoundStart = m_gameConfig.StageData.roundStartCountdown;
    }

    public void StartGame()
    {
        m_activeLogic.SetGameState(GameState.InProgress);
        m_timeSinceRoundEnded = 0;
    }

    public void PauseGameCountdown() => ChangeState(GameState.RoundOver, GameState.ExtraCallsPending);

    /// <summary>Does nothing once the purchase has gone through, or it would cut the bought calls off.</summary>
    public void ResumeGameCountdown() => ChangeState(GameState.ExtraCallsPending, GameState.RoundOver);

    public void PurchaseExtraCalls(bool fromPopup)
    {
        if (!bIsQuitting)
            m_activeLogic.PurchaseExtraCalls(fromPopup);
    }

    public void OnCellTouched(int column, int row, int cardIndex) =>
        m_activeLogic.OnCellTouched(column, row, cardIndex);

    public void OnRoundEndButtonClick()
    {
        m_game.m_analyticsAV2.LogTapRoundEnd();
        QuitGame();
    }

    public void OnMenuExitButtonClick()
    {
        m_game.m_analyticsAV2.LogTapMenuExit();
        QuitGame();
    }

    public void OnGameEnded() => QuitGame();

    public void QuitGame()
    {
        if (bIsQuitting)
            return;
        bIsQuitting = true;
        Quit?.Invoke();
    }

    public override void Update(float deltaTime)
    {
        if (m_activeLogic is null)
            return;
        m_activeLogic.Update(deltaTime);
        if (GetState() == GameState.Starting)
        {
            m_timeUntilRoundStart -= deltaTime;
            OnRoundStarting(m_timeUntilRoundStart);

            // The screen ends its countdown on a negative time, which a frame that lands on zero would never show it.
            if (m_timeUntilRoundStart < 0)
            {
                m_timeUntilRoundStart = 0;
                StartGame();
            }
        }
        else if (GetState() == GameState.RoundOver)
        {
            m_timeSinceRoundEnded += deltaTime;
            var remaining = m_activeLogic.GetRoundEndTime() - m_timeSinceRoundEnded;
            OnRoundEnded(remaining);
            if (remaining <= 0)
                QuitGame();
        }
    }

    /// <summary>Below zero in the countdown's last frame.</summary>
    public void OnRoundStarting(float timeUntilStart) => m_gameViewController?.OnRoundStarting(timeUntilStart);

    /// <summary>Every frame of the end countdown, with the time left; it also decides whether extra calls are offered.</summary>
    public void OnRoundEnded(float timeUntilQuit)
    {
        if (m_gameViewController is null)
            return;
        m_extraCallsUnlocked ??= m_game.stages.ExtraCallsUnlocked();
        var showExtraCalls =
            m_extraCallsUnlocked.Value
            && m_activeLogic.CanCallMoreBalls()
            && (!m_gameConfig.m_extraCallsByIAP || m_game.IsOnlineAndTimeValid());
        m_gameViewController.OnRoundEnded(timeUntilQuit, showExtraCalls);
        if (showExtraCalls && !bExtraCallsOffered)
        {
            bExtraCallsOffered = true;
            LogExtraCallsGameState();
        }
    }

    /// <summary>Where the round stands at the moment when extra calls are offered.</summary>
    public void LogExtraCallsGameState()
    {
        var summary = m_gameSummaryData;
        m_game.m_analyticsAV2.LogExtraCallsOffered(
            m_gameConfig.m_roundIdentifier,
            summary.CurrentBingoRewards().Count(reward => reward.Kind == EPXRewardType.GlobalBingo),
            summary.CardsWith(1),
            summary.CardsWith(2),
            summary.CardsWith(3),
            summary.CardsWith(4),
            summary.GetTotalCherriesEarned(),
            summary.GetTotalCoinsEarned(),
            summary.GetTotalXPEarned()
        );
    }

    private void OnExtraCallsPurchased(bool bought, int count, bool fromPopup)
    {
        m_timeSinceRoundEnded = 0;
        m_gameViewController?.OnExtraCallsPurchased(bought, count, fromPopup);
    }

    private void ChangeState(GameState from, GameState to)
    {
        if (GetState() == from)
            m_activeLogic.SetGameState(to);
    }
}
