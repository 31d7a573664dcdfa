/*
 * Tells apart a user, a club and a team.
 */
namespace Plinkset.Game.RefData.Records.Social;

public enum EntityType
{
    User = 0,
    Club = 1,
    Team = 2,
}
