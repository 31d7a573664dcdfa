/*
 * Runs the Rush Bingo screen by turning game events into changes on the cards, ball views, payout
 * table and buttons, and by passing button presses on to the controller. A game goes from reset
 * and deal, through the calls, to the extra-ball offer and the payout. LockInput decides which
 * buttons respond, from the lock flag, the game state and whether the event is active; a deal
 * locks them and a countdown in OnUpdate opens them again. Delayed steps go through After, which
 * drops them once the screen's node is gone.
 */
using RushBingoLogicState = Plinkset.Game.Modes.RushBingo.RushBingoGameLogic.GameState;

namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>The Rush Bingo screen: betting, the four cards, the calls, the extra-ball offer and the payout.</summary>
public sealed partial class RushBingoView : CasualView
{
    private const float BALL_AREA_TABLET_SCALE = 1.25f;
    private const float ENTRY_SHUFFLE_DELAY = 1;
    private const float SHUFFLE_LOCKOUT_TIME = 1.2f;
    /// <summary>
    /// Used twice: as the wait before the extra-ball offer replaces the betting controls, and as
    /// the default wait before a payout.
    /// </summary>
    private const float EXTRA_CALLS_DELAY = 0.75f;
    /// <summary>
    /// Covers the whole trip of the winnings panel: 0.5 to the middle, 0.5 waiting, 1.5 while the
    /// cherries fly and 0.5 home make 3 seconds. Change it together with those times, or the payout
    /// completes while the panel is still moving.
    /// </summary>
    private const float PayoutSeconds = 3;
    private const float REWARD_ANIM_PANEL_SCALE = 1.2f;
    private const float REWARD_ANIM_PANEL_MOVE_TIME = 0.5f;
    private const float REWARD_ANIM_WAIT_TIME = 0.5f;

    private const float ParticleSize = 34;

    // How long the panel stays in the middle after its cherries start to fly.
    private const float RewardPanelStay = 1.5f;

    private RushBingoViewController m_rushBingoViewController = null!;
    private RushBingoGameLogicConfig m_gameLogicConfig = null!;
    private bool m_firstLoadComplete;
    /// <summary>
    /// Not null only while the first deal waits for its entry delay.
    /// </summary>
    private List<RBCardData>? m_entryDeal;
    private float m_lastWalletValue;
    private TovanAnimBase? m_walletAnim;
    /// <summary>
    /// Seconds left until the buttons unlock after a deal. A negative value means that no countdown
    /// is running.
    /// </summary>
    private float m_shuffleTimer = -1;
    /// <summary>
    /// True from the first OnRoundOver of a game until the next reset, so the change to the
    /// extra-ball controls is scheduled once per game.
    /// </summary>
    private bool m_extraCalls;
    /// <summary>
    /// Kept from the latest OnRoundOver for the exit popup.
    /// </summary>
    private int m_potentialWin;

    // Set by the button that ends the calls; a game that pays by itself after its last ball gives the ball its flight.
    private float m_resetDelay = EXTRA_CALLS_DELAY;
    private bool m_locked = true;
    /// <summary>
    /// Goes up with each reset, so that a delayed action can tell whether its own game is still the
    /// current one.
    /// </summary>
    private int m_gameNumber;
    /// <summary>
    /// The figure now on the winnings counter. The departing cherries compare against it so that
    /// they only lower it.
    /// </summary>
    private int m_shownWinnings;
    private Image? m_shuffleButtonImage;

    private static Plinkset Root => Plinkset.Get();
    /// <summary>
    /// Read from the controller at each use. A change of state does not reach the buttons until
    /// LockInput or RefreshBetButtons runs again.
    /// </summary>
    private RushBingoLogicState State => m_rushBingoViewController.GetGameState();

    public RushBingoCardAreaView CardArea => m_cardAreaView;
    public RushBingoPayoutView PayoutTable => m_payoutView;

