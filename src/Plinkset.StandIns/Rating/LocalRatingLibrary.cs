/*
 * Decides when to ask for a rating, from counts and times kept in preferences. Configure must run
 * first, since it supplies the limits, counts the use and records the first day. IsPromptDue then
 * only reads, while the player's answer changes later results: a reminder restarts the waiting
 * period, and opening the rating page ends the prompts.
 */
using Plinkset.Game.Core.Support;
using Plinkset.Game.Core.Util;

namespace Plinkset.StandIns.Rating;

/// <summary>Counts starts and days in the preferences, as a store's rating library would.</summary>
public sealed class LocalRatingLibrary : IRatingLibrary
{
    private const string UsesKey = "stand_in_rating_uses";
    private const string FirstUsedKey = "stand_in_rating_first_used";
    private const string RemindedKey = "stand_in_rating_reminded";
    private const string RatedKey = "stand_in_rating_done";

    /// <summary>
    /// Null until Configure has run; until then no prompt is due.
    /// </summary>
    private RatingPromptSettings? m_settings;

    public void Configure(RatingPromptSettings settings)
    {
        // A reload configures again, but is not another use.
        if (m_settings is null)
            Prefs.SetInt(UsesKey, Prefs.GetInt(UsesKey) + 1);
        if (!Prefs.Has(FirstUsedKey))
            SetFirstUsed(Clock.UtcNow);
        m_settings = settings;
    }

    /// <summary>
    /// Every condition must hold, and a value equal to its limit is enough.
    /// </summary>
    public bool IsPromptDue(int userLevel) =>
        m_settings is { PromptsAutomatically: true } settings
        && !Prefs.Has(RatedKey)
        && userLevel >= settings.MinimumUserLevel
        && Prefs.GetInt(UsesKey) >= settings.UsesUntilPrompt
        && DaysSince(FirstUsedKey) >= settings.DaysUntilPrompt
        && DaysSince(RemindedKey) >= settings.RemindPeriodDays;

    public void UserWantRemind() => Store(RemindedKey, Clock.UtcNow);

    public void UserWantToRate() => OpenRatingPage();

    public void OpenRatingPage()
    {
        // Stored before the dialog opens, so the prompt stays off however the dialog is closed.
        Prefs.SetInt(RatedKey, 1);
        StandInDialog.Show(
            "Rate Plinkset",
            "icon/glowing-star",
            "Thank you! On a phone, the store's rating page would open now.",
            new StandInDialog.Choice("OK", () => { })
        );
    }

    public void SetFirstUsed(DateTime usedTime) => Store(FirstUsedKey, usedTime);

    private static void Store(string key, DateTime time) => Prefs.SetString(key, time.Ticks.AsString());

    /// <summary>
    /// Counts fractions of days: 36 hours give 1.5, which does not yet meet a limit of 2.
    /// </summary>
    private static double DaysSince(string key) =>
        TimeSpan.FromTicks(Clock.UtcNow.Ticks - Prefs.GetString(key).AsLong()).TotalDays;
}
