/*
 * Draws the wins between two tiers as a bar with a tier indicator at each end. Initialize stores
 * the parent view, writes the labels and empties the bar. OnShown then fills the bar and fades the
 * text in, and OnHideStart runs the same things backwards. The fill comes from the parent's wins
 * and tiers, so Initialize must run before any of the others that read them.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The bar from the current tier to the next, filled by the wins between them.</summary>
public sealed class StreakEventProgressViewItem : Behaviour
{
    public const string UNLOCK_TEXT = "Unlock to Start!";
    public const string PROGRESS_TEXT = "";
    public const string COMPLETE_TEXT = "Congrats! You're fully boosted!";
    public const float SLIDER_ANIM_DURATION = 0.4f;
    public const float REVEAL_TEXT_ANIM_DURATION = 0.6f;

    private Meter m_slider = null!;
    private PXText m_sliderText = null!;
    /// <summary>
    /// The node of m_sliderText, kept apart because the fades act on a node and not on its text.
    /// </summary>
    private Node m_sliderRevealText = null!;
    private Node m_currentTierIndicatorNode = null!;
    private StreakEventTierIndicatorViewItem m_currentTierIndicator = null!;
    private StreakEventTierIndicatorViewItem m_nextTierIndicator = null!;
    private StreakEventView m_parentView = null!;

    public static Node Build()
    {
        var item = new StreakEventProgressViewItem();
        return Ui.Row(
                Space.Small,
                StreakEventTierIndicatorViewItem
                    .Build()
                    .Into(out item.m_currentTierIndicator)
                    .Into(out item.m_currentTierIndicatorNode),
                Ui.Layers(
                    Kit.ProgressBar(340, ButtonColor.Amber, height: 34).Into(out item.m_slider),
                    Kit.Heading("", 20).Into(out item.m_sliderText).Into(out item.m_sliderRevealText)
                ),
                StreakEventTierIndicatorViewItem.Build().Into(out item.m_nextTierIndicator)
            )
            .Named("StreakProgress")
            .With(item);
    }

    public void Initialize(StreakEventView parentView)
    {
        m_parentView = parentView;
        m_slider.Fraction = 0;
        var complete = parentView.IsEventComplete();
        // A complete event has no span to show, so the left indicator goes and the right one
        // carries the current tier.
        m_currentTierIndicatorNode.Active = !complete;
        if (complete)
            m_nextTierIndicator.Setup(parentView.GetCurrentTier().m_tierNumber);
        else
        {
            m_currentTierIndicator.Setup(parentView.GetCurrentTier().m_tierNumber);
            m_nextTierIndicator.Setup(parentView.GetNextTier()!.m_tierNumber);
        }
        // Being locked outranks being complete, so a locked event asks to be unlocked whatever its
        // tier.
        m_sliderText.SetText(
            !parentView.IsEventUnlocked() ? UNLOCK_TEXT
                : complete ? COMPLETE_TEXT
                : PROGRESS_TEXT,
            false
        );
        m_sliderRevealText.Faded(0);
    }

    /// <summary>Between two tiers, the share of the wins that the next one asks for beyond the current.</summary>
    public float TargetFill() =>
        m_parentView.IsEventComplete()
            ? 1
            : (float)GetNumberOfWinsForCurrentTier() / Math.Max(1, GetNumberOfWinsRequiredForNextTier());

    public void OnShown()
    {
        // With tiers at 5 and 15 wins and 8 won, the bar goes to 3 / 10 = 0.3. The divisor is held
        // to at least 1, so two tiers with equal wins don't divide by zero.
        var target = TargetFill();
        // Undoes the fade of an earlier OnHideStart, which leaves both indicators transparent.
        m_currentTierIndicatorNode.Faded(1);
        m_nextTierIndicator.Node.Faded(1);
        var anim = TovanAnim.Get();
        anim.AnimateFloat(
            0,
            target,
            SLIDER_ANIM_DURATION,
            fill => m_slider.Fraction = fill,
            () => m_slider.Fraction = target,
            curveType: TovanAnimEaseType.EaseOutExp
        );
        anim.Fade(m_sliderRevealText, 1, REVEAL_TEXT_ANIM_DURATION, curveType: TovanAnimEaseType.Linear);
    }

    public void OnHideStart()
    {
        var anim = TovanAnim.Get();
        anim.Fade(m_nextTierIndicator.Node, 0, REVEAL_TEXT_ANIM_DURATION, curveType: TovanAnimEaseType.Linear);
        // Starts from what the bar shows and not from TargetFill, so a hide during the opening
        // animation doesn't make it jump.
        anim.AnimateFloat(
            m_slider.Fraction,
            0,
            SLIDER_ANIM_DURATION,
            fill => m_slider.Fraction = fill,
            () => m_slider.Fraction = 0,
            curveType: TovanAnimEaseType.EaseInExp
        );
        anim.Fade(m_sliderRevealText, 0, REVEAL_TEXT_ANIM_DURATION, curveType: TovanAnimEaseType.Linear);
        anim.Fade(m_currentTierIndicatorNode, 0, REVEAL_TEXT_ANIM_DURATION, curveType: TovanAnimEaseType.Linear);
    }

    // The reveal starts as the hide ends, from what the hide left, so it runs from 0.
    public void OnPurchaseSuccess()
    {
        var anim = TovanAnim.Get();
        anim.Fade(
            m_sliderRevealText,
            0,
            REVEAL_TEXT_ANIM_DURATION,
            () =>
            {
                // Swapped in the fade's callback, when the old text has gone, so the player
                // doesn't see the words change.
                m_sliderText.SetText(PROGRESS_TEXT, false);
                anim.Fade(m_sliderRevealText, 1, REVEAL_TEXT_ANIM_DURATION, curveType: TovanAnimEaseType.Linear);
            },
            curveType: TovanAnimEaseType.Linear
        );
    }

    /// <summary>
    /// Wins past the current tier's own threshold, not the streak's total: 8 wins on a tier that
    /// needs 5 give 3.
    /// </summary>
    public int GetNumberOfWinsForCurrentTier() =>
        m_parentView.GetCurrentWins() - m_parentView.GetCurrentTier().m_requiredWins;

    /// <summary>
    /// With no next tier, 0 stands in and the result goes negative: a current tier at 15 gives -15.
    /// TargetFill avoids this by checking for completion first.
    /// </summary>
    public int GetNumberOfWinsRequiredForNextTier() =>
        (m_parentView.GetNextTier()?.m_requiredWins ?? 0) - m_parentView.GetCurrentTier().m_requiredWins;

    public float Fill => m_slider.Fraction;
}
