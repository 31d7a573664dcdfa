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
    protected PXGameLogicConfig m_gameConfig = null!;
    protected PXGameSummaryData m_gameSummaryData = null!;

    /// <summary>The bots, in a round played against them.</summary>
    protected GameBotController? m_robotController;
    private PXGameData? m_data;
    private BingoValidator m_validator = null!;
    private PXPowerupLogic m_powerupLogic = null!;

    /// <summary>Where each card's character stands, as (row, column).</summary>
    private readonly List<GridPoint> m_characterCurrentPositionPerCard = [];
    private Action<WinnerData, bool>? m_ReportBingoWinner;
    private Action<bool, int, bool>? m_onExtraCallsPurchased;

    public PXGameLogic(IGameLogicViewBinding viewBindings)
        : base(viewBindings) { }

    public sealed override PXGameData m_gameData =>
        m_data ?? throw new InvalidOperationException("The round has not been configured.");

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

    /// <summary>Deals the cards and lays their tiles, drawing from the generator as it was seeded. Once, while idle.</summary>
    public virtual void Configure(PXGameLogicConfig config, PXGameSummaryData summary)
    {
        m_gameSummaryData = summary;
        m_gameConfig = config;
        m_data = CreateGameData(config, summary);
        m_data.ConfigureCards();
        m_validator = CreateValidator();
        m_data.SetupCallbacks(this);
        var hideOnJackpotCard = config.HasJackpot;
        m_powerupLogic = new(m_data, config.m_powerupConfig, this, hideOnJackpotCard);
        m_data.ConfigurePowerups(config.m_purchasedPowerups);
        m_characterCurrentPositionPerCard.Clear();
        for (var card = 0; card < config.m_totalCards; card++)
            m_characterCurrentPositionPerCard.Add(new(config.m_rows / 2, config.m_columns / 2));

        InitializeRewardDistributor();
        ConfigureStageTiles(hideOnJackpotCard);
        ConfigureDistributorTiles(hideOnJackpotCard);
        ConfigurePuzzleTiles(hideOnJackpotCard);
        if (config.m_eGameMode != RDMode.GameMode.Character)
        {
            ConfigurePetTileCells(hideOnJackpotCard);
            ConfigureBattleRoyaleTiles(hideOnJackpotCard);
            ConfigureCEPoints(hideOnJackpotCard);
            ConfigureBoosterTiles(hideOnJackpotCard);
        }
        if (config.m_jackpotSet is { } jackpot)
            ConfigureJackpotTiles(jackpot, config.TotalCardCost());
    }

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
            RDMode.GameMode.SpecialObject => new BingoValidatorSpecialObject(""),
            RDMode.GameMode.Pursuit => new BingoValidatorPursuit("", m_gameConfig.StageData.m_itemsPerPursuitBingo),
            RDMode.GameMode.Assembly => new BingoValidatorAssembly("", m_gameConfig.StageData, m_gameData.Cards),
            RDMode.GameMode.NinetyBall => new BingoValidatorNinetyBall(m_gameConfig.m_sbingoPatterns, m_gameData.Cards),
            RDMode.GameMode.Character => new BingoValidatorCharacter(),
            _ => new BingoValidator(m_gameConfig.m_sbingoPatterns),
        };
}
