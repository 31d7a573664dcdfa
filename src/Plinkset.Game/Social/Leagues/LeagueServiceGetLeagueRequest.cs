/*
 * Asks for a whole league: its ID goes into the path, and the shared query fills the parameters.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceGetLeagueRequest : LeagueServiceRequest
{
    public LeagueServiceGetLeagueRequest(
        string baseURL,
        string leagueId,
        LeagueServiceQuery query,
        Action<WebResponse, WebRequest> onComplete
    )
        : base($"{baseURL}/leagues/{leagueId}", onComplete) => query.WriteTo(m_parameters, leagueId);
}
