/*
 * Holds an entity's ID with its current tier and iteration.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceData
{
    public string? entity_id;
    public int curr_tier;
    public int iteration;
}
