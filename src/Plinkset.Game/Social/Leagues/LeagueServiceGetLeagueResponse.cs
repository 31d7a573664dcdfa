/*
 * Receives the parsed answer to a league query: the league with its overall and tier rankings.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceGetLeagueResponse
{
    public int entityTierIndex;
    public string? leagueId;
    public LeagueServiceLeague? league;
    public LeagueServiceRank? overallRank;
    public List<LeagueServiceRank>? tierRanks;
}
