/*
 * Reports points for one entity, whose ID goes into both path and parameters.
 * LeagueServiceController queues these requests instead of sending them at once.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServicePostScoreRequest : LeagueServiceRequest
{
    public LeagueServicePostScoreRequest(
        string baseURL,
        string entityId,
        string? entityData,
        int point,
        Action<WebResponse, WebRequest> onComplete
    )
        : base($"{baseURL}/entities/{entityId}", onComplete)
    {
        m_parameters["entityId"] = entityId;
        m_parameters["entityData"] = entityData;
        m_parameters["point"] = point;
    }
}
