/*
 * Lists the roles in a club, numbered from 0 in this order.
 */
namespace Plinkset.Game.Social.Clubs;

public enum ClubRole
{
    OWNER,
    ADMIN,
    MEMBER,
    GUEST,
}
