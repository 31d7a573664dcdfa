/*
 * The shape in which the service's answer about board sizes is parsed; the list and its entries
 * may be null.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardTotalEntitiesData
{
    public List<ScoreboardDefinition?>? leaderboards;
}
