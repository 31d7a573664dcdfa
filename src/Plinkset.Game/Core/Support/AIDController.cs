namespace Plinkset.Game.Core.Support;

/// <summary>Sends the player's support tickets.</summary>
public sealed class AIDController(
    string endpoint,
    string gameName,
    string appVersion,
    Func<string?> getUserID,
    Action<WebRequest> webSend
)
{
    string m_endpoint = endpoint;

    public void SetAIDEndpoint(string endpoint) => m_endpoint = endpoint;

    /// <param name="onComplete">Receives whether the ticket <b>failed</b>, and the service's answer.</param>
    public void SendFeedback(
        string name,
        string email,
        string feedback,
        string category,
        string subject,
        Action<bool, string?>? onComplete
    ) =>
        webSend(
            new WebRequest(
                m_endpoint,
                (response, _) =>
                {
                    var failed = !WasRegistered(response);
                    onComplete?.Invoke(failed, response.ResponseText);
                }
            )
            {
                m_parameters =
                {
                    ["name"] = name,
                    ["email"] = email,
                    ["guid"] = getUserID(),
                    ["category"] = category,
                    ["subject"] = subject,
                    ["text"] = feedback,
                    ["game_name"] = gameName,
                    ["platform"] = "android",
                    ["version"] = appVersion,
                },
            }
        );

    static bool WasRegistered(WebResponse response)
    {
        if (!response.Success || JSONHelper.Parse<AIDResponse>(response.ResponseText) is not { } answer)
            return false;
        if (!string.IsNullOrEmpty(answer.caseId))
            return true;

        Log.Error("Error AID did not register your request because of bad parameter data.");
        return false;
    }

    sealed record AIDResponse(string? caseId, string? userId);
}
