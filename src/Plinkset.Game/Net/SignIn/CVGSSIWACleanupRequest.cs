/*
 * Asks for the revocation of an Apple sign-in, sending its authorization code together with the
 * game's fixed bundle id.
 */
namespace Plinkset.Game.Net.SignIn;

internal sealed class CVGSSIWACleanupRequest : WebRequest
{
    public CVGSSIWACleanupRequest(string authorizationCode, Action<WebResponse, WebRequest> onComplete)
        : base("/v1/revoke", onComplete)
    {
        m_parameters["authCode"] = authorizationCode;
        m_parameters["bundleId"] = "com.tovan.Plinkset";
    }
}
