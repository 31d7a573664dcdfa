/*
 * Asks for the profiles of several other users at once, with their ids in one list.
 */
namespace Plinkset.Game.Net.Profiles;

internal sealed class PublicProfileQuery : WebRequest
{
    public PublicProfileQuery(string? endpoint, List<string> userIDs, Action<WebResponse> onComplete)
        : base(endpoint + "/api/users/others", (response, _) => onComplete(response))
    {
        m_parameters["user_ids"] = userIDs;
    }
}
