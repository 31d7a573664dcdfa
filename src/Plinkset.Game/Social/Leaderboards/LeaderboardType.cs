/*
 * Names what a board ranks; Leaderboard derives it from the source text.
 */
namespace Plinkset.Game.Social.Leaderboards;

public enum LeaderboardType
{
    User = 0,
    Club = 1,
    Team = 2,
}
