/*
 * Runs the game as a chain of callbacks. A bet locks the buttons, is decided and booked by the
 * controller, and flips a card; CheckIsGameOver then either ends the game or sends the new
 * winnings flying. After a win the amount counts up, the ladder lights, the card moves to the
 * history, and IncrementTier raises m_tier and unlocks the buttons. Until that last step m_tier
 * still names the tier just played, and the steps in between use it as their index. A loss, a
 * cash-out and the top tier all finish through ShowGameOver.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>The board: bet red or black, watch the card, climb a tier or lose the stake; or cash out between bets.</summary>
public sealed partial class RiskGameView : CasualView
{
    public enum BetColour
    {
        None = 0,
        Red = 1,
        Black = 2,
    }

    private PXText m_title = null!;
    private RiskGameButton m_betButton1 = null!;
    private RiskGameButton m_betButton2 = null!;
    private PXUIButton m_cashOutButton = null!;
    private const string BurstName = "burst";

    private PXText m_multiplerLabel = null!;
    private ClipPlayer m_multiplerAnimator = null!;
    private RiskGameWinningsView m_winningsText = null!;
    private RiskGameDeckView m_deck = null!;
    private RiskGameTiersView m_tiersPanels = null!;
    private RiskGameOverView m_gameOverView = null!;
    private Node m_currentWinningsViewItem = null!;
    private Node m_historyViewItem = null!;
    private RiskGameViewController m_controller = null!;
    private BetColour m_betColour;
    private RiskGame m_data = null!;
    private int m_tierCount = 1;
    private float m_currentWinnings;
    private float m_totalWinnings;
    /// <summary>
    /// Holds what the end screen will show. It starts empty, and each bet replaces it: a won bet
    /// with the whole winnings so far, a lost one with an empty group.
    /// </summary>
    private RewardGroup m_finalRewards = new(RDRewardGroup.GrantMethod.All);

    public int m_tier { get; private set; }
    public bool m_isGameOver { get; private set; }
    public RiskGameDeckView Deck => m_deck;
    /// <summary>
    /// Asking one button is enough, because ToggleBetButtons switches both together.
    /// </summary>
    public bool CanBet => m_betButton1.IsInteractable;

    /// <summary>Whether both bet buttons beat, as they do while a bet can be placed.</summary>
    public bool BetsPulse => m_betButton1.IsPulsing && m_betButton2.IsPulsing;
    public string m_exitText { get; private set; } = "";

    /// <summary>
    /// Needs m_controller, which Build assigns. The game-over panel, the deck and the winnings are
    /// each initialised before their own Setup, since that casts m_parent to this board.
    /// </summary>
    public void Setup(RiskGame data)
    {
        m_data = data;
        m_title.SetText(data.Title);
        m_tierCount = m_controller.TierCount;
        // The game-over panel stands from the start, unseen until its animation plays.
        m_gameOverView.Initialize(this);
        m_gameOverView.Setup();
        m_gameOverView.Show();
        m_deck.Initialize(this);
        m_deck.Setup(m_tierCount);
        m_deck.Show();
        m_winningsText.Initialize(this);
        // The wager for round 0 is the round's cherries, so the player's starting amount is shown
        // before any bet.
        m_winningsText.Setup(m_controller.GetWagerForRound(0));
        m_winningsText.UpdateNextWinnings(m_controller.GetWinningsForRound(m_tier));
        m_winningsText.Show();
        m_tiersPanels.Setup(this, m_controller.GetWinningsForTiers());
        m_multiplerLabel.SetText(" ", false);
        // With no tiers the bets stay locked and cashing out is the one way on.
        ToggleBetButtons(m_tierCount > 0);
        ToggleCashOutButton(true);
    }

    public void OnBetRed() => OnBet(BetColour.Red);

    public void OnBetBlack() => OnBet(BetColour.Black);

    /// <summary>
    /// Books nothing, because each won bet was credited when it was placed. The check ignores a
    /// press while a card is in play or after the game has ended.
    /// </summary>
    public void OnCashOut()
    {
        if (!m_cashOutButton.Interactable)
            return;
        ToggleButtons(false);
        Sfx.Play(PXSoundEvents.EventKey.RiskGameTierIncrease);
        ShowGameOver("PX#Cashed out!");
    }

    public void CheckIsGameOver()
    {
        if (m_isGameOver)
        {
            ShowGameOver("PX#Game Over");
            Sfx.Play(PXSoundEvents.EventKey.RiskGameCardWrong);
            return;
        }
        // The tier has not been raised yet, so this is the multiplier of the bet just won.
        var multiplier = m_data.TierPrizeMultipliers[m_tier];
        m_multiplerLabel.SetText($"{multiplier}x", false, true);
        TovanAnim.Get().BounceScale(m_multiplerLabel.Node, Vector2.One, new(1.4f), 0.15f, 0.3f);
        m_multiplerAnimator.Play(BurstName);
        // Both amounts must be in place before TranslateToWinnings, which reads them for the
        // flying text and the count.
        m_winningsText.m_currentValue = m_currentWinnings;
        m_winningsText.m_totalWinnings = m_totalWinnings;
        m_winningsText.TranslateToWinnings();
    }

    public void OnUpdateTextComplete() => m_tiersPanels.AnimateUpdateTier(m_tier);

    public void MoveCardToHistory() => m_deck.MoveCardToHistory(m_tier);

    public void IncrementTier()
    {
        // With three tiers, winning tier 2 makes this 3, which fails the check below and ends the
        // game as won; winning tier 1 makes it 2 and opens the next bet.
        m_tier++;
        m_multiplerAnimator.Stop();
        if (!m_isGameOver && m_tier < m_tierCount)
        {
            m_winningsText.UpdateNextWinnings(m_controller.GetWinningsForRound(m_tier));
            ToggleButtons(true);
            return;
        }
        ShowGameOver("PX#You Won!");
        Sfx.Play(PXSoundEvents.EventKey.RiskGameCardCorrect);
    }

    /// <summary>Shows what was won, which each won bet granted already.</summary>
    public void OnPlayGameOverAnimationComplete()
    {
        // The group is empty after a lost bet, or when the player cashes out before betting, and
        // the game then closes without a reward window.
        var rewards = m_finalRewards.GetRewards();
        if (rewards.Count == 0)
        {
            Log.Warning("RiskGameView: No rewards available");
            m_controller.ExitGame();
            return;
        }
        var window = BasicRewardScreenView.InstantiateWindowView(rewards, ScreenType.Default);
        if (window is null)
        {
            m_controller.ExitGame();
            return;
        }
        // Leaving waits until the window is hidden, so the scene does not change underneath it.
        window.SetOnHidden(m_controller.ExitGame);
        window.Show();
    }

    public void ToggleBetButtons(bool active)
    {
        m_betButton1.SetActive(active);
        m_betButton2.SetActive(active);
    }

    public void ToggleCashOutButton(bool active) =>
        m_cashOutButton.SetState(
            active,
            active ? PXButtonColor.PXButtonColors.Green : PXButtonColor.PXButtonColors.Grey
        );

    public void ToggleButtons(bool isNextTier)
    {
        ToggleBetButtons(isNextTier);
        ToggleCashOutButton(isNextTier);
    }

    /// <summary>
    /// The colour plays no part in the draw; it decides which face the card shows for the result.
    /// </summary>
    private void OnBet(BetColour colour)
    {
        if (m_tier >= m_tierCount || !CanBet)
            return;
        m_betColour = colour;
        // Locked before the draw, so a second press cannot place another bet on the same tier.
        ToggleButtons(false);
        // The result is booked here, before the card turns, so leaving during the animation does
        // not change it.
        var won = m_controller.PlayRound(m_tier, out m_finalRewards);
        m_isGameOver = !won;
        // With 100 cherries and multipliers of 2 and 2, a bet on tier 1 gives 200 here and 400
        // below; the count later runs between the two.
        m_currentWinnings = m_controller.GetWagerForRound(m_tier);
        m_totalWinnings = m_controller.GetWinningsForRound(m_tier);
        m_deck.FlipCard(m_tier, m_betColour, won);
    }

    private void ShowGameOver(string exitText)
    {
        m_exitText = exitText;
        m_currentWinningsViewItem.Active = false;
        m_historyViewItem.Active = false;
        m_gameOverView.PlayGameOverAnimation(exitText);
    }
}
