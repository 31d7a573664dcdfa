/*
 * Builds the request for boards that finished for the given entities, carrying the last result
 * time that the client has stored.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardResultRequest : WebRequest
{
    public ScoreboardResultRequest(
        string route,
        List<string?> entityIDs,
        int lastResultTime,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(route, onComplete)
    {
        m_parameters["entityIDs"] = entityIDs;
        // The service reads a number with a fraction.
        m_parameters["lastResultTime"] = (double)lastResultTime;
    }
}
