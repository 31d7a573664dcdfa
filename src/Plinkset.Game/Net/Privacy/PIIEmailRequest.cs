/*
 * Carries an address to the endpoint's /email path as a parameter, for PIIController.SendEmail.
 */
namespace Plinkset.Game.Net.Privacy;

internal sealed class PIIEmailRequest : WebRequest
{
    public PIIEmailRequest(string endpoint, string email, Action<WebResponse, WebRequest> onComplete)
        : base(endpoint + "/email", onComplete) => m_parameters["email"] = email;
}
