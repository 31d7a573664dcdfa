/*
 * Builds the standings request for every pairing of the given boards and entities, with one set of
 * top, above and below counts shared by them all.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardScoreQueryRequest : WebRequest
{
    public ScoreboardScoreQueryRequest(
        string route,
        List<ScoreboardDefinition> scoreboards,
        List<string> entityIDs,
        int top,
        int above,
        int below,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(route, onComplete)
    {
        m_parameters["leaderboards"] = scoreboards;
        m_parameters["entityIDs"] = entityIDs;
        m_parameters["top"] = top;
        m_parameters["above"] = above;
        m_parameters["below"] = below;
    }
}
