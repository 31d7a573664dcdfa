/*
 * Moves a dropper through a small state machine that OnUpdate advances by frame time. DESCENT
 * lowers it with the progress fill and grabs the loot at the bottom; ASCENT lifts it if the tier
 * is complete or a reset is under way, and otherwise passes straight on; CLOSING_SEQUENCE waits
 * briefly and then checks for a loss. A reset reuses the lift, after which the view refreshes and
 * descends again. GoToAnimationState is the one place that changes state, and it restarts the
 * clock each time.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The heist: a dropper on a rope comes down with the tier's progress and lifts the loot once it is full.</summary>
public sealed partial class HeistView : TimePressureEventViewBase
{
    public const string TemplatePath = "Prefabs/TimePressure/HeistView";

    /// <summary>
    /// The order matters, because NextAnimationState steps forward by adding one to the value.
    /// </summary>
    public enum AnimationStates
    {
        NO_ANIMATION = 0,
        DESCENT = 1,
        ASCENT = 2,
        CLOSING_SEQUENCE = 3,
    }

    private DropperView m_dropper = null!;
    private AnimationStates m_animationState;
    private bool m_isDropperResetting;
    /// <summary>
    /// Seconds spent in the current state, not since the event opened.
    /// </summary>
    private float m_animatedTime;

    public float m_dropDuration { get; set; } = 5;
    public float m_liftDuration { get; set; } = 5;
    public float m_tierCompleteDelay { get; set; } = 0.25f;
    /// <summary>
    /// Maps the elapsed share of the lift to the share of the way up. A replacement must reach 1 at
    /// input 1, or a lift from above zero progress never ends.
    /// </summary>
    public Func<float, float> m_liftCurve { get; set; } = t => t;

    public AnimationStates AnimationState => m_animationState;

    [Template(TemplatePath)]
    private static Node Build(HeistView view) =>
        Compose(view, DropperView.Build(out view.m_dropper).At(Anchor.Left, 200, -10), ButtonColor.Amber);

    public override void Setup(TimePressureEventViewController viewController)
    {
        m_dynamicView.m_collectorImage = m_dropper.DropperImage;
        m_dynamicView.m_collectibleImage = m_dropper.LootImage;
        base.Setup(viewController);
        m_dropper.Setup();
        m_bIsInitialized = true;
    }

    public override void OnSetupCompletion()
    {
        base.OnSetupCompletion();
        m_dropper.Reveal();
        Refresh(true);
        GoToAnimationState(AnimationStates.DESCENT);
    }

    /// <summary>
    /// Leaves the animation state alone, so callers that want a new descent ask for it afterwards,
    /// as OnSetupCompletion and AnimateLift do.
    /// </summary>
    public override void Refresh(bool keepProgress)
    {
        base.Refresh(keepProgress);
        m_dropper.Reveal();
        m_dropper.ResetItem();
    }

    public override void OnEventReset() => ResetDropper();

    /// <summary>
    /// Only starts the reset. The refresh waits until AnimateLift has brought the dropper all the
    /// way up and sees the flag.
    /// </summary>
    public void ResetDropper()
    {
        GoToAnimationState(AnimationStates.ASCENT);
        m_isAnimating = true;
        m_isDropperResetting = true;
    }

    public void PlayFirstAnimation() => GoToAnimationState(AnimationStates.DESCENT);

    public void GoToAnimationState(AnimationStates state) => (m_animationState, m_animatedTime) = (state, 0);

    /// <summary>
    /// The last state leads back to itself, which still sets its clock to zero.
    /// </summary>
    public void NextAnimationState() =>
        GoToAnimationState(
            m_animationState == AnimationStates.CLOSING_SEQUENCE ? m_animationState : m_animationState + 1
        );

    public void StopAnimating()
    {
        GoToAnimationState(AnimationStates.NO_ANIMATION);
        m_isAnimating = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_isAnimating || !m_isSetupComplete)
            return;
        m_animatedTime += Clock.Delta;
        switch (m_animationState)
        {
            case AnimationStates.DESCENT:
                AnimateDrop();
                break;
            case AnimationStates.ASCENT:
                CheckLoseCondition();
                // An unfinished tier skips the lift, so the dropper stays at the depth its
                // progress reached.
                if (Scene.IsTierComplete() || m_isDropperResetting)
                    AnimateLift();
                else
                    NextAnimationState();
                break;
            case AnimationStates.CLOSING_SEQUENCE:
                if (m_animatedTime >= m_tierCompleteDelay)
                    CheckLoseCondition();
                break;
        }
    }

    private void AnimateDrop()
    {
        if (!AnimateProgress(m_animatedTime / m_dropDuration))
        {
            m_dropper.MoveDropper(m_progressBarFill * 100);
            return;
        }
        m_dropper.MoveDropper(m_progressBarFill * 100);
        // The small tolerance lets a full drop count even when float rounding leaves it just short
        // of 1.
        if (m_dropper.GetDropperPercentage() >= 1 - 1e-6f)
            m_dropper.GrabItem();
        NextAnimationState();
    }

    private void AnimateLift()
    {
        // Runs from the end value down to zero: at an end value of 0.6, halfway through a linear
        // lift, this is 60 * 0.5 = 30. With an end value of 0 the lift is over in its first frame.
        var percent =
            m_progressBarEndValue * 100 * (1 - m_liftCurve(Math.Clamp(m_animatedTime / m_liftDuration, 0, 1)));
        m_dropper.MoveDropper(percent);
        if (percent > 0)
            return;
        m_dropper.ConsumeItem();
        CheckWinCondition();
        ClearProgressPointersOnce();
        if (m_isDropperResetting)
        {
            m_isDropperResetting = false;
            // The flag is cleared first and the descent started last, so the next ascent is judged
            // by the tier again and not taken for another reset.
            Refresh(false);
            GoToAnimationState(AnimationStates.DESCENT);
        }
        else
            NextAnimationState();
    }
}
