/*
 * Gives each filter kind a fixed number; renumbering one would change the meaning of data that
 * already holds it.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[IntegersOnly]
public enum ABFilterFunctions
{
    InShard = 0,
    AppVersionGE = 1,
    InAbTestGroup = 2,
    CreatedAfter = 3,
    CreatedBefore = 4,
}
