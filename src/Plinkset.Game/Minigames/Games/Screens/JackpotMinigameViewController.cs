/*
 * Runs the jackpot box game between the shell's calls and the child views. SetupChosenRewards
 * rolls the prize, StartRound turns it into a deal, and the active board then fetches the deal's
 * contents through ConstructBoxTimeLine. The board reports back through OnBoxesReset,
 * OnDoublerRevealed and OnLastBoxRevealed, from which the counter, the sidebar and the ending are
 * driven. A jackpot ends through the win animation, any other prize through the opening of the
 * remaining boxes.
 */
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>
/// The jackpot boxes: pairs of arrows take the game up to x2 and x3, and the last pair found is the prize, which
/// was granted before the first box opened.
/// </summary>
public sealed partial class JackpotMinigameViewController : MinigameViewController
{
    /// <summary>
    /// Slightly below 16/9, which is about 1.778, so a ratio of exactly 16:9 counts as wide.
    /// </summary>
    public const float ASPECT_RATIO_16X9 = 1.7222222f;
    public const int maxRounds = JackpotMinigameDeal.MaxRounds;

    private JackpotSidebarView jackpotSidebar = null!;
    private JackpotMinigameCounterView jackpotCounter = null!;
    private JackpotMinigameWinAnimation jackpotWinView = null!;
    private CasualViewAnimated helpView = null!;
    private MinigameBoxViewController FourByThreeController = null!;
    private MinigameBoxViewController SixteenByNineController = null!;
    private PXUIButton m_helpButton = null!;
    private PXText helpBoxDialog_1 = null!;
    private PXText helpBoxDialog_2 = null!;
    private PXText helpBoxDialog_3 = null!;
    private bool showingHelpView;
    /// <summary>
    /// Zero until the board first resets, then one-based. The sidebar also uses it as the list
    /// index of the tier being worked towards: in round 1, index 1 is x2.
    /// </summary>
    private int roundNumber;
    private bool m_isJackpotPrize;
    /// <summary>
    /// Zero-based, so the multiplier is this plus one.
    /// </summary>
    private int m_prizeTierIndex;
    /// <summary>
    /// Counts calls of SetupChosenRewards; above one, the board still shows an earlier game and has
    /// to close its boxes.
    /// </summary>
    private int m_numPlays;
    private int m_currentJackpotQuantity;
    private List<Reward> m_currRewards = [];
    private List<Reward> m_currJackpotRewards = [];
    /// <summary>
    /// Null from SetupChosenRewards until StartRound builds the deal; its readers fall back to an
    /// empty list or a zero quantity.
    /// </summary>
    private JackpotMinigameDeal? m_deal;

    public MinigameBoxViewController activeBoxViewController { get; private set; } = null!;

    public int GetJackpotTotal() => m_currentJackpotQuantity;

    public int GetCurrentRoundNumber() => roundNumber;

    public int GetMaxNumberOfRounds() => maxRounds;

    public override void Initialize(CasualSceneController parentController)
    {
        var isWide = Screen.Width / Screen.Height >= ASPECT_RATIO_16X9;
        FourByThreeController.Node.Active = !isWide;
        SixteenByNineController.Node.Active = isWide;
        activeBoxViewController = isWide ? SixteenByNineController : FourByThreeController;
        // Only the chosen board gets a parent and collects its boxes, so the game must reach the
        // board through activeBoxViewController.
        activeBoxViewController.Setup(this);

        Localise(helpBoxDialog_1, "jackpot_minigame_help_top");
        Localise(helpBoxDialog_2, "jackpot_minigame_help_right");
        Localise(helpBoxDialog_3, "jackpot_minigame_help_left");

        helpView.Initialize(null);
        jackpotWinView.Initialize(null);
        jackpotWinView.Setup(this);
        jackpotSidebar.Setup(this);
        jackpotCounter.Setup(this);
        Sfx.Play(PXSoundEvents.EventKey.JackpotMinigameEnter);
        // The base comes last, so that whatever it sets going finds the child views already linked
        // to this controller.
        base.Initialize(parentController);
    }

    public override void OnBetTierChanged(int newTier)
    {
        base.OnBetTierChanged(newTier);
        jackpotCounter.UpdateJackpotTotal(true);
    }