    /// <summary>
    /// The controller and its config come first, because the steps below and every later handler
    /// read them. The wallet is shown at once without counting up, and the tutorial starts only
    /// while it has not been completed.
    /// </summary>
    protected override void OnInitialized()
    {
        base.OnInitialized();
        m_rushBingoViewController = (RushBingoViewController)m_parentController!;
        m_gameLogicConfig = m_rushBingoViewController.GetGameLogicConfig();
        m_lastWalletValue = Root.m_inventory.QuantityOfItem(ItemConstants.Tokens);
        UpdateWallet(0, bounceText: false);
        var dauber = m_rushBingoViewController.GetDauberStyle();
        m_cardAreaView.Initialize(m_gameLogicConfig, dauber);
        m_shuffleButtonImage = m_shuffleButton.m_icon?.image;
        if (LayoutHelper.IsTablet())
        {
            m_baseCallView.SetBallScale(BALL_AREA_TABLET_SCALE);
            m_extraCallView.SetBallScale(BALL_AREA_TABLET_SCALE);
        }
        m_bigWinView.Initialize(this);
        if (!m_rushBingoViewController.IsTutorialComplete())
        {
            m_rushBingoViewController.StartTutorial();
            m_tutorialViewController.Setup(this);
            m_tutorialViewController.StartTutorial();
        }
    }

    /// <summary>The first visit's walk is over, skipped or not.</summary>
    public void EndTutorial() => m_rushBingoViewController.EndTutorial();

    private void ShowHelp() => m_rushBingoViewController.ShowHelp();

    /// <summary>Stops the lock timer, so that nothing unlocks while the scene goes.</summary>
    public void OnBackButtonPressed() => m_shuffleTimer = -1;

    /// <summary>
    /// Puts the screen back to betting with the figures of the current config. It does not unlock
    /// anything; the countdown after a deal does that.
    /// </summary>
    public void OnResetGame()
    {
        m_gameNumber++;
        ShowBettingControls(true);
        m_extraCalls = false;
        RefreshBetButtons();
        m_totalBetText.SetText($"{m_gameLogicConfig.TotalCurrencyCost():N0}", false);
        m_payoutView.Setup(m_gameLogicConfig);
        m_payoutView.OnUpdateBetPerCard(m_gameLogicConfig.m_currentBetPerCard);
        // The base view gets the default calls and the extra view the bought ones. The extra view
        // is switched off when the config allows no extra calls.
        m_baseCallView.Setup(m_gameLogicConfig.m_numDefaultCalls, m_gameLogicConfig.m_maxBallCallCount);
        m_extraCallView.Setup(m_gameLogicConfig.m_numMaxExtraCalls, m_gameLogicConfig.m_maxBallCallCount);
        m_extraCallView.Node.Active = m_gameLogicConfig.m_numMaxExtraCalls > 0;
        ShowWinnings(0, bounce: false);
        m_background.SetAnimationState(exiting: false);
    }

    /// <summary>
    /// Locks the buttons until the deal is done. The first deal waits 1 second and then counts down
    /// 1.2, so the screen opens after about 2.2 seconds; later deals take only the 1.2.
    /// </summary>
    public void OnCardsCreated(List<RBCardData> cards)
    {
        LockInput(true);
        // Stops the countdown of an earlier deal, which could otherwise unlock the buttons before
        // these cards are dealt.
        m_shuffleTimer = -1;
        // A deal made before the entry deal flips in replaces it, so the board shows the cards that are played.
        if (m_entryDeal is not null)
            m_entryDeal = cards;
        else if (m_firstLoadComplete)
            DealCards(cards);
        else
        {
            m_firstLoadComplete = true;
            m_entryDeal = cards;
            After(
                ENTRY_SHUFFLE_DELAY,
                () =>
                {
                    // Cleared before dealing, so that the next deal goes straight to the cards
                    // instead of being stored here.
                    var latest = m_entryDeal;
                    m_entryDeal = null;
                    DealCards(latest);
                }
            );
        }
    }

