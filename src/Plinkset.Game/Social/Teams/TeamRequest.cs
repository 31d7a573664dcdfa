/*
 * Asks the team service to place an entity in a team, sending the event's description and the
 * entity's ID as parameters.
 */
namespace Plinkset.Game.Social.Teams;

public sealed class TeamRequest : WebRequest
{
    public TeamRequest(
        string endpoint,
        string entityId,
        TeamEventInfo eventInfo,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(endpoint + "/teams/assign", onComplete)
    {
        m_parameters["eventInfo"] = eventInfo;
        m_parameters["entityId"] = entityId;
    }
}
