/*
 * Turns a number of seconds into a two-part countdown text, and supplies the translated words that
 * go before it. Format picks the largest unit by strict comparisons, so a value exactly on a limit
 * still uses the smaller units.
 */
using System.Globalization;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The time left of a season: days and hours far off, then hours and minutes, then minutes and seconds.</summary>
public static class LeagueCountdown
{
    public const string BASE_TIMER_LOC_KEY = "season_ends_in";

    public static string Prefix() =>
        CasualGame.Get().m_localization.TranslateString(BASE_TIMER_LOC_KEY, "Season ends in: ");

    public static string Format(int remainingSeconds)
    {
        // A season already over reads 00m 00s rather than showing negative parts.
        if (remainingSeconds < 0)
            return string.Format(CultureInfo.InvariantCulture, "{0:00}m {1:00}s", 0, 0);
        var left = TimeSpan.FromSeconds(remainingSeconds);
        // Exactly 48 hours (172800 s) reads 48h 00m; one second more reads 02d 00h.
        if (left.TotalHours > 48)
            return string.Format(CultureInfo.InvariantCulture, "{0:00}d {1:00}h", (int)left.TotalDays, left.Hours);
        // Exactly one hour (3600 s) falls through and reads 60m 00s, while 3601 s reads 01h 00m.
        if (left.TotalHours > 1)
            return string.Format(CultureInfo.InvariantCulture, "{0:00}h {1:00}m", (int)left.TotalHours, left.Minutes);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}m {1:00}s", (int)left.TotalMinutes, left.Seconds);
    }
}
