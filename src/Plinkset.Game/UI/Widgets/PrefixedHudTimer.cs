/*
 * Puts a prefix label beside a HudTimer and hides the label once that timer is done. Build creates
 * both parts, and Initialize starts a countdown and shows the prefix. OnUpdate then polls the
 * timer until it hides the prefix, after which only another Initialize resumes the polling.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>A countdown after words such as "Ends in", which go when the time is up.</summary>
public sealed class PrefixedHudTimer : Behaviour
{
    private const float UPDATE_INTERVAL = 0.5f;

    private float m_elapsedUpdateTime;
    private HudTimer m_hudTimer = null!;
    private PXText m_prefixText = null!;

    public static Node Build()
    {
        var view = new PrefixedHudTimer();
        return Ui.Row(Space.Medium, Kit.Tag().Into(out view.m_prefixText), HudTimer.Build().Into(out view.m_hudTimer))
            .With(view);
    }

    public void Initialize(int displayTimerEndTime, bool isShowingTime, string prefixText, string? defaultText)
    {
        m_prefixText.SetText(prefixText, false);
        m_prefixText.Node.Active = true;
        m_hudTimer.Initialize(displayTimerEndTime, isShowingTime, defaultText);
    }

    public void SetDisplayText(string? text, bool isLocalized) => m_hudTimer.SetDisplayText(text, isLocalized);

    public bool IsTimerDone() => m_hudTimer.IsTimerDone();

    protected override void OnUpdate()
    {
        // With frames of 0.2 s the sum reaches 0.6 on the third, which checks the timer, so the
        // prefix can outlast the countdown briefly.
        if (!m_prefixText.Node.Active || (m_elapsedUpdateTime += Clock.Delta) < UPDATE_INTERVAL)
            return;
        m_elapsedUpdateTime = 0;
        m_prefixText.Node.Active = !IsTimerDone();
    }
}
