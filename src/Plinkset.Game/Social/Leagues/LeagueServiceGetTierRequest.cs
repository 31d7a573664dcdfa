/*
 * Asks for one tier of a league: league ID and tier index form the path, and the shared query
 * fills the parameters.
 */
namespace Plinkset.Game.Social.Leagues;

public sealed class LeagueServiceGetTierRequest : LeagueServiceRequest
{
    public LeagueServiceGetTierRequest(
        string baseURL,
        string leagueId,
        int tierIndex,
        LeagueServiceQuery query,
        Action<WebResponse, WebRequest> onComplete
    )
        : base($"{baseURL}/leagues/{leagueId}/tiers/{tierIndex}", onComplete) => query.WriteTo(m_parameters, leagueId);
}
