/*
 * Builds the request that asks how many entities the named boards have; the names may include
 * null.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardTotalEntitiesQuery : WebRequest
{
    public ScoreboardTotalEntitiesQuery(string route, List<string?> names, Action<WebResponse, WebRequest> onComplete)
        : base(route, onComplete) => m_parameters["leaderboardNames"] = names;
}
