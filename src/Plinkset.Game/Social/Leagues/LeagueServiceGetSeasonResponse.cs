/*
 * Receives the parsed answer to both season and results queries; the latter need its league to be
 * present.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceGetSeasonResponse
{
    public string? entityId;
    public string? entityData;
    public int latestRank;
    public int latestScore;
    public LeagueServiceLeague? league;
    public LeagueServiceTier? tier;
}
