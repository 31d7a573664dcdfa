/*
 * Animates the owl as a small state machine: Play records a state and starts its clip, and
 * OnAnimationComplete picks what follows from that state. A walk runs from Enter to Hop, during
 * which OnUpdate moves the owl, and ends in Exit for a full floor or in Idle for a partial one;
 * both then invoke the caller's callback. Lose leads to the protection popup or to Fall, while
 * Saved and Fall report to the floor view. The walk moves this node and the clips move the body
 * inside it, so the two motions add up without overwriting each other.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The owl that walks a floor to show its progress, falls, is saved or celebrates.</summary>
public sealed class TowerProgressIndicatorView : Behaviour
{
    public enum AnimationState
    {
        Idle = 0,
        Enter = 1,
        Exit = 2,
        Lose = 3,
        Hop = 4,
        Win = 5,
        Saved = 6,
        Fall = 7,
    }

    private const string m_HopAnimation = "Hop";
    private const string m_InAnimation = "In";
    private const string m_OutAnimation = "Out";
    private const string m_LoseAnimtion = "Lose";
    private const string m_Idle = "Idle";
    private const string m_WinAnimation = "Win";
    private const string m_FallAnimation = "Fall";
    private const string m_SavedAnimation = "Saved";

    private ClipPlayer m_playerAnimation = null!;
    private Image m_OwlSpriteRenderer = null!;
    private Node m_BoostedParticles = null!;
    private Node m_body = null!;
    private Vector2 m_startPosition;
    private Vector2 m_endPosition;
    /// <summary>
    /// Guards the early exit in StartAddProgress: m_endPosition starts at zero, which the owl's
    /// position could match before it has ever walked.
    /// </summary>
    private bool m_hasWalked;
    private AnimationState m_state;
    private TowerFloorView? m_currentFloorView;
    private TowerViewController? m_TowerViewController;
    private bool m_moveIndicator;
    /// <summary>
    /// Progress along the walk as a share of the whole floor, advanced by clock time in OnUpdate.
    /// </summary>
    private float m_Lerp;
    private float m_targetProgress;
    private Action? m_OnComplete;

    private const string m_OwlSprite = "Sprites/Tower/Owl";
    private const string m_OwlSpriteBoosted = "Sprites/Tower/GoldenGamepiece";

    public static Node Build()
    {
        var view = new TowerProgressIndicatorView();
        var body = Ui.Layers(
                Kit.Glow(110, Palette.Gold.WithAlpha(0.7f)).Into(out view.m_BoostedParticles),
                Kit.Icon(m_OwlSprite, 76).Into(out view.m_OwlSpriteRenderer)
            )
            .Into(out view.m_body);
        // Hop and Idle loop and so have no end to report; their next step has to come from
        // elsewhere, OnUpdate for Hop and the Idle method itself.
        view.m_playerAnimation = new ClipPlayer(
            new Clip(m_InAnimation, 0.35f).Scale(body, (0, 0), (0.35f, 1, Ease.Back)),
            new Clip(m_OutAnimation, 0.35f).Scale(body, (0, 1), (0.35f, 0, Ease.In)),
            new Clip(m_HopAnimation, 0.4f).MoveY(body, (0, 0), (0.2f, 14, Ease.Out), (0.4f, 0, Ease.In)).Looping(),
            new Clip(m_Idle, 1.2f).ScaleY(body, (0, 1), (0.6f, 0.95f), (1.2f, 1)).Looping(),
            new Clip(m_LoseAnimtion, 0.8f).Rotate(body, (0, 0), (0.2f, 14), (0.4f, -14), (0.6f, 10), (0.8f, 0)),
            new Clip(m_WinAnimation, 0.6f).MoveY(body, (0, 0), (0.3f, 40, Ease.Out), (0.6f, 0, Ease.Back)),
            new Clip(m_SavedAnimation, 0.7f).Scale(body, (0, 1), (0.3f, 1.35f, Ease.Out), (0.7f, 1, Ease.Back)),
            new Clip(m_FallAnimation, 0.8f).MoveY(body, (0, 0), (0.8f, -220, Ease.In)).Fade(body, (0, 1), (0.8f, 0))
        );
        return Ui.Layers(body).Sized(90, 90).With(view).With(view.m_playerAnimation);
    }

    public void Setup(TowerFloorView currentFloorView, TowerViewController towerViewController)
    {
        m_currentFloorView = currentFloorView;
        m_TowerViewController = towerViewController;
    }

    public void SetAppearance(bool booster)
    {
        m_OwlSpriteRenderer.Sprite = Art.Load(booster ? m_OwlSpriteBoosted : m_OwlSprite);
        m_BoostedParticles.Active = booster;
    }

    /// <summary>
    /// Starts a walk to the given share of the way from start to end. The callback is invoked once
    /// the owl has come to rest or left the floor.
    /// </summary>
    public void StartAddProgress(Vector2 start, Vector2 end, float progressPercent, Action? onComplete)
    {
        // An owl already standing at the end of its previous walk has finished the floor, so the
        // caller is answered at once and nothing replays. The comparison is on squared distance,
        // so 1e-10 means within 0.00001. A partial walk stops short of m_endPosition and does not
        // count.
        if (m_hasWalked && Vector2.DistanceSquared(Node.Position, m_endPosition) < 1e-10f)
        {
            Log.Info("ended early");
            onComplete?.Invoke();
            return;
        }
        m_OnComplete = onComplete;
        Node.Position = start;
        (m_startPosition, m_endPosition, m_targetProgress) = (start, end, progressPercent);
        m_hasWalked = true;
        Node.Active = true;
        PlayEnterAnimation();
    }

    public void PlayEnterAnimation() => Play(AnimationState.Enter, m_InAnimation);

    public void PlayHopAnimation() => Play(AnimationState.Hop, m_HopAnimation, timed: false);

    public void PlayExitAnimation() => Play(AnimationState.Exit, m_OutAnimation);

    public void PlayLoseAnimation() => Play(AnimationState.Lose, m_LoseAnimtion);

    public void PlaySavedAnimation() => Play(AnimationState.Saved, m_SavedAnimation);

    public void PlayFallAnimation() => Play(AnimationState.Fall, m_FallAnimation);

    /// <summary>
    /// Setting m_Lerp to the target makes the next update with a positive delta take its finishing
    /// branch, which puts the owl straight at its target. The Win state has no case in
    /// OnAnimationComplete, so nothing follows.
    /// </summary>
    public void PlayWinAnimation()
    {
        Play(AnimationState.Win, m_WinAnimation, timed: false);
        m_Lerp = m_targetProgress;
        m_moveIndicator = true;
    }

    public void PlaySfx() => Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnCellDaubbed);

    protected override void OnUpdate()
    {
        if (!m_moveIndicator)
            return;
        // The share grows by the clock's delta, so a longer walk takes proportionally longer. From
        // 0 to 320 with a target of 0.5, the owl passes x = 80 at 0.25 and finishes once the sum
        // exceeds 0.5.
        m_Lerp += Clock.Delta;
        if (m_Lerp <= m_targetProgress)
        {
            var x = m_startPosition.X + Math.Clamp(m_Lerp, 0, 1) * (m_endPosition.X - m_startPosition.X);
            Node.Position = new(x, Node.Position.Y);
            return;
        }
        m_moveIndicator = false;
        m_Lerp = 0;
        // The last step overshoots the target, so the position is computed again from the target
        // itself: 0.5 of 320 gives exactly 160. A target above 1 is clamped to the end of the
        // floor.
        var reached = m_startPosition.X + Math.Clamp(m_targetProgress, 0, 1) * (m_endPosition.X - m_startPosition.X);
        Node.Position = new(reached, Node.Position.Y);
        // Stands in for the clip callback that the looping hop cannot give.
        OnAnimationComplete();
    }

    /// <summary>
    /// The state is set before the clip starts, so the completion callback sees the right one.
    /// Position and rotation are reset on the body because an interrupted hop or wobble would leave
    /// it displaced; the node keeps its place on the floor. Pass timed as false when the clip's end
    /// should not advance the state.
    /// </summary>
    private void Play(AnimationState state, string clip, bool timed = true)
    {
        m_state = state;
        m_body.Position = Vector2.Zero;
        m_body.Rotation = 0;
        m_playerAnimation.Play(clip, timed ? OnAnimationComplete : null);
    }

    private void OnAnimationComplete()
    {
        switch (m_state)
        {
            case AnimationState.Enter when m_targetProgress > 0:
                m_Lerp = 0;
                m_moveIndicator = true;
                PlayHopAnimation();
                break;
            // With a target of zero or less there is nothing to walk, so the owl rests at the
            // start.
            case AnimationState.Enter:
                Idle();
                break;
            case AnimationState.Hop when m_targetProgress >= 1:
                PlayExitAnimation();
                break;
            case AnimationState.Hop:
                Idle();
                break;
            case AnimationState.Exit:
                Complete();
                break;
            // Nothing here continues after the popup; the floor view resumes with the saved or the
            // fall animation once the player has chosen. Without a tower controller the comparison
            // fails and the owl falls.
            case AnimationState.Lose when m_TowerViewController?.Scene.IsProtectionAvailable() == true:
                m_TowerViewController.ShowFallProtectionPopup();
                break;
            case AnimationState.Lose:
                PlayFallAnimation();
                break;
            case AnimationState.Saved:
                m_currentFloorView?.OnSavedAnimationComplete();
                break;
            case AnimationState.Fall:
                m_currentFloorView?.OnFallAnimationComplete();
                break;
        }
    }

    private void Idle()
    {
        Play(AnimationState.Idle, m_Idle, timed: false);
        Complete();
    }

    private void Complete()
    {
        // The field is cleared before the call, so the callback runs once and may itself start a
        // new walk without having its own callback wiped afterwards.
        var done = m_OnComplete;
        m_OnComplete = null;
        done?.Invoke();
    }
}
