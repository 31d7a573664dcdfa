namespace Plinkset.Game.UI.Views;

/// <summary>Something that slides in and out. Its items show after it and hide before it. It is hidden until first shown.</summary>
public class CasualViewBase : Behaviour
{
    private bool bStartedFromShow;
    private bool m_isDisplaced;
    private int m_animationCount;

    /// <summary>Where showing starts, as an offset from the visible place.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>Where hiding ends, as an offset from the visible place. With none the view hides at once.</summary>
    public Vector2 HidePosition { get; set; }

    public float ShowAnimationDuration { get; set; } = 1;
    public float HideAnimationDuration { get; set; } = 0.5f;
    public float OnShowDelay { get; set; }
    public float OnHideDelay { get; set; }
    public TovanAnimEaseType ShowAnimationEaseType { get; set; } = TovanAnimEaseType.EaseOutQuad;
    public TovanAnimEaseType HideAnimationEaseType { get; set; } = TovanAnimEaseType.EaseInQuad;
    public List<CasualViewItem> m_childItems { get; } = [];
    public ViewState m_currentState { get; protected set; }
    public bool bInitialized { get; private set; }
    public Vector2 VisiblePosition { get; private set; }

    protected static TovanAnim tovanAnim => TovanAnim.Get();

    private IEnumerable<CasualViewItem> PresentItems => m_childItems.Where(item => item.Exists).ToList();

    public void Initialize()
    {
        if (!m_isDisplaced)
            VisiblePosition = Node.Position;
        Displace(StartPosition);
        foreach (var item in PresentItems)
            item.Initialize(this);
        bInitialized = true;
        OnInitialized();
    }

    public void Show() => Show(null);

    public void Show(Action? onShowComplete)
    {
        if (!bInitialized)
        {
            Log.Error($"Error CasualView was not initialized: {Name}");
            return;
        }
        m_currentState = ViewState.Showing;
        bStartedFromShow = true;
        m_animationCount++;
        OnShowStart(onShowComplete);
    }

    public void Hide() => Hide(null);

    /// <summary>Ignored, completion and all, while the view is already hiding.</summary>
    public void Hide(Action? onHideComplete)
    {
        if (m_currentState == ViewState.Hiding)
            return;
        m_currentState = ViewState.Hiding;
        OnHideStart(onHideComplete);
    }

    protected override void OnCreate()
    {
        if (bStartedFromShow)
            return;
        Node.Active = false;
        m_currentState = ViewState.Inactive;
    }

    protected virtual void OnInitialized() { }

    /// <summary>For a view whose place is known only as it shows; it goes there by its next show.</summary>
    protected void SetVisiblePosition(Vector2 position)
    {
        VisiblePosition = position;
        if (!m_isDisplaced)
            Node.Position = position;
    }

    protected virtual void OnShowStart(Action? onShowComplete) => OnShow(onShowComplete);

    protected virtual void OnShow(Action? onShowComplete)
    {
        Displace(StartPosition);
        Node.Active = true;
        AnimateShow(shown => Displace(StartPosition * (1 - shown)), onShowComplete);
    }

    protected virtual void OnShowFinished(Action? onShowComplete)
    {
        if (!Exists)
            return;
        m_currentState = ViewState.Visible;
        foreach (var item in PresentItems)
            item.Show();
        onShowComplete?.Invoke();
    }

    protected virtual void OnHideStart(Action? onHideComplete)
    {
        var items = PresentItems.Where(item => item.m_currentState != ViewState.Hiding).ToList();
        var waitingFor = items.Count + 1;
        foreach (var item in items)
            item.Hide(CountDown);
        CountDown();

        void CountDown()
        {
            if (--waitingFor == 0)
                OnHide(onHideComplete);
        }
    }

    protected virtual void OnHide(Action? onHideComplete)
    {
        if (Exists && HidePosition != Vector2.Zero)
            AnimateHide(hidden => Displace(HidePosition * hidden), onHideComplete);
        else
            OnHideFinished(onHideComplete);
    }

    protected virtual void OnHideFinished(Action? onHideComplete)
    {
        m_animationCount++;
        if (Exists)
        {
            Displace(Vector2.Zero);
            Node.Active = false;
        }
        m_currentState = ViewState.Inactive;
        onHideComplete?.Invoke();
    }

    /// <summary>Runs a pose from 0 to 1 with the show timing, then finishes showing.</summary>
    protected void AnimateShow(Action<float> pose, Action? onShowComplete) =>
        Animate(pose, ShowAnimationDuration, OnShowDelay, ShowAnimationEaseType, OnShowFinished, onShowComplete);

    protected void AnimateHide(Action<float> pose, Action? onHideComplete) =>
        Animate(pose, HideAnimationDuration, OnHideDelay, HideAnimationEaseType, OnHideFinished, onHideComplete);

    // An animation that a later show or hide has overtaken no longer touches the view, but its caller still hears of its end.
    private void Animate(
        Action<float> pose,
        float duration,
        float delay,
        TovanAnimEaseType ease,
        Action<Action?> finish,
        Action? onComplete
    )
    {
        var (animation, state) = (++m_animationCount, m_currentState);
        tovanAnim.AnimateFloat(0, 1, duration, Pose, End, delay, ease);

        void Pose(float fraction)
        {
            if (animation == m_animationCount)
                pose(fraction);
        }

        void End()
        {
            Pose(1);
            if (animation == m_animationCount && state == m_currentState)
                finish(onComplete);
            else if (Exists)
                onComplete?.Invoke();
        }
    }

    private void Displace(Vector2 offset)
    {
        if (offset != Vector2.Zero || m_isDisplaced)
            Node.Position = VisiblePosition + offset;
        m_isDisplaced = offset != Vector2.Zero;
    }
}
