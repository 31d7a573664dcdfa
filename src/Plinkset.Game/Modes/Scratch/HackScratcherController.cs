/*
 * Joins the daily scratcher's round logic to its screen. NewGame builds and configures the logic
 * with this object as its view binding, then hands the dealt cards to the view; Update ticks the
 * logic and starts play. An opened number is queued in the logic through ScratchNumber, and
 * results come back through the binding methods, some of which pass them to the view. The view has
 * to be set before NewGame, because calls to a missing view are silently dropped.
 */
namespace Plinkset.Game.Modes.Scratch;

/// <summary>Runs one daily-scratcher card's round and passes what it reports to the scratcher's screen.</summary>
public sealed class HackScratcherController(PXGameSummaryData summary) : TovanController, IGameLogicViewBinding
{
    /// <summary>
    /// The numbers matter: ScratchCard holds a power-up as -1 or -2 and casts the negated entry, so
    /// -2 becomes DoubleDaub.
    /// </summary>
    public enum PowerupType
    {
        None = 0,
        SingleDaub = 1,
        DoubleDaub = 2,
    }

    private IScratcherView? m_gameViewController;
    private IScratcherScene? m_gameSceneController;
    private bool bIsQuitting;

    public PXGameLogicConfig m_gameConfig { get; private set; } = null!;
    public PXGameSummaryData m_gameSummaryData { get; } = summary;
    /// <summary>
    /// Null until NewGame, which has to run before the first Update or scratch.
    /// </summary>
    public HackGameLogicScratchers m_activeLogic { get; private set; } = null!;
    public bool IsFinished => bIsQuitting;

    public static bool HasScratchCards() => Plinkset.Get().m_inventory.QuantityOfItem(ItemConstants.BingoScratcher) > 0;

    public void SetScratcherViewController(IScratcherView view, IScratcherScene scene) =>
        (m_gameViewController, m_gameSceneController) = (view, scene);

    public void NewGame(PXGameLogicConfig config)
    {
        m_gameConfig = config;
        m_activeLogic = new HackGameLogicScratchers(this);
        m_activeLogic.SetupCallbacks((_, _) => { }, (_, _, _) => { });
        m_activeLogic.Configure(config, m_gameSummaryData);
        m_activeLogic.SetGameState(PXGameLogic.GameState.Waiting);
        OnGameCreated();
    }

    public void OnGameCreated() => m_gameViewController?.SetupBingoCards(m_activeLogic.GetCards(), m_gameConfig);

    public override void Update(float deltaTime)
    {
        // Ticked first, so a logic that reaches Starting in this frame is in progress by its end.
        m_activeLogic.Update(deltaTime);
        if (m_activeLogic.GetGameState() == PXGameLogic.GameState.Starting)
            StartGame();
    }

    public void StartGame() => m_activeLogic.SetGameState(PXGameLogic.GameState.InProgress);

    public void ScratchNumber(int number) => m_activeLogic.AddScratchedNumber(number);

    /// <summary>
    /// Looks at the first card only; with no card, or one of another kind, the answer is false.
    /// </summary>
    public bool IsGoodDaub(int number) =>
        m_activeLogic.GetCards() is [CardDataScratchers card, ..] && card.IsOnCard(number);

    /// <summary>Opens numbers of the card that are neither daubed nor called, as if scratched.</summary>
    public bool OnPowerupScratched(PowerupType powerup)
    {
        if (powerup == PowerupType.None || m_activeLogic.GetCards() is not [var card, ..])
            return false;
        // Both cells of a double are picked in one go, before either number is queued. For a
        // single with no open cell left, the list is empty and the result is still true.
        var cells =
            powerup == PowerupType.DoubleDaub ? card.GetUniqueUndaubbedCells(2)
            : card.GetUndaubbedCell() is { } cell ? [cell]
            : [];
        cells.ForEach(cell => ScratchNumber(cell.m_callNumber));
        return true;
    }

    public void QuitGame()
    {
        // The flag also answers IsFinished, and a repeated call does not reach the scene again.
        if (bIsQuitting)
            return;
        bIsQuitting = true;
        m_gameSceneController?.QuitGame();
    }

    public void OnCardStateChanged(CardData cardData) => m_gameViewController?.OnCardStateChanged(cardData);

    public void OnBingosChanged(int nNumBingos) { }

    public void OnBallCalled(List<BallData> ballData, List<BallData> nextBallData) =>
        ballData.ForEach(ball => m_gameViewController?.OnBallCalled(ball.m_callNumber));

    public void OnCellStateChanged(CardCellData cell, bool validateBingo) =>
        m_gameViewController?.OnCellStateChanged(cell);

    public void OnPowerupActivated(PowerupData powerupData) { }

    public void OnNextPowerupReady(PowerupData? powerupData) { }

    public void OnPowerupLevelChanged(PowerupData? powerupData) { }

    public void OnPowerupsRolled(List<PowerupData> powerups) { }

    public void OnCellRewardAdded(CardCellData cell) { }

    public void StopReels() { }

    public void OnCellTouched(int column, int row, int cardIndex) { }

    public void OnBingoCellRewardCollected(CardCellData cell) { }

    public void OnCharacterPathsMade(int cardIndex, List<Stack<AStar.Node>> paths) { }
}
