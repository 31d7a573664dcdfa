/*
 * Maps each requested board name to its number of entities.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardTotalEntitiesQueryResponse
{
    public Dictionary<string, int>? scoreboardEntityTotals;
}
