/*
 * Names two ways of placing players into event teams.
 */
namespace Plinkset.Game.RefData.Records.Social;

public enum TeamAssignmentMethod
{
    EVEN_DISTRIBUTION = 0,
    FILL_IN = 1,
}
