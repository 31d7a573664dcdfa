/*
 * Asks for one entity's season in a league; the previous flag is what separates a results query
 * from a season query.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceGetSeasonRequest : LeagueServiceRequest
{
    public LeagueServiceGetSeasonRequest(
        string baseURL,
        string leagueId,
        string entityId,
        bool previous,
        Action<WebResponse, WebRequest> onComplete
    )
        : base($"{baseURL}/leagues/{leagueId}/entities/{entityId}", onComplete)
    {
        // The other league requests leave the inherited send type alone.
        sendType = TovanRequestType.GET;
        m_parameters["leagueId"] = leagueId;
        m_parameters["entityId"] = entityId;
        m_parameters["previous"] = previous;
    }
}
