/*
 * Tells how a team request ended; TeamLeaderboardEvent accepts a team only with Ok.
 */
namespace Plinkset.Game.Social.Teams;

public enum TeamErrorCode
{
    Ok = 0,
    ExpiredEvent = 1,
    InvalidTeam = 2,
    Unknown = 9999,
}