    public void OnGameStarted()
    {
        LockInput(true);
        m_background.SetAnimationState(exiting: true);
    }

    public void OnBallCalled(List<RBBallData> balls)
    {
        // The first ball decides the view for the whole list. Call indexes start at 0, so with 30
        // default calls index 29 goes to the base view and index 30 to the extra view.
        if (balls.Count == 0)
            return;
        (balls[0].m_callIndex < m_gameLogicConfig.m_numDefaultCalls ? m_baseCallView : m_extraCallView).OnBallCalled(
            balls
        );
    }

    public void OnCellStateChanged(RBCardCellData cell)
    {
        m_cardAreaView.OnCellStateChanged(cell);
        m_payoutView.OnCellStateChanged(cell);
    }

    public void OnNearBingoAdded(RBCardCellData cell, RBBingoData nearBingo)
    {
        m_cardAreaView.OnNearBingoAdded(cell, nearBingo);
        m_payoutView.OnNearBingoAdded(cell, nearBingo);
    }

    public void OnBingosChanged(int winnings) => ShowWinnings(winnings, bounce: true);

    /// <summary>
    /// May run several times in a game, once more after a bought ball. The figures and the
    /// unlocking take effect at once, while the change of controls waits 0.75 seconds and happens
    /// only the first time.
    /// </summary>
    public void OnRoundOver(int potentialWin, int nextBallCost)
    {
        if (!m_extraCalls)
        {
            m_extraCalls = true;
            var game = m_gameNumber;
            After(
                EXTRA_CALLS_DELAY,
                () =>
                {
                    // A reset during the wait has already brought back the betting controls, and
                    // this late call would hide them again.
                    if (game != m_gameNumber)
                        return;
                    ShowBettingControls(false);
                }
            );
        }
        m_potentialWin = potentialWin;
        m_freeBallTextContainer.Active = nextBallCost == 0;
        m_extraBallTextContainer.Active = nextBallCost != 0;
        m_chanceToWinText.SetText($"{potentialWin:N0}", false);
        m_extraCallPriceText.SetText($"{nextBallCost:N0}", false);
        LockInput(false);
    }

    /// <summary>
    /// Waits out the reset delay, shows the winnings and then calls onComplete. With no winnings it
    /// completes right after the delay. An ordinary win completes 3 seconds later, so after 0.75 +
    /// 3 = 3.75 seconds, or 3 after Collect. A big win starts those 3 seconds only when its own
    /// view calls back.
    /// </summary>
    public void AnimatePayout(int winnings, bool bigWin, Action onComplete)
    {
        var delay = m_resetDelay;
        LockInput(true);
        if (winnings < 1)
            After(delay, onComplete);
        else if (bigWin)
            After(
                delay,
                () =>
                {
                    m_bigWinView.Setup(
                        winnings,
                        () =>
                        {
                            AnimateWinningsPanel(winnings);
                            After(PayoutSeconds, onComplete);
                        }
                    );
                    m_bigWinView.Show();
                }
            );
        else
        {
            After(delay, () => AnimateWinningsPanel(winnings));
            After(delay + PayoutSeconds, onComplete);
        }
    }

    public void ShowExitPopup(Action onExit) =>
        RushBingoExitView.Open(
            m_potentialWin,
            () =>
            {
                // Set before onExit, so that a payout begun by leaving starts without the wait.
                m_resetDelay = 0;
                onExit();
            }
        );

