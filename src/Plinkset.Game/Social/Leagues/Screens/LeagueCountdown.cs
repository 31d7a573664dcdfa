using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The time left of a season: days and hours far off, then hours and minutes, then minutes and seconds.</summary>
public static class LeagueCountdown
{
    public const string BASE_TIMER_LOC_KEY = "season_ends_in";

    public static string Prefix() =>
        CasualGame.Get().m_localization.TranslateString(BASE_TIMER_LOC_KEY, "Season ends in: ");

    public static string Format(int remainingSeconds) =>
        RankedEntitiesPanelView.FormatTimeLeft(TimeSpan.FromSeconds(Math.Max(0, remainingSeconds)));
}
