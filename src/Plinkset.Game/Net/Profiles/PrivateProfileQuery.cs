/*
 * Asks by GET for one user's record, and narrows the two-argument web callback to the response
 * alone for EntityProfileController.
 */
namespace Plinkset.Game.Net.Profiles;

internal sealed class PrivateProfileQuery : WebRequest
{
    public PrivateProfileQuery(string? endpoint, string? userID, Action<WebResponse> onComplete)
        : base(endpoint + "/api/users", (response, _) => onComplete(response))
    {
        sendType = TovanRequestType.GET;
        m_parameters["user_id"] = userID;
    }
}
