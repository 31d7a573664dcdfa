/*
 * Runs one game at a time between a scene and the game logic. NewGame must come first, then
 * StartGame; after that each Update moves the logic on, and its callbacks are passed to the scene.
 * When the calls run out, OnRoundOver either closes the round or has the scene offer a ball, and
 * PurchaseOneMoreCall sets the logic going again until the next round end. Without a scene the
 * news is dropped.
 */
namespace Plinkset.Game.Modes.RushBingo;

/// <summary>
/// Owns the game in play for its scene, and decides after the calls whether to offer an extra ball. Its scene drives
/// it, so the hub never holds it.
/// </summary>
public sealed class RushBingoGameController(IRushBingoScene? gameSceneController) : TovanController, IRushBingoCallbacks
{
    public RushBingoGameLogic? m_activeLogic { get; private set; }
    public IRushBingoScene? m_gameSceneController { get; } = gameSceneController;
    public RushBingoGameLogicConfig? m_gameConfig { get; private set; }
    public RushBingoGameResult? m_gameResult { get; private set; }

    /// <summary>
    /// Replaces any earlier game and its result; the new logic ignores time until StartGame takes
    /// it out of Waiting.
    /// </summary>
    public void NewGame(RushBingoGameLogicConfig config)
    {
        m_gameConfig = config;
        m_gameResult = new RushBingoGameResult(config);
        m_activeLogic = new RushBingoGameLogic(this);
        m_activeLogic.Configure(config, m_gameResult);
        m_activeLogic.m_currentState = RushBingoGameLogic.GameState.Waiting;
    }

    public void StartGame(int startTimeStamp)
    {
        m_activeLogic!.m_currentState = RushBingoGameLogic.GameState.InProgress;
        m_gameResult!.RecordStartTime(startTimeStamp);
    }

    public override void Update(float deltaTime) => m_activeLogic?.Update(deltaTime);

    public List<RBCardData> GetCardData() => m_activeLogic?.GetCards() ?? [];

    public RushBingoGameLogic.GameState GetState() =>
        m_activeLogic?.GetGameState() ?? RushBingoGameLogic.GameState.Waiting;

    public int GetNextBallCost() => m_activeLogic?.GetNextBallCost() ?? 0;

    /// <summary>
    /// The price recorded is the one computed at the last round end, and the cap on extra calls is
    /// checked there, not here. The state has to change as well, since the logic ignores time in
    /// RoundOver.
    /// </summary>
    public void PurchaseOneMoreCall()
    {
        m_activeLogic!.AddExtraCalls(1);
        m_activeLogic.m_currentState = RushBingoGameLogic.GameState.ExtraCalls;
    }

    public void OnRoundOver(int potentialWin, int nextBallCost)
    {
        var logic = m_activeLogic!;
        var finished = logic.PlayerFinishedGame();
        // A potential win below 1 means that no single number pays a whole unit: a best multiplier
        // of 0.1 at a bet of 5 floors to 0.
        if (finished || (potentialWin < 1 && !m_gameConfig!.m_allowFreeExtraBall) || !logic.CanAddExtraCalls(1))
            OnFinalizeRound();
        else
            m_gameSceneController?.OnRoundOver(potentialWin, nextBallCost);
    }

    public void OnFinalizeRound() => m_gameSceneController?.OnFinalizeRound(m_gameResult!, exit: false);

    /// <summary>
    /// Hands over the result as it stands and leaves the logic's state alone, so further updates
    /// would still play on.
    /// </summary>
    public void OnMidRoundExit() => m_gameSceneController?.OnFinalizeRound(m_gameResult!, exit: true);

    public void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData) =>
        m_gameSceneController?.OnBallCalled(ballData, nextBallData);

    public void OnCardStateChanged(RBCardData cardData) => m_gameSceneController?.OnCardStateChanged(cardData);

    public void OnCellStateChanged(RBCardCellData cell) => m_gameSceneController?.OnCellStateChanged(cell);

    /// <summary>
    /// The count covers one card only, so the scene gets the whole result, in which the new bingo
    /// is already recorded.
    /// </summary>
    public void OnBingosChanged(int nNumBingos) => m_gameSceneController?.OnBingosChanged(m_gameResult!);

    public void OnNearBingoAdded(RBCardCellData winningNumberCell, RBBingoData nearBingo) =>
        m_gameSceneController?.OnNearBingoAdded(winningNumberCell, nearBingo);

    public void OnNearBingoRemoved(RBCardCellData winningNumberCell, RBBingoData nearBingo) =>
        m_gameSceneController?.OnNearBingoRemoved(winningNumberCell, nearBingo);
}
