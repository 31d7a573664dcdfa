namespace Plinkset.Game.UI.Views;

/// <summary>An item that named clips show and hide. Without a clip player it slides like any other item.</summary>
public class PXAnimatedViewItem : CasualViewItem
{
    private Action? m_animationCallback;
    private float m_elapsedTime;
    private float m_animationDuration;
    private bool m_isPlayingShowAnimation;

    public enum AnimationState
    {
        Null,
        Animating,
        Delaying,
        Idling,
    }

    public ClipPlayer? m_animation { get; set; }
    public string? m_showAnimationClipName { get; private set; }
    public string? m_hideAnimationClipName { get; private set; }
    public string? m_idleAnimationClipName { get; private set; }

    /// <summary>The share of the clip after which showing counts as finished. The clip plays on.</summary>
    public float m_showAnimationWaitPercentage { get; set; } = 1;
    public float m_hideAnimationWaitPercentage { get; set; } = 1;
    public AnimationState m_animationState { get; private set; }

    private bool IsUnderWay => m_animationState is AnimationState.Animating or AnimationState.Delaying;

    /// <summary>For a template: puts this item on a node, with its clips.</summary>
    public Node Animating(Node node, Clip show, Clip? hide = null, Clip? idle = null)
    {
        m_animation = new ClipPlayer([.. new[] { show, hide, idle }.OfType<Clip>()]);
        (m_showAnimationClipName, m_hideAnimationClipName, m_idleAnimationClipName) = (
            show.Name,
            hide?.Name,
            idle?.Name
        );
        return node.With(m_animation).With(this);
    }

    /// <summary>For a template: puts this item on a node that springs up and shrinks away.</summary>
    public Node Popping(Node node, Clip? idle = null) =>
        Animating(
            node,
            new Clip("Show", 0.35f).Scale(node, (0, 0), (0.35f, 1, Ease.Back)),
            new Clip("Hide", 0.2f).Scale(node, (0, 1), (0.2f, 0, Ease.In)),
            idle
        );

    public override void Initialize(CasualViewBase? parentView)
    {
        base.Initialize(parentView);
        m_animationState = AnimationState.Null;
    }

    /// <returns>-1 without such a clip.</returns>
    public float GetShowAnimationDuration() =>
        m_animation?.Find(m_showAnimationClipName)?.Length * m_showAnimationWaitPercentage ?? -1;

    /// <inheritdoc cref="GetShowAnimationDuration"/>
    public float GetHideAnimationDuration() =>
        m_animation?.Find(m_hideAnimationClipName)?.Length * m_hideAnimationWaitPercentage ?? -1;

    public void SetShowAnimationClipName(string? name) => m_showAnimationClipName = name;

    public void SetHideAnimationClipName(string? name) => m_hideAnimationClipName = name;

    public void SetIdleAnimationClipName(string? name) => m_idleAnimationClipName = name;

    public bool IsAnimationDelayComplete() => m_elapsedTime >= (m_isPlayingShowAnimation ? OnShowDelay : OnHideDelay);

    protected override void OnShow(Action? onShowComplete)
    {
        if (m_animation is null)
        {
            base.OnShow(onShowComplete);
            return;
        }

        Interrupt(toShow: true);
        if (StartPosition != Vector2.Zero)
            Node.Position = VisiblePosition + StartPosition;
        Node.Active = true;

        // Or the item would wait out its delay in plain sight.
        m_animation.Find(m_showAnimationClipName)?.Sample(0);
        Begin(onShowComplete);
    }

    protected override void OnHide(Action? onHideComplete)
    {
        if (m_animation is null)
        {
            base.OnHide(onHideComplete);
            return;
        }

        Interrupt(toShow: false);

        // An item that gets no frames would never come to the end of its clip.
        if (IsRunning)
            Begin(onHideComplete);
        else
            OnHideFinished(onHideComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        m_isPlayingShowAnimation = false;
        var isAtRest = m_animationState == AnimationState.Null && m_currentState == ViewState.Visible;
        if (!isAtRest || m_animation?.Find(m_idleAnimationClipName) is not { } idle)
            return;
        m_animation.Play(idle.Name);
        m_animationState = AnimationState.Idling;
    }

    protected override void OnUpdate()
    {
        if (!IsUnderWay)
            return;
        m_elapsedTime += Clock.Delta;
        if (m_animationState == AnimationState.Delaying)
        {
            if (IsAnimationDelayComplete())
                StartClip();
        }
        else if (m_elapsedTime >= m_animationDuration)
        {
            // The player may come after this item in the frame, and the idle clip must start from the last pose.
            if (m_animation is { Current: { } clip } && m_elapsedTime >= clip.Length)
                m_animation.Finish();
            (m_animationState, m_elapsedTime) = (AnimationState.Null, 0);
            Finish();
        }
    }

    // A step in the other direction is finished first; one in the same direction is replaced, completion and all.
    private void Interrupt(bool toShow)
    {
        m_animation!.Stop();
        if (IsUnderWay && m_isPlayingShowAnimation != toShow && m_animationCallback is not null)
            Finish();
        m_currentState = toShow ? ViewState.Showing : ViewState.Hiding;
        (m_animationState, m_isPlayingShowAnimation) = (AnimationState.Null, toShow);
    }

    private void Begin(Action? onComplete)
    {
        (m_animationCallback, m_elapsedTime, m_animationState) = (onComplete, 0, AnimationState.Delaying);
        if (IsAnimationDelayComplete())
            StartClip();
    }

    private void StartClip()
    {
        if (m_isPlayingShowAnimation)
            StartShowAnimation();
        else
            StartHideAnimation();
    }

    private void StartShowAnimation() => StartAnimation(m_showAnimationClipName, m_showAnimationWaitPercentage, true);

    private void StartHideAnimation() => StartAnimation(m_hideAnimationClipName, m_hideAnimationWaitPercentage, false);

    private void StartAnimation(string? clipName, float waitPercentage, bool isShow)
    {
        m_elapsedTime = 0;
        var clip = m_animation!.Find(clipName);
        m_animationDuration = clip is null ? 0 : clip.Length * waitPercentage;
        if (clip is not null)
            m_animation.Play(clip.Name);
        (m_isPlayingShowAnimation, m_animationState) = (isShow, AnimationState.Animating);
    }

    private void Finish()
    {
        var callback = m_animationCallback;
        m_animationCallback = null;
        if (m_isPlayingShowAnimation)
            OnShowFinished(callback);
        else
            OnHideFinished(callback);
    }
}
