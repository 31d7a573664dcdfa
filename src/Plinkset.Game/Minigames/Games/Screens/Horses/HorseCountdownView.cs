/*
 * Counts three seconds down in OnUpdate and pops each new number, then "GO!", before calling back.
 * StartCountdown only arms the count; showing and hiding the view are separate and scale the same
 * text that Pop does.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>3, 2, 1, "GO!".</summary>
public sealed class HorseCountdownView : CasualView
{
    private const float TotalTime = 3;
    private const string m_finishedText = "PX#GO!";

    private PXText m_timeText = null!;
    private Action? m_onCountdownFinish;
    private float m_totalTime = TotalTime;
    /// <summary>
    /// The number on screen; 0 means none yet, so the first frame (about 2.98 left, rounded up to
    /// 3) counts as a change and pops "3".
    /// </summary>
    private int m_displayedTime;
    private bool m_isCountingDown;

    public static Node Build()
    {
        // "GO!" stays a moment before it shrinks away.
        var view = new HorseCountdownView
        {
            ShowAnimationDuration = 0.3f,
            ShowAnimationEaseType = TovanAnimEaseType.EaseOutBack,
            OnHideDelay = 0.45f,
            HideAnimationDuration = 0.2f,
        };
        return Ui.Page(Kit.Banner("", 140).Named("Countdown").Into(out view.m_timeText)).Hidden().With(view);
    }

    public void StartCountdown(Action onCountdownFinish)
    {
        // A second start is dropped along with its callback; the running count and its own
        // callback stay as they were.
        if (m_isCountingDown)
        {
            Log.Warning("Attempting to start an already active countdown.");
            return;
        }
        (m_onCountdownFinish, m_isCountingDown, m_totalTime, m_displayedTime) = (onCountdownFinish, true, TotalTime, 0);
    }

    protected override void OnUpdate()
    {
        if (!m_isCountingDown)
            return;
        m_totalTime -= Clock.Delta;
        // Rounding up keeps each number for its whole second: 2.4 left shows 3, and exactly 2 left
        // shows 2.
        var shown = (int)MathF.Ceiling(m_totalTime);
        if (shown == m_displayedTime)
            return;
        m_displayedTime = shown;
        if (shown > 0)
        {
            Sfx.Play(PXSoundEvents.EventKey.HorseRaceCountdown);
            Pop($"{shown}");
            return;
        }
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceStartGate);
        Pop(m_finishedText);
        // Cleared before the callback runs, so that the callback may start another countdown
        // without being turned away by the guard in StartCountdown.
        m_isCountingDown = false;
        (m_totalTime, m_displayedTime) = (TotalTime, 0);
        m_onCountdownFinish?.Invoke();
    }

    protected override void OnShow(Action? onShowComplete)
    {
        Node.Active = true;
        AnimateShow(shown => m_timeText.Node.Scale = new(shown), onShowComplete);
    }

    /// <summary>"GO!" shrinks away; then the view is gone.</summary>
    protected override void OnHide(Action? onHideComplete) =>
        AnimateHide(hidden => m_timeText.Node.Scale = new(1 - hidden), onHideComplete);

    private void Pop(string text)
    {
        m_timeText.SetText(text);
        TovanAnim
            .Get()
            .Scale(m_timeText.Node, Vector2.Zero, Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }
}
