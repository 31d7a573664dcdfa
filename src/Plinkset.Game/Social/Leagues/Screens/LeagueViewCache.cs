namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The league the scene shows and the club's tier in it, as last read.</summary>
public sealed class LeagueViewCache(League? league)
{
    public League? m_league = league;
    public LeagueTier? m_currentTier;
}
