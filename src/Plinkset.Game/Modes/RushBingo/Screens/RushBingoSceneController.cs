/*
 * Stands between the game controller, which runs the rounds, and the view controller, which shows
 * them, and handles the money for both. The player's actions come in through StartGame,
 * PurchaseOneMoreCall, PlayAgain and the back button; each checks the game state before it acts.
 * The game's reports come back through the On methods and are passed to the view. OnFinalizeRound
 * pays the winnings and sets m_paid, after which later reports can change neither the amounts nor
 * the wallet. ResetGame then starts over, or LeaveScene ends the visit.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Plays Rush Bingo against the player's cherries: charges the bets and the extra balls, and pays once.</summary>
public sealed partial class RushBingoSceneController : EventSceneController, IRushBingoScene
{
    public const string SCENE_NAME = "RushBingoGameScene";
    private const string MenuMusic = "Audio/Music/MenuMusic";
    private const float MusicFade = 2;

    private readonly string m_bgmPath = "Audio/Music/RoundBG3";
    private RushBingoViewController m_viewController = null!;
    private RushBingoEvent? m_rushBingoEvent;
    private RushBingoGameLogicConfig m_gameLogicConfig = null!;
    public RushBingoGameController m_gameController { get; private set; } = null!;
    /// <summary>
    /// Set with the first offline window and not cleared again, so the player is told once per
    /// visit.
    /// </summary>
    private bool m_offlineErrorTriggered;
    private float m_networkCheckInterval = 1;

    // Leaving while a bought ball is still to come pays the game; what that ball reports afterwards is ignored.
    private bool m_paid;

    /// <summary>
    /// Passes the event's reference rather than the event; Initialize looks it up again.
    /// </summary>
    public static bool Open(RushBingoEvent bingoEvent, string? previousSceneName) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                SCENE_NAME,
                parameters: new() { [PARAM_EVENT_REF] = bingoEvent.m_reference, [PARAM_PREV_SCENE] = previousSceneName }
            );

    public override void Initialize()
    {
        var reference = Parameter<string>(EventParameter);
        m_rushBingoEvent = reference is null ? null : Game.Events.Get<RushBingoEvents>().GetEvent(reference);
        if (m_rushBingoEvent is null)
        {
            // A missing reference passes silently; one that matches no event is logged.
            if (reference is not null)
                Log.Error("RushBingoScene: No active RushBingoEvent found! : " + reference);
            // The screen deals from the event's configuration; without one the scene comes up bare and leads back.
            m_uiController = null;
            base.Initialize();
            PXTimerController.ScheduleTimer(0, GoToPrevScene);
            return;
        }

        // Both are made before the base is initialized, so that the scene's getters have something
        // to return while it runs. The first deal comes after it.
        m_gameController = new RushBingoGameController(this);
        m_gameLogicConfig = new RushBingoGameLogicConfig(m_rushBingoEvent);
        base.Initialize();
        ResetGame();
        Game.audioManager.SetBackgroundMusic(m_bgmPath, crossfade: true, MusicFade);
        Game.Resources.LoadSprite(GetBackgroundSpritePath(), (_, sprite) => AnimateToActiveBackground(sprite, 0.3f));
    }

    protected override GameEvent? ActiveEvent => m_rushBingoEvent;

    /// <summary>A game under way is finished or left by the player; going offline is told once, by its own window.</summary>
    protected override bool MustLeave() => false;

    public override bool ShouldPreventScreenSleep() => true;

    public override bool CanShowToasterNotifications() => false;

    public RushBingoGameLogicConfig GetGameLogicConfig() => m_gameLogicConfig;

    public RushBingoGameLogic.GameState GetGameState() => m_gameController.GetState();

    public DauberStyle GetDauberStyle() => Game.userController.GetActiveDauber();

    public bool IsEventActive() => m_rushBingoEvent?.IsActive() ?? false;

    /// <summary>
    /// Without an event the tutorial counts as done, so there is none to start.
    /// </summary>
    public bool IsTutorialComplete() => m_rushBingoEvent?.IsTutorialComplete() ?? true;

    public void StartTutorial() => m_rushBingoEvent?.StartTutorial();

    public void EndTutorial() => m_rushBingoEvent?.EndTutorial();

    public string GetBackgroundSpritePath() => m_rushBingoEvent?.m_backgroundImage ?? "";

    /// <summary>
    /// Deals a new game and is also what runs after a payout when the player stays. m_paid is
    /// cleared first, or the new game's reports would be ignored; the cards are shown last, once
    /// the controller has made them.
    /// </summary>
    public void ResetGame()
    {
        m_paid = false;
        m_gameLogicConfig.ResetGame();
        m_viewController.ResetGame();
        m_gameController.NewGame(m_gameLogicConfig);
        m_viewController.OnCardsCreated(m_gameController.GetCardData());
    }

    /// <summary>
    /// Deals other cards before the bet is charged; in other states the call does nothing.
    /// </summary>
    public void ShuffleCards()
    {
        if (GetGameState() != RushBingoGameLogic.GameState.Waiting)
            return;
        m_gameLogicConfig.ShuffleCards();
        m_gameController.NewGame(m_gameLogicConfig);
        m_viewController.OnCardsCreated(m_gameController.GetCardData());
    }

    /// <summary>
    /// With enough cherries the bet is charged at once; otherwise the store opens and the balance
    /// is tested again when it closes. With a cost of 400 and 300 in hand, the game starts only if
    /// the purchase brings the balance to 400 or more.
    /// </summary>
    public void StartGame()
    {
        if (GetGameState() != RushBingoGameLogic.GameState.Waiting || IsExiting)
            return;
        var cost = m_gameLogicConfig.TotalCurrencyCost();
        if (Tokens >= cost)
            ChargeAndStartGame(cost);
        else
            ShowImpulseBuy(cost, () => ChargeOrRefresh(cost, () => ChargeAndStartGame(cost)));
    }

    /// <summary>
    /// Works like StartGame, but only between balls, when the round is over.
    /// </summary>
    public void PurchaseOneMoreCall()
    {
        if (GetGameState() != RushBingoGameLogic.GameState.RoundOver || IsExiting)
            return;
        var cost = m_gameController.GetNextBallCost();
        if (Tokens >= cost)
            ChargeAndPurchaseOneMoreCall();
        else
            ShowImpulseBuy(cost, () => ChargeOrRefresh(cost, ChargeAndPurchaseOneMoreCall));
    }

    public void ShowImpulseBuy(int actionCost, Action onHide)
    {
        Game.lobbyController.ShowImpulseCherryStore(actionCost, onHide);
        Game.m_analyticsAV2.LogRushBingoCherryStore(RoundId);
    }

    /// <summary>
    /// Pays and deals again, also while a bought ball is still to be called: that ball then pays nothing more.
    /// </summary>
    public void PlayAgain()
    {
        // The "or" belongs to the pattern: either of the two states will do, and in both the scene
        // must not be exiting.
        if (
            GetGameState() is RushBingoGameLogic.GameState.RoundOver or RushBingoGameLogic.GameState.ExtraCalls
            && !IsExiting
        )
            m_gameController.OnFinalizeRound();
    }

    public override void HandleBackButtonPress()
    {
        // While the balls are being called no case matches and the button does nothing; the same
        // holds once the game is paid and its payout is playing.
        switch (GetGameState())
        {
            case RushBingoGameLogic.GameState.Waiting:
                ConfirmBackButtonPress();
                break;
            case RushBingoGameLogic.GameState.RoundOver or RushBingoGameLogic.GameState.ExtraCalls when !m_paid:
                m_viewController.ShowExitPopup(ConfirmBackButtonPress);
                break;
        }
    }

    /// <summary>
    /// Also serves the exit popup and the offline window. BeginExit returning false stops the call
    /// here, so that leaving is not started over.
    /// </summary>
    public void ConfirmBackButtonPress()
    {
        if (!BeginExit())
            return;
        // Before the bet, or after the payout, nothing is owed and the scene can go. Otherwise the
        // controller has to settle the round first, and OnFinalizeRound leaves when the payout has
        // been shown.
        if (GetGameState() == RushBingoGameLogic.GameState.Waiting || m_paid)
            LeaveScene();
        else
            m_gameController.OnMidRoundExit();
    }

    public void LeaveScene()
    {
        m_viewController.OnBackButtonPressed();
        Game.audioManager.SetBackgroundMusic(MenuMusic, crossfade: true, MusicFade);
        GoToPrevScene();
    }

    public void OnBallCalled(List<RBBallData> ballData, List<RBBallData> nextBallData) =>
        m_viewController.OnBallCalled(ballData);

    public void OnCardStateChanged(RBCardData cardData) => m_viewController.OnCardStateChanged(cardData);

    public void OnCellStateChanged(RBCardCellData cell) => m_viewController.OnCellStateChanged(cell);

    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo) =>
        m_viewController.OnNearBingoAdded(cell, nearBingo);

    public void OnNearBingoRemoved(RBCardCellData cell, RBBingoData nearBingo) =>
        m_viewController.OnNearBingoRemoved(cell, nearBingo);

    public void OnRoundOver(int potentialWin, int nextBallCost)
    {
        // A ball bought before the payout may still end its round afterwards; its offer must not
        // appear over a finished game.
        if (!m_paid)
            m_viewController.OnRoundOver(potentialWin, nextBallCost);
    }

    /// <summary>
    /// Keeps a record of what is won but not yet paid, updated with each change. After the payout
    /// nothing may be recorded, or winnings already paid would stand as unpaid again.
    /// </summary>
    public void OnBingosChanged(RushBingoGameResult gameResult)
    {
        if (m_paid)
            return;
        var winnings = gameResult.GetCurrentWinnings();
        m_viewController.OnBingosChanged(winnings);
        Game.m_rushBingoEvents.RecordUnpaidWinnings(winnings);
    }

    /// <summary>
    /// Pays the round, then reports it. The exit flag only chooses what follows the payout
    /// animation: leaving or a new deal.
    /// </summary>
    public void OnFinalizeRound(RushBingoGameResult gameResult, bool exit)
    {
        if (m_paid)
            return;
        // Set before the transaction, so that a second call, even one made during it, pays
        // nothing.
        m_paid = true;
        var winnings = gameResult.GetCurrentWinnings(out var stats);
        var extra = gameResult.GetExtraRoundWinnings();
        var totalBet = m_gameLogicConfig.TotalCurrencyCost();
        Game.m_inventory.Transaction(
            ItemConstants.Tokens,
            winnings,
            "rush_bingo_reward",
            m_rushBingoEvent!.m_reference,
            RoundId
        );
        Game.m_rushBingoEvents.ResetUnpaidWinnings();

        // Measured against the bet alone, without extra balls: a threshold of 5 and a bet of 400
        // make 2000 a big win.
        var bigWin = winnings >= m_rushBingoEvent.m_bigWinThreshold * totalBet;
        m_viewController.AnimatePayout(winnings, bigWin, exit ? LeaveScene : ResetGame);
        Game.m_rewardMatchEvents.RecordWin(ItemConstants.Tokens, winnings);

        // Finds the pattern that paid most. On a tie the later one wins: of 50, 80 and 80 it is
        // the second 80. Without any pattern the result is null, reported below as an empty name
        // and a count of 0.
        var top = stats.Values.Aggregate(
            (RushBingoGameResult.BingoStat?)null,
            (best, stat) => best is null || stat.payout >= best.payout ? stat : best
        );
        // Bet plus extra balls: 400 and 150 give 550. Both the analytics and the goals receive
        // this sum.
        var spent = totalBet + gameResult.m_totalExtraBallCost;
        Game.m_analyticsAV2.LogRushBingoRound(
            winnings,
            spent,
            totalBet,
            gameResult.m_extraCallsAdded,
            extra,
            gameResult.m_freeBallsGiven,
            stats.Values.Sum(stat => stat.count),
            top?.GetSanitizedName() ?? "",
            top?.count ?? 0,
            m_gameLogicConfig.m_shuffleCount,
            Game.GetTime() - gameResult.m_startTimeStamp,
            RoundId
        );
        Game.m_goalEvents.SignalGoals(new RushSignal(spent, winnings));
    }

    protected override void OnUpdate()
    {
        // Without an event no game controller was made, so there is nothing to advance.
        if (m_rushBingoEvent is null)
        {
            base.OnUpdate();
            return;
        }
        m_gameController.Update(Clock.Delta);
        base.OnUpdate();
        // The connection is not checked while the balls run, and the interval stands still too, so
        // the check resumes after the round.
        if (m_offlineErrorTriggered || GetGameState() == RushBingoGameLogic.GameState.InProgress)
            return;
        // Looks at the connection about once a second instead of in each frame.
        if ((m_networkCheckInterval -= Clock.Delta) > 0)
            return;
        m_networkCheckInterval = 1;
        if (Game.IsOnlineAndTimeValid())
            return;
        m_offlineErrorTriggered = true;
        // Confirming goes the same way as the back button's exit, so a round still unpaid is
        // settled before leaving.
        var window = GenericWindowView.Create(
            "Looks like we're having trouble reaching you.\nDon't worry, any winnings have been added to your wallet.\nPlease check your internet connection and try again later.",
            "Sprites/Icons/iconNoConnection",
            onConfirm: ConfirmBackButtonPress
        );
        window.localizedMessage = false;
        window.Show();
    }

    /// <summary>
    /// Read from the inventory each time, so that cherries bought in the store count at once.
    /// </summary>
    private int Tokens => Game.m_inventory.QuantityOfItem(ItemConstants.Tokens);

    private string RoundId => m_gameLogicConfig.m_roundIdentifier.ToString();

    /// <summary>
    /// Runs when the store has closed. If the balance is still too small nothing is charged, and
    /// the wallet is only brought up to date.
    /// </summary>
    private void ChargeOrRefresh(int cost, Action charge)
    {
        if (Tokens >= cost)
            charge();
        else
            m_viewController.UpdateWallet(0, bounceText: false);
    }

    private void ChargeAndStartGame(int cost)
    {
        // The state is tested again because time may have passed in the store; a game already
        // started is not charged twice. The charge comes last in the condition, so it is tried
        // only in the right state.
        if (GetGameState() != RushBingoGameLogic.GameState.Waiting || !Charge(cost, "charge_for_rush_bingo"))
            return;
        m_gameController.StartGame(Game.GetTime());
        m_viewController.OnGameStarted();
    }

    /// <summary>
    /// Asks for the ball's cost afresh instead of using the one from before the store opened.
    /// </summary>
    private void ChargeAndPurchaseOneMoreCall()
    {
        if (GetGameState() != RushBingoGameLogic.GameState.RoundOver)
            return;
        if (!Charge(m_gameController.GetNextBallCost(), "rush_bingo_extra_ball"))
            return;
        m_gameController.PurchaseOneMoreCall();
    }

    /// <returns>False, with nothing charged, when the player holds too few cherries.</returns>
    private bool Charge(int cost, string eventName)
    {
        // The last test before the cherries are taken; the callers go on only when it passes.
        if (Tokens < cost)
            return false;
        Game.m_inventory.Transaction(ItemConstants.Tokens, -cost, eventName, m_rushBingoEvent!.m_reference, RoundId);
        Game.m_inventory.SendInventory();
        m_viewController.UpdateWallet(0.5f, bounceText: true);
        return true;
    }
}
