/*
 * Gives derived panels a common frame for a ranked list: BuildPanel lays out the nodes, Setup
 * fills the translated headings and timer prefix, and Refresh replaces the rows and the end time
 * through the overridable SetEntities and SetEndTime. OnUpdate runs apart from these and redraws
 * the countdown about once a second from m_endTime. Setup does not call Refresh, so rows appear
 * only when Refresh is called.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>
/// A ranked board drawn from <see cref="RankedEntity"/> rows: column headings, a countdown refreshed once a second and
/// a list that derived panels fill through <see cref="SetEntities"/>.
/// </summary>
public class RankedEntitiesPanelView : CasualView
{
    public const string DEFAULT_RANK_LOC_KEY = "rank";
    public const string DEFAULT_ENTITY_LOC_KEY = "player";
    public const string DEFAULT_POINTS_LOC_KEY = "points";
    public const string DEFAULT_BASE_TIMER_LOC_KEY = "ends_in";
    public const float DEFAULT_TIMER_REFRESH_INTERVAL = 1.0f;

    protected PXText? m_ranksColText;
    protected PXText? m_entityColText;
    protected PXText? m_pointsColText;
    protected PXText? m_timerText;
    protected Node? m_timerContainer;
    protected Node m_entityContainer = null!;
    /// <summary>
    /// DateTime.MinValue stands for no end time, and UpdateTimer hides the countdown while it is
    /// set.
    /// </summary>
    protected DateTime m_endTime = DateTime.MinValue;
    protected string m_timerBaseString = "";
    /// <summary>
    /// Starts below zero so that the first OnUpdate draws the timer at once instead of waiting out
    /// an interval.
    /// </summary>
    protected float m_timerRefreshTimeRemaining = -1;

    protected static Localizations m_localizations => CasualGame.Get().m_localization;

    /// <summary>
    /// The panel's looks: the countdown beside an optional <paramref name="note"/>, over the headings, over the rows and
    /// whatever stands above them (an empty-list message).
    /// </summary>
    public static Node BuildPanel(RankedEntitiesPanelView view, Node? note, params ReadOnlySpan<Node?> aboveList)
    {
        // The rows get a container of their own below the extra nodes, so Refresh can destroy the
        // rows without removing an empty-list message.
        var list = Ui.Column(Space.Small, aboveList);
        list.AddChild(Ui.Column(Space.Small).FillWidth().Into(out view.m_entityContainer));
        return Ui.Column(
                Space.Small,
                Ui.Row(
                        Space.Medium,
                        note?.LeftAligned().Growing() ?? Ui.Spacer(),
                        Kit.Timer().Set<PXText>(text => view.m_timerText = text)
                    )
                    .FillWidth()
                    .Into(out view.m_timerContainer),
                Ui.Row(
                        Space.Medium,
                        Kit.Caption().Wide(52).Into(out view.m_ranksColText),
                        Ui.Box(48, 20),
                        Kit.Caption().LeftAligned().Growing().Into(out view.m_entityColText),
                        Kit.Caption().Wide(150).Into(out view.m_pointsColText)
                    )
                    .Padded(Space.Medium, 0)
                    .FillWidth(),
                Kit.Scroller(list).Growing().FillWidth()
            )
            .Fill()
            .With(view);
    }

    /// <summary>
    /// Until this has run the prefix is empty and the headings are blank.
    /// </summary>
    public virtual void Setup()
    {
        m_timerBaseString = m_localizations.TranslateString(DEFAULT_BASE_TIMER_LOC_KEY, "Ends in:");
        SetColumnNames();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Frames only count down while time remains. The first frame that finds zero or less
        // restarts the interval and redraws the text.
        if (m_timerRefreshTimeRemaining > 0)
        {
            m_timerRefreshTimeRemaining -= Clock.Delta;
            return;
        }
        m_timerRefreshTimeRemaining = DEFAULT_TIMER_REFRESH_INTERVAL;
        UpdateTimer();
    }

    /// <summary>
    /// Old rows go first, because SetEntities only adds. The new end time reaches the screen with
    /// the next timer tick, up to about a second later.
    /// </summary>
    public virtual void Refresh()
    {
        m_entityContainer.DestroyChildren();
        SetEntities();
        SetEndTime();
    }

    public virtual void SetColumnNames()
    {
        SetText(m_ranksColText, m_localizations.TranslateString(DEFAULT_RANK_LOC_KEY, "Rank"));
        SetText(m_entityColText, m_localizations.TranslateString(DEFAULT_ENTITY_LOC_KEY, "Player"));
        SetText(m_pointsColText, m_localizations.TranslateString(DEFAULT_POINTS_LOC_KEY, "Points"));
    }

    public virtual void SetText(PXText? textObject, string? text) => ShowText(textObject, text, true);

    /// <summary>Skips a missing text and hides an empty one.</summary>
    public static void ShowText(PXText? textObject, string? text, bool localize)
    {
        if (textObject is null)
            return;
        // Visibility is decided on each call, so a text hidden for being empty comes back when it
        // is given content.
        textObject.Node.Active = !string.IsNullOrEmpty(text);
        if (textObject.Node.Active)
            textObject.SetText(text, localize);
    }

    /// <summary>
    /// Redraws the time left, or hides the text when no end time is set.
    /// </summary>
    public virtual void UpdateTimer()
    {
        if (m_timerText is not null && m_endTime != DateTime.MinValue)
            SetTimerText(m_endTime, m_timerBaseString);
        else if (m_timerText is not null)
            m_timerText.Node.Active = false;
    }

    public virtual void SetTimerText(DateTime end, string prefix)
    {
        if (m_timerText is null)
            return;
        // The game's clock gives Unix seconds, turned here into a UTC time. DateTime subtraction
        // ignores the kind of its operands, so the end time must be in UTC too, or the countdown
        // is off by the zone's offset.
        var now = DateTimeOffset.FromUnixTimeSeconds(CasualGame.Get().GetTime()).UtcDateTime;
        m_timerText.SetText(prefix + FormatTimeLeft(end - now), false);
        m_timerText.Node.Active = true;
    }

    /// <summary>Days and hours beyond two days, hours and minutes beyond an hour, else minutes and seconds.</summary>
    public static string FormatTimeLeft(TimeSpan remaining)
    {
        // An end that has passed reads 00m 00s rather than a negative time.
        if (remaining < TimeSpan.Zero)
            remaining = TimeSpan.Zero;
        // The limit is strict: 50 hours reads 02d 02h, while exactly 48 hours falls through and
        // reads 48h 00m.
        if (remaining.TotalHours > 48)
            return string.Format(
                CultureInfo.InvariantCulture,
                "{0:00}d {1:00}h",
                (int)remaining.TotalDays,
                remaining.Hours
            );
        // Total hours are used because this branch runs up to 48: 30 and a half hours reads 30h
        // 30m, where the Hours part alone would give 6. Exactly one hour falls through and reads
        // 60m 00s.
        if (remaining.TotalHours > 1)
            return string.Format(
                CultureInfo.InvariantCulture,
                "{0:00}h {1:00}m",
                (int)remaining.TotalHours,
                remaining.Minutes
            );
        // 125 seconds reads 02m 05s. The casts cut off fractions, so a started minute is not
        // counted as a whole one.
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}m {1:00}s",
            (int)remaining.TotalMinutes,
            remaining.Seconds
        );
    }

    /// <summary>Derived panels add their rows here.</summary>
    public virtual void SetEntities() { }

    /// <summary>Derived panels set <see cref="m_endTime"/> here.</summary>
    public virtual void SetEndTime() { }
}
