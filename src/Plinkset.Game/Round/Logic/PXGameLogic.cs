namespace Plinkset.Game.Round.Logic;

/// <summary>The rules of one round: its states, what a daub earns, who has won and when it is over. It keeps no time.</summary>
public partial class PXGameLogic : GameLogic
{
    public enum GameState
    {
        Idle = 0,
        Waiting = 1,
        Starting = 2,
        InProgress = 3,

        /// <summary>No more balls come, but called numbers can still be daubed until the end countdown runs out.</summary>
        RoundOver = 4,
        ExtraCalls = 5,

        /// <summary>The end countdown waits for a purchase of extra calls.</summary>
        ExtraCallsPending = 6,
    }

    protected readonly Plinkset m_game = Plinkset.Get();
    protected readonly PXGameLogicConfig m_gameConfig;
    protected readonly PXGameSummaryData m_gameSummaryData;
    private readonly BingoValidator m_validator;
    private readonly PXPowerupLogic m_powerupLogic;
    private readonly List<CharacterWalk> m_characterCurrentPositionPerCard;
    private Action<WinnerData, bool>? m_ReportBingoWinner;
    private Action<bool, int, bool>? m_onExtraCallsPurchased;

    /// <summary>Deals the cards and lays their tiles, drawing from the generator as it was seeded.</summary>
    public PXGameLogic(IGameLogicViewBinding viewBindings, PXGameLogicConfig config, PXGameSummaryData summary)
        : base(viewBindings)
    {
        m_gameConfig = config;
        m_gameSummaryData = summary;
        m_gameData = CreateGameData(config, summary);
        m_gameData.ConfigureCards();
        m_validator = CreateValidator();
        m_gameData.SetupCallbacks(this);
        m_powerupLogic = new(m_gameData, config.m_powerupConfig, this, hideOnJackpotCard: config.HasJackpot);
        m_gameData.ConfigurePowerups(config.m_purchasedPowerups);
        m_characterCurrentPositionPerCard = [.. m_gameData.Cards.Select(card => new CharacterWalk(card))];
        new TilePlacer(m_game, config, m_gameData.Cards).PlaceAll();
    }

    public sealed override PXGameData m_gameData { get; }

    public GameState m_currentState { get; private set; }

    /// <summary>Bingos that are one daub short, on the cards that are shown.</summary>
    public int m_nearBingoCount { get; private set; }

    private bool IsBingoLimitReached =>
        m_gameConfig.m_eGameMode is RDMode.GameMode.Classic or RDMode.GameMode.Pattern
        && m_gameData.m_totalRoundBingos >= m_gameData.m_maxRoundBingos;

    /// <param name="reportBingoWinner">The winner, and whether it is their card's first bingo.</param>
    /// <param name="onExtraCallsPurchased">Whether they were bought, how many, and whether from the popup.</param>
    public void SetupCallbacks(
        Action<WinnerData, bool> reportBingoWinner,
        Action<bool, int, bool> onExtraCallsPurchased
    ) => (m_ReportBingoWinner, m_onExtraCallsPurchased) = (reportBingoWinner, onExtraCallsPurchased);

    public List<CardData> GetCards() => m_gameData.m_bingoCards;

    public GameState GetGameState() => m_currentState;

    public void SetGameState(GameState state)
    {
        if (state == m_currentState)
            return;
        m_currentState = state;
        if (state == GameState.InProgress)
            OnGameStarted();
        else if (state == GameState.RoundOver)
        {
            if (!m_gameSummaryData.m_extraCallsPurchased)
                UpdateNearBingos();
            m_gameData.m_roundEndTime = m_gameConfig.m_fRoundEndTime;
        }
    }

    /// <summary>True while balls are being called.</summary>
    public virtual bool Update(float deltaTime) => m_currentState is GameState.InProgress or GameState.ExtraCalls;

    public bool CallNewBall() => m_gameData.CallBall();

    public override void OnBallCalled(List<BallData> ballData, List<BallData> nextBallData)
    {
        m_powerupLogic.OnBallCalled(ballData);
        base.OnBallCalled(ballData, nextBallData);
    }

    public virtual void AddWinner(WinnerData winner, bool firstBingo)
    {
        winner.m_rank = m_gameData.m_winners.Count + 1;
        m_gameData.ReportWinner(winner);
        m_ReportBingoWinner?.Invoke(winner, firstBingo);
    }

    public int GetTotalRoundBingos() => m_gameData.GetTotalRoundBingos();

    public virtual bool PlayerFinishedGame() => m_gameData.GetTotalPlayerBingos() >= m_gameData.m_maxPlayerBingos;

    public bool CheckRoundEndConditions() =>
        PlayerFinishedGame()
        || m_gameData.m_currentBallIndex >= m_gameData.m_totalRoundCallLimit - 1
        || IsBingoLimitReached;

    public void OnRoundEnded()
    {
        if (m_currentState == GameState.RoundOver)
            return;
        m_gameSummaryData.SetNumberOfMissedDaubs(GetCards(), m_gameData.m_calledNumbers);
        SetGameState(GameState.RoundOver);
        m_game.stages.SetStageUsedFreePremiumSpin(m_gameConfig.m_sStageRef, false);
    }

    /// <summary>Called while the base constructor runs, before the deal.</summary>
    protected virtual PXGameData CreateGameData(PXGameLogicConfig config, PXGameSummaryData summary) =>
        new(config, summary);

    /// <summary>One step. False when it ended the round.</summary>
    protected virtual bool ProcessGameLogic()
    {
        if (!CheckRoundEndConditions())
            return true;
        OnRoundEnded();
        return false;
    }

    protected virtual void OnGameStarted()
    {
        foreach (var cell in GetCards().SelectMany(card => card.Cells))
        {
            m_gameConfig.GetCellReward(cell.m_cardIndex).ForEach(cell.AddReward);
            cell.SpawnInitialRewards();
        }
        OnPowerupLevelChanged(m_powerupLogic.GetNextPowerup());
    }

    private BingoValidator CreateValidator() =>
        m_gameConfig.m_eGameMode switch
        {
            RDMode.GameMode.SpecialObject => new BingoValidatorSpecialObject(),
            RDMode.GameMode.Pursuit => new BingoValidatorPursuit(m_gameConfig.StageData.m_itemsPerPursuitBingo),
            RDMode.GameMode.Assembly => new BingoValidatorAssembly(
                m_gameConfig.StageData.m_assemblyData,
                m_gameData.Cards
            ),
            RDMode.GameMode.NinetyBall => new BingoValidatorNinetyBall(m_gameConfig.m_sbingoPatterns, m_gameData.Cards),
            RDMode.GameMode.Character => new BingoValidatorCharacter(),
            _ => new BingoValidator(m_gameConfig.m_sbingoPatterns),
        };
}
