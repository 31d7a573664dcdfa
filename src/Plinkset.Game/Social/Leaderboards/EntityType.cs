/*
 * Tells whether a ranked row stands for a user, club or team.
 */
namespace Plinkset.Game.Social.Leaderboards;

public enum EntityType
{
    User = 0,
    Club = 1,
    Team = 2,
}
