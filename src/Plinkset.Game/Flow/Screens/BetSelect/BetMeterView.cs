/*
 * Shows the bet as a filling bar and hands clicks on plus and minus to the parent view. The parent
 * changes the bet and then calls Refresh, which reads the tier, price and puzzle pieces back and
 * sets a new fill target. OnUpdate moves the bar towards that target over half a second. Setup
 * must come first, because it stores the parent that the getters read through.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>The bar between the bet's minus and plus buttons. It turns gold when the bet reaches a jackpot.</summary>
public sealed partial class BetMeterView : Behaviour
{
    private const float BET_BAR_FILL_DURATION = 0.5f;
    private const string CanIncreaseBetFlag = "canIncreaseBet";

    private static readonly ButtonColor[] s_tierColours =
    [
        ButtonColor.Blue,
        ButtonColor.Green,
        ButtonColor.Purple,
        ButtonColor.Pink,
        ButtonColor.Red,
    ];

    private BetSelectMainView m_parentView = null!;
    private Meter m_betBar = null!;
    private Surface m_glow = null!;
    private PXUIButton m_increaseButton = null!;
    private ClipMachine m_increaseAnimator = null!;
    private PXUIButton m_decreaseButton = null!;
    private ParticleEmitter m_increaseParticles = null!;
    private Node m_puzzleTilePanel = null!;
    private Image m_puzzleTilePanelIcon = null!;
    private ClipPlayer m_puzzleTilePanelIconAnimator = null!;
    private PXText m_puzzleTilePanelText = null!;
    /// <summary>
    /// Seconds left of the running fill; at 0 the bar rests.
    /// </summary>
    private float m_betBarFillCounter;
    private float m_targetFill;
    /// <summary>
    /// Where the bar stood when the running fill began, not where it is now.
    /// </summary>
    private float m_currentFill;

    public void Setup(
        BetSelectMainView parentView,
        bool isJackpotReached,
        bool betScalingUnlocked,
        bool doesStageUseBetScaling
    )
    {
        m_parentView = parentView;
        // With a top tier of 0 there is nothing to raise, so the meter stays hidden even where
        // scaling is unlocked. The parent is stored first because GetMaxBetTier reads through it.
        Node.Active = betScalingUnlocked && doesStageUseBetScaling && GetMaxBetTier() > 0;
        if (!Node.Active)
            return;
        m_puzzleTilePanel.Active =
            parentView.IsPuzzleTilePanelEnabled()
            && parentView.GetMaxPuzzleProgress() > 0
            && !parentView.ArePuzzlesComplete();
        Refresh(isJackpotReached);
    }

    public int GetMaxBetTier() => m_parentView.GetMaxBetTier();

    public int GetBetTier() => m_parentView.GetBetTier();

    public float GetPercentageOfMaxBetTier() => m_parentView.GetPercentageOfMaxBetTier();

    public void Refresh(bool isJackpotReached)
    {
        if (!Node.Active)
            return;
        var tier = GetBetTier();
        SetBetPerMeterFill(GetPercentageOfMaxBetTier(), isJackpotReached);
        m_betBar.Label.Text = $"{m_parentView.GetCostPerCard():N0}";
        SetBetScalingButtonStates(tier, GetMaxBetTier());
        if (!m_puzzleTilePanel.Active)
            return;

        var pieces = m_parentView.GetPuzzleTileCount();
        m_puzzleTilePanelIcon.Desaturation = pieces < 1 ? 1 : 0;
        m_puzzleTilePanelIconAnimator.Play("Bounce");
        m_puzzleTilePanelText.SetFigure($"{pieces} x");
    }

    protected override void OnUpdate()
    {
        // The start value is not moved up to the target, so this stays true after the bar arrives;
        // the counter in GradualFill is what ends the movement.
        if (m_currentFill != m_targetFill)
            GradualFill();
        if (m_puzzleTilePanel.Active && m_parentView.ArePuzzlesComplete())
            m_puzzleTilePanel.Active = false;
    }

    /// <summary>Linear from where the bar was to the new bet, ending on it.</summary>
    public void GradualFill()
    {
        if (m_betBarFillCounter <= 0)
            return;
        // The share of time left weighs the old value: from 0.2 to 0.6 with 0.25 s remaining, the
        // bar is at 0.4. At 0 it is exactly the target.
        m_betBarFillCounter = MathF.Max(0, m_betBarFillCounter - Clock.Delta);
        m_betBar.Fraction = float.Lerp(m_targetFill, m_currentFill, m_betBarFillCounter / BET_BAR_FILL_DURATION);
    }

    /// <summary>Grey and untappable at the ends of the range, and throughout a free round.</summary>
    public void SetBetScalingButtonStates(int currentBetTier, int maxBetTier)
    {
        var free = m_parentView.IsFreeRound();
        // With a top tier of 4, tier 3 can still rise and tier 4 cannot; tier 0 is the floor for
        // lowering.
        var canIncrease = !free && currentBetTier + 1 <= maxBetTier;
        SetStepState(m_increaseButton, canIncrease);
        m_increaseAnimator.SetBool(CanIncreaseBetFlag, canIncrease);
        SetStepState(m_decreaseButton, !free && currentBetTier > 0);
    }

    private static void SetStepState(PXUIButton button, bool usable) =>
        button.SetState(usable, usable ? PXButtonColor.PXButtonColors.Green : PXButtonColor.PXButtonColors.Grey);

    /// <summary>
    /// The new fill starts from the fraction now on the bar, so a second click during a fill
    /// carries on from there without a jump.
    /// </summary>
    public void SetBetPerMeterFill(float percentage, bool isJackpotReached)
    {
        var colour = isJackpotReached ? ButtonColor.Amber : s_tierColours[TierColourIndex(percentage)];
        m_betBar.Fill.Sprite = Looks.Bar(colour);
        var isFull = percentage == 1f;
        if (isFull)
            m_glow.Color = Palette.Of(isJackpotReached ? ButtonColor.Amber : ButtonColor.Blue).Top;
        m_glow.Node.Active = isFull;
        (m_betBarFillCounter, m_targetFill, m_currentFill) = (BET_BAR_FILL_DURATION, percentage, m_betBar.Fraction);
    }

    /// <summary>Each colour takes an equal share of the tiers; the last one only the highest.</summary>
    private static int TierColourIndex(float percentage)
    {
        if (s_tierColours.Length == 1)
            return 0;
        // Five colours give steps of 0.25: 0.3 falls in step 1, green, and 0.5 in step 2, purple.
        // Only 1 reaches step 4, red.
        var index = (int)MathF.Floor(percentage / (1f / (s_tierColours.Length - 1)));
        return Math.Clamp(index, 0, s_tierColours.Length - 1);
    }

    public void OnIncrementButtonClicked()
    {
        // Triggered before the bet changes, because IncreaseBet refreshes this view at once and
        // may clear the flag that brings the glow back.
        m_increaseAnimator.SetTrigger("onClick");
        m_increaseParticles.Stop();
        m_increaseParticles.Play();
        m_parentView.IncreaseBet();
    }

    public void OnDecrementButtonClicked() => m_parentView.DecreaseBet();
}
