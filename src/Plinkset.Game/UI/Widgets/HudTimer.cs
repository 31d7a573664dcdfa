/*
 * Turns the gap between an end time and the game's clock into label text. Initialize stores the
 * end time and the default text and shows the first text; OnUpdate then calls RefreshTimerText
 * about once a second. When less than one second remains the timer is latched as ended, and only
 * another Initialize starts it again.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>Counts a label down to a moment, and shows a default text from then on.</summary>
public sealed class HudTimer(PXText displayText) : Behaviour
{
    private const float REFRESH_INTERVAL = 1;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private bool m_isTimerEnded;
    private bool m_showsTimer;
    private int m_displayTimerEndTime;
    private string? m_defaultText;
    private string m_suffixText = "";
    private float m_timeToNextRefresh;

    /// <param name="look">Anything with a label; the kit's timer unless it is given.</param>
    public static Node Build(Node? look = null) =>
        (look ?? Kit.Timer()).Into(out PXText label).With(new HudTimer(label));

    /// <summary>
    /// The largest unit is not capped below its threshold: 7199 seconds gives "119m 59s", 7200
    /// gives "02h 00m", 48 hours gives "48h 00m" and 49 hours gives "02d 01h".
    /// </summary>
    public static string Format(int seconds) =>
        seconds switch
        {
            >= 49 * Hour => $"{seconds / Day:00}d {seconds % Day / Hour:00}h",
            >= 2 * Hour => $"{seconds / Hour:00}h {seconds % Hour / Minute:00}m",
            _ => $"{seconds / Minute:00}m {seconds % Minute:00}s",
        };

    /// <param name="displayTimerEndTime">In Unix seconds.</param>
    public void Initialize(int displayTimerEndTime, bool showsTimer = true, string? defaultText = "")
    {
        (m_displayTimerEndTime, m_showsTimer, m_defaultText) = (displayTimerEndTime, showsTimer, defaultText);
        // Must be cleared before the refresh below, which returns at once for an ended timer.
        m_isTimerEnded = false;
        if (showsTimer)
            RefreshTimerText();
        else
            SetDisplayText(defaultText, false);
    }

    public void RefreshTimerText()
    {
        if (m_isTimerEnded)
            return;
        var remaining = m_displayTimerEndTime - CasualGame.Get().GetTime();
        m_isTimerEnded = remaining < 1;
        // The suffix goes with the countdown it was set for, so a later Initialize does not
        // inherit it.
        if (m_isTimerEnded)
            m_suffixText = "";
        SetDisplayText(m_isTimerEnded ? m_defaultText : Format(remaining) + m_suffixText, false);
    }

    /// <summary>An empty text hides the label.</summary>
    public void SetDisplayText(string? text, bool localized)
    {
        displayText.Node.Active = !string.IsNullOrEmpty(text);
        displayText.SetText(text, localized);
    }

    /// <summary>
    /// Appears with the next refresh, not at once.
    /// </summary>
    public void SetSuffix(string suffix) => m_suffixText = suffix;

    /// <summary>
    /// Changes only when RefreshTimerText runs, which OnUpdate skips while showsTimer is false.
    /// </summary>
    public bool IsTimerDone() => m_isTimerEnded;

    protected override void OnUpdate()
    {
        if ((m_timeToNextRefresh -= Clock.Delta) > 0)
            return;
        m_timeToNextRefresh = REFRESH_INTERVAL;
        if (m_showsTimer)
            RefreshTimerText();
    }
}
