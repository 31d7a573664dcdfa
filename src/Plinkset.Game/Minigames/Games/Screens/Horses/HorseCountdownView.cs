namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>3, 2, 1, "GO!".</summary>
public sealed class HorseCountdownView : Behaviour
{
    private const float TotalTime = 3;
    private const float HideDelay = 0.45f;
    private const float HideDuration = 0.2f;

    private PXText m_text = null!;
    private Action? m_onCountdownFinish;
    private float m_totalTime = TotalTime;
    private int m_shown;
    private bool m_isCounting;

    public static Node Build()
    {
        var view = new HorseCountdownView();
        return Ui.Page(Kit.Banner("", 140).Named("Countdown").Into(out view.m_text)).Hidden().With(view);
    }

    public void StartCountdown(Action onCountdownFinish)
    {
        if (m_isCounting)
        {
            Log.Warning("Attempting to start an already active countdown.");
            return;
        }
        (m_onCountdownFinish, m_isCounting, m_totalTime, m_shown) = (onCountdownFinish, true, TotalTime, 0);
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!m_isCounting)
            return;
        m_totalTime -= Clock.Delta;
        var shown = (int)MathF.Ceiling(m_totalTime);
        if (shown == m_shown)
            return;
        m_shown = shown;
        if (shown > 0)
        {
            Sfx.Play(PXSoundEvents.EventKey.HorseRaceCountdown);
            Pop($"{shown}");
            return;
        }
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceStartGate);
        Pop("PX#GO!");
        m_isCounting = false;
        (m_totalTime, m_shown) = (TotalTime, 0);
        m_onCountdownFinish?.Invoke();
    }

    /// <summary>"GO!" shrinks away; then the view is gone.</summary>
    public void Hide(Action onHidden) =>
        TovanAnim
            .Get()
            .Scale(
                m_text.Node,
                Vector2.One,
                Vector2.Zero,
                HideDuration,
                () =>
                {
                    Node.Active = false;
                    onHidden();
                },
                HideDelay,
                TovanAnimEaseType.EaseInQuad
            );

    private void Pop(string text)
    {
        m_text.SetText(text);
        TovanAnim.Get().Scale(m_text.Node, Vector2.Zero, Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }
}