    public override void SetupChosenRewards()
    {
        m_numPlays++;
        roundNumber = 0;
        m_deal = null;
        m_isJackpotPrize = m_minigame.RollIsJackpotPrize();
        // A negative roll is raised to 0 here; the upper end is clamped only where the prize is
        // picked from its list.
        m_rewardIndex = Math.Max(0, m_isJackpotPrize ? m_minigame.RollJackpotIndex() : m_minigame.RollRewardIndex());
        m_prizeTierIndex = JackpotMinigameDeal.PrizeTierIndex(m_isJackpotPrize, m_rewardIndex);
        m_currRewards = m_minigame.GetAllPayoutRewards();
        m_currJackpotRewards = m_minigame.GetAllJackpotRewards();
        m_currentJackpotQuantity = m_currJackpotRewards.Count > 0 ? m_currJackpotRewards[0].QuantityMin : 0;
        var prizes = m_isJackpotPrize ? m_currJackpotRewards : m_currRewards;
        // The count is tested first because Math.Clamp throws when the maximum is below the
        // minimum, as it would be for an empty list. With five prizes, an index of 7 picks the
        // last one, index 4.
        m_chosenReward = prizes.Count > 0 ? prizes[Math.Clamp(m_rewardIndex, 0, prizes.Count - 1)] : null;
    }

    public override bool StartRound()
    {
        if (!base.StartRound())
            return false;
        // The deal must exist before the board is told of the new game, as the board asks for its
        // contents at once.
        m_deal = new JackpotMinigameDeal(
            m_currRewards,
            m_isJackpotPrize,
            m_rewardIndex,
            m_minigame.RollNumberOfActions
        );
        activeBoxViewController.OnNewGameStarted(m_numPlays > 1);
        jackpotSidebar.OnNewGameStarted();
        jackpotCounter.OnNewGameStarted();
        return true;
    }

    public override void SwapAssetsForReplay()
    {
        activeBoxViewController.OnNewGameStarted(m_numPlays > 1);
        jackpotSidebar.OnNewGameStarted();
        jackpotCounter.OnNewGameStarted();
    }

    public override void OnReplayTransitionComplete() => m_minigameReplayView?.ShowIAPBanner();

    public List<JackpotBoxViewContent> ConstructBoxTimeLine() => m_deal?.ConstructBoxTimeLine(ImageOf) ?? [];

    /// <summary>
    /// Contents for the boxes left shut, in the deal's order. Images are looked up for standard
    /// prizes only, because a box picks its own sprite for arrows and jackpots.
    /// </summary>
    public List<JackpotBoxViewContent> GetUnrevealedRewards() =>
        m_deal is null
            ? []
            :
            [
                .. m_deal.m_finalRemainingPrizes.Select(prize => new JackpotBoxViewContent(
                    prize.type,
                    prize.type == MinigamePrizeType.Standard ? ImageOf(prize.itemName) : "",
                    prize.itemQuantity,
                    m_deal.m_finalPrize.IsMatch(prize),
                    false
                )),
            ];

    /// <summary>
    /// Called once per board reset, not once per box: the opening board takes the number from 0 to
    /// 1, and each completed pair of arrows adds one up to the maximum.
    /// </summary>
    public void OnBoxesReset()
    {
        roundNumber = Math.Min(roundNumber + 1, maxRounds);
        jackpotCounter.SetMultiplier(roundNumber);
    }

    public void OnDoublerRevealed() => jackpotSidebar.AddOneDoubler();

    public void OnLastBoxRevealed()
    {
        OnRoundEnd();
        activeBoxViewController.PulseFinalRewardBoxes();
        if (m_isJackpotPrize)
        {
            jackpotCounter.UpdateJackpotTotal(false);
            var cherries = m_game.m_items.Get(ItemConstants.Tokens)?.SmallImage ?? "";
            // The win is the base jackpot times the multiplier: 500 at tier index 2 shows 1,500.
            jackpotWinView.Show(cherries, m_currentJackpotQuantity * (m_prizeTierIndex + 1));
        }
        else
            activeBoxViewController.RevealAllOtherRewards(GetUnrevealedRewards());
    }

    /// <summary>
    /// Only logs the result. The similarly named OnRoundEnded, which the board and the win
    /// animation call, is the one that finishes the round.
    /// </summary>
    public void OnRoundEnd()
    {
        var tier = m_prizeTierIndex + 1;
        // A jackpot is multiplied by the tier here, whereas the deal's final prize is logged with
        // its quantity as it stands.
        var boxValue = m_isJackpotPrize ? m_currentJackpotQuantity * tier : m_deal?.m_finalPrize.itemQuantity ?? 0;
        m_game.m_analyticsAV2.LogJackpotRoundEnd(tier, boxValue, m_currentJackpotQuantity);
    }

    public void OnHelpButtonClicked()
    {
        showingHelpView = !showingHelpView;
        if (showingHelpView)
            helpView.Show();
        else
            helpView.Hide();
        m_helpButton.SetIcon(showingHelpView ? Signs.Close : Signs.Help);
    }

    private string ImageOf(string itemName) => m_game.m_items.Get(itemName)?.SmallImage ?? "";

    /// <summary>
    /// The label's present text goes along with the key, so this has to run while the label still
    /// holds what BuildHelp wrote.
    /// </summary>
    private static void Localise(PXText text, string key)
    {
        var shown = text.GetTextComponent().Text;
        text.SetText(Plinkset.Get().m_localization.TranslateString(key, shown, false), false);
    }
}
