/*
 * Describes a league inside a service answer, with its current start and end, its season, its
 * tiers and its rollover strategies as strings.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceLeague
{
    public int curEndTime;
    public int curStartTime;
    public string? postRolloverStrategy;
    public string? preRolloverStrategy;
    public string? id;
    public string? leagueType;
    public string? name;
    public LeagueServiceSeason? season;
    public List<LeagueServiceTier>? tiers;
}
