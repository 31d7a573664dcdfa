/*
 * Builds the request that posts one entity's score to a list of boards; the parameter names are
 * the keys the service reads.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardPostScoreRequest : WebRequest
{
    public ScoreboardPostScoreRequest(
        string route,
        List<ScoreboardDefinition> scoreboards,
        ScoreboardEntity entity,
        bool absolute,
        List<string> segments,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(route, onComplete)
    {
        m_parameters["leaderboards"] = scoreboards;
        m_parameters["entity"] = entity;
        // Read once here, so the entity's score must be set before the request is built.
        m_parameters["score"] = entity.score;
        m_parameters["absolute"] = absolute;
        m_parameters["segments"] = segments;
    }
}