    public void UpdateWallet(float animationTime, bool bounceText)
    {
        var value = Root.m_inventory.QuantityOfItem(ItemConstants.Tokens);
        // Ends a count that is still running, so that two animations do not write to the same
        // text.
        m_walletAnim?.SkipAnimation();
        m_walletAnim = null;
        if (animationTime > 0)
            m_walletAnim = TovanAnim
                .Get()
                .AnimateFloat(
                    m_lastWalletValue,
                    value,
                    animationTime,
                    shown => ShowWallet((int)shown),
                    () => ShowWallet(value)
                );
        else
            ShowWallet(value);
        if (bounceText)
            TovanAnim.Get().BounceScale(m_walletText.Node, Vector2.One, Vector2.One * 1.2f, 0.15f, 0.2f);
        // Holds the target even while the text is still counting, so the next count starts from
        // the true balance and not from a figure on the way. The closing callback above writes the
        // integer balance itself.
        m_lastWalletValue = value;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_shuffleTimer < 0)
            return;
        // Set to -1 on expiry, so the unlock happens once per deal and not on each later frame.
        if ((m_shuffleTimer -= Clock.Delta) <= 0)
        {
            m_shuffleTimer = -1;
            LockInput(false);
        }
    }

    /// <summary>Play, the bet and shuffle between games; the extra-ball offer and play again after the calls.</summary>
    private void ShowBettingControls(bool betting)
    {
        m_playButton.Node.Active = betting;
        m_betScaleContainer.Active = betting;
        m_shuffleButton.Node.Active = betting;
        m_playAgainButton.Node.Active = !betting;
        m_extraCallArea.Active = !betting;
        m_chanceToWinPanel.Active = !betting;
    }

    private void ShowWinnings(int winnings, bool bounce)
    {
        m_shownWinnings = winnings;
        m_winningsText.SetText($"{winnings:N0}", false, bounceTextOnUpdate: bounce);
    }

    /// <summary>
    /// Shows 999,999 in full and shortens from 1,000,000 upwards, which keeps the pill narrow.
    /// </summary>
    private void ShowWallet(int value) =>
        m_walletText.SetText(
            value >= 1_000_000 ? TextHelper.AbbreviateWithThousandsThreshold(value, 1_000_000, 2) : $"{value:N0}",
            false
        );

    private void DealCards(List<RBCardData>? cards)
    {
        if (cards is null)
            return;
        m_cardAreaView.Setup(cards);
        m_shuffleTimer = SHUFFLE_LOCKOUT_TIME;
    }

    /// <summary>
    /// Sets every button from the lock and the current state. Play and shuffle need an unlocked
    /// screen, the waiting state and an active event, and the extra ball needs all but the waiting
    /// state. Collect needs only the unlock, so it still works when the event has ended. The flag
    /// is stored first because RefreshBetButtons reads it.
    /// </summary>
    private void LockInput(bool locked)
    {
        m_locked = locked;
        var waiting = State == RushBingoLogicState.Waiting;
        var open = !locked && m_rushBingoViewController.IsEventActive();
        m_playButton.SetInteractiveState(waiting && open);
        m_shuffleButton.SetInteractiveState(waiting && open);
        // The shuffle picture greys with its button, so that a locked deck reads as locked.
        m_shuffleButtonImage?.Desaturation = waiting && open ? 0 : 1;
        RefreshBetButtons();
        m_playAgainButton.SetInteractiveState(!locked);
        m_extraCallButton.SetInteractiveState(open);
        // Back, help and store stay open while waiting, even during the lock after a deal. They
        // are shut while the calls run, and in the other states they follow the lock.
        var hudOpen = waiting || (!locked && State != RushBingoLogicState.InProgress);
        m_backButton.SetInteractiveState(hudOpen);
        m_helpButton.SetInteractiveState(hudOpen);
        m_storeButton.SetInteractiveState(hudOpen);
    }

    /// <summary>
    /// The share runs from 0 at the lowest bet to 1 at the highest, so the plus button shuts at 1
    /// and the minus button at 0. Anything between leaves both open.
    /// </summary>
    private void RefreshBetButtons()
    {
        var open = !m_locked && State == RushBingoLogicState.Waiting && m_rushBingoViewController.IsEventActive();
        var share = m_gameLogicConfig.PercentOfMaxBetTier();
        m_betIncrementButton.SetInteractiveState(open && share < 1);
        m_betDecrementButton.SetInteractiveState(open && share > 0);
    }

    private void IncrementBet() => ChangeBet(up: true);

    private void DecrementBet() => ChangeBet(up: false);

    /// <summary>
    /// The config changes first, and the total, the payouts and the limits are then read back from
    /// it. The buttons are refreshed last, since the new bet may be the lowest or the highest.
    /// </summary>
    private void ChangeBet(bool up)
    {
        if (up)
            m_gameLogicConfig.IncrementBet();
        else
            m_gameLogicConfig.DecrementBet();
        m_totalBetText.SetText($"{m_gameLogicConfig.TotalCurrencyCost():N0}", false, bounceTextOnUpdate: true);
        m_payoutView.OnUpdateBetPerCard(m_gameLogicConfig.m_currentBetPerCard);
        Root.audioManager.FireSoundEvent(
            up ? PXSoundEvents.EventKey.OnBetIncremented : PXSoundEvents.EventKey.OnBetDecremented
        );
        RefreshBetButtons();
    }

    /// <summary>The winnings panel comes to the middle, sends its cherries to the wallet, and goes home.</summary>
    private void AnimateWinningsPanel(int winnings)
    {
        var sound = Root.audioManager;
        sound.FireSoundEvent(PXSoundEvents.EventKey.RushWinningsFly);
        var panel = m_winningsPanel;
        var home = panel.Position;
        var parent = panel.Parent ?? Node;
        // The screen's centre and the panel's are both taken into the parent's space, and the gap
        // is added to home. With home at (20, 10), the panel's centre at (100, 50) and the
        // screen's at (400, 300), the panel goes to (320, 260).
        var middle = home + parent.ToLocal(Node.WorldRect.Center) - parent.ToLocal(panel.WorldRect.Center);
        // Each move waits one half, 0.25 seconds, and runs for the other, so it ends at the full
        // 0.5.
        var (half, big) = (REWARD_ANIM_PANEL_MOVE_TIME / 2, Vector2.One * REWARD_ANIM_PANEL_SCALE);
        var anim = TovanAnim.Get();
        anim.AnchoredTranslate(panel, middle, half, null, half, TovanAnimEaseType.EaseInOutSin);
        anim.Scale(panel, Vector2.One, big, half, null, half, TovanAnimEaseType.EaseInOutSin);
        After(
            REWARD_ANIM_PANEL_MOVE_TIME + REWARD_ANIM_WAIT_TIME,
            () =>
            {
                sound.FireSoundEvent(PXSoundEvents.EventKey.RushWinningsAdd);
                AnimateCurrency(winnings);
            }
        );
        // Starts 2.5 seconds in. The cherries start at 1 second and the last of them lands before
        // 2.5, so the panel goes home after they have all left it.
        After(
            REWARD_ANIM_PANEL_MOVE_TIME + REWARD_ANIM_WAIT_TIME + RewardPanelStay,
            () =>
            {
                anim.AnchoredTranslate(panel, home, half, null, half, TovanAnimEaseType.EaseInOutSin);
                anim.Scale(panel, big, Vector2.One, half, null, half, TovanAnimEaseType.EaseInOutSin);
            }
        );
    }

    private void AnimateCurrency(int winnings)
    {
        // One cherry per token won up to 100, so 7 gives 7 and 250 gives 100. The lower bound
        // keeps the divisions by count valid.
        var count = Math.Clamp(winnings, 1, 100);
        var start = m_rewardParticleContainer.ToLocal(m_winningsPanel.WorldRect.Center);
        var end = m_rewardParticleContainer.ToLocal(m_walletText.Node.WorldRect.Center);
        // Each cherry grows or shrinks on its way to the size of the wallet's figures.
        var wallet = m_walletText.Node.WorldRect;
        var size = m_rewardParticleContainer.ToLocal(wallet.Max) - m_rewardParticleContainer.ToLocal(wallet.Min);
        // The smaller side of the wallet text sets the final scale: a height of 17 against a
        // cherry of 34 gives 0.5.
        var landing = Vector2.One * (MathF.Min(MathF.Abs(size.X), MathF.Abs(size.Y)) / ParticleSize);
        for (var i = 0; i < count; i++)
        {
            // The callbacks run after the loop has moved on and would all see the final i, so each
            // keeps its own copy.
            var index = i;
            // Spreads the starts over less than a second: 4 cherries leave at 0, 0.25, 0.5 and
            // 0.75. Without the cast the integer division would give 0 for each.
            var delay = i / (float)count;
            var particle = Kit.Icon("Sprites/Icons/icontokens", ParticleSize).Faded(0);
            m_rewardParticleContainer.AddChild(particle.Floating());
            var from = start + InCircle(50);
            // The curve bends through the midpoint shifted by 160, with some scatter, so the
            // cherries do not all follow one line.
            var control = (start + end) / 2 + new Vector2(0, 160) + InCircle(50);
            particle.LocalPosition = from;
            var anim = TovanAnim.Get();
            anim.Fade(particle, 1, 0.15f, startDelay: delay);
            anim.Scale(particle, Vector2.One, landing, 0.5f, null, delay, TovanAnimEaseType.EaseInCubic);
            anim.TranslatePathBezier(
                particle,
                from,
                control,
                end,
                0.5f,
                () =>
                {
                    // The first cherry to leave is the first to land, and it alone starts the
                    // wallet's count, which then runs once for the whole flight.
                    if (index == 0)
                        UpdateWallet(2, bounceText: true);
                    particle.Destroy();
                },
                delay,
                TovanAnimEaseType.EaseInCubic,
                () =>
                {
                    // Only ever down: the counter empties as the cherries leave.
                    var left = (int)(winnings * (1 - (index + 1) / (float)count));
                    // For winnings of 4 and 4 cherries the counter goes 3, 2, 1, 0. The last index
                    // always gives 0.
                    if (left < m_shownWinnings)
                        ShowWinnings(left, bounce: true);
                }
            );
        }
    }

    private static Vector2 InCircle(float radius)
    {
        // The square root spreads the points evenly over the disc. A random value of 0.25 gives
        // half the radius, which encloses a quarter of the area; without the root the points would
        // crowd the centre.
        var angle = Rng.Decor.Range(0f, MathF.Tau);
        var distance = radius * MathF.Sqrt(Rng.Decor.Value());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }

    /// <summary>
    /// Runs the action later unless the screen's node is gone by then. A reset does not cancel it,
    /// so an action tied to one game has to check m_gameNumber itself, as OnRoundOver does.
    /// </summary>
    private void After(float seconds, Action action)
    {
        var game = Node;
        PXTimerController.ScheduleTimer(
            seconds,
            () =>
            {
                if (game.Exists)
                    action();
            },
            label: "_timer"
        );
    }

    private void OnPressStartGame() => m_rushBingoViewController.StartGame();

    private void OnPressShuffle() => m_rushBingoViewController.ShuffleCards();

    private void OnPressOneMoreCall()
    {
        // Set before the purchase, so that a payout following this ball waits for its flight. It
        // also undoes a 0 left by Collect or by leaving.
        m_resetDelay = EXTRA_CALLS_DELAY;
        m_rushBingoViewController.PurchaseOneMoreCall();
        m_extraCallParticles.Play();
    }

    private void OnPressPlayAgain()
    {
        // No ball is in flight here, so the payout can start at once. It must be set before the
        // controller is called, because AnimatePayout reads it on entry.
        m_resetDelay = 0;
        m_rushBingoViewController.PlayAgain();
    }

    /// <summary>
    /// The callback rereads the balance and shows it without counting up.
    /// </summary>
    private void OnPressStore() =>
        Root.lobbyController.ShowCherryStore(() => UpdateWallet(0, bounceText: false), calledFromGame: true);

    private void OnPressBack() => m_rushBingoViewController.HandleBackButtonPress();
}
