/*
 * Tells whether a test concerns users or clubs; an unset field means USER, which is zero.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[IntegersOnly]
public enum QuindoEntityType
{
    USER = 0,
    CLUB = 1,
}
