/*
 * Builds the GET request for profile ids; ownFacebookId is an empty string while the player is
 * logged out, as GetFacebookId gives it.
 */
namespace Plinkset.Game.Net.Social;

internal sealed class FacebookProfilesRequest : WebRequest
{
    public FacebookProfilesRequest(int count, string ownFacebookId, Action<WebResponse, WebRequest> onComplete)
        : base(UserEndpoints.FacebookProfiles, onComplete)
    {
        sendType = TovanRequestType.GET;
        m_parameters["num_profiles"] = count;
        m_parameters["current_user_facebook_id"] = ownFacebookId;
    }
}
