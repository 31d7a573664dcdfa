/*
 * Names the ways to spread players over teams; TeamEventInfo carries the name, TeamEventCheck
 * compares the number.
 */
namespace Plinkset.Game.Social.Teams;

public enum TeamAssignmentMethod
{
    EVEN_DISTRIBUTION = 0,
    FILL_IN = 1,
}
