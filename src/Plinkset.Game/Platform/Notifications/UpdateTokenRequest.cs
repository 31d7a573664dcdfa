namespace Plinkset.Game.Platform.Notifications;

/// <summary>Registers the device's push token for the signed-in player.</summary>
public sealed class UpdateTokenRequest : WebRequest
{
    public UpdateTokenRequest(string serviceUrl, string token, Action<WebResponse, WebRequest> onComplete)
        : base($"{serviceUrl}/token/register", onComplete) => m_parameters["token"] = token;
}
