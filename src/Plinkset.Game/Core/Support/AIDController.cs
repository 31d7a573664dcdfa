/*
 * Builds a support ticket from the caller's texts and its own game name, version and user ID, and
 * passes it to the injected send delegate. The reply comes back to OnAnswer, which lets
 * WasRegistered judge it and gives the caller the inverted result with the raw answer.
 */
namespace Plinkset.Game.Core.Support;

/// <summary>Sends the player's support tickets.</summary>
public sealed class AIDController(
    string endpoint,
    string gameName,
    string appVersion,
    Func<string> getUserID,
    Action<WebRequest> webSend
) : TovanController
{
    private readonly string m_GameName = gameName;
    private readonly string m_AppVersion = appVersion;
    /// <summary>
    /// Called for each ticket, so a user who changes after construction is picked up.
    /// </summary>
    private readonly Func<string> m_GetUserID = getUserID;
    private readonly Action<WebRequest> m_WebSend = webSend;
    private string m_endpoint = endpoint;

    /// <summary>
    /// Affects later tickets only, since a request takes its endpoint when it is built.
    /// </summary>
    public void SetAIDEndpoint(string endpoint) => m_endpoint = endpoint;

    /// <param name="onComplete">Receives whether the ticket <b>failed</b>, and the service's answer.</param>
    public void SendFeedback(
        string name,
        string email,
        string feedback,
        string category,
        string subject,
        Action<bool, string?>? onComplete
    )
    {
        m_WebSend(
            new AIDRequest(
                m_endpoint,
                name,
                email,
                m_GetUserID(),
                category,
                subject,
                feedback,
                m_GameName,
                m_AppVersion,
                OnAnswer
            )
        );

        void OnAnswer(WebResponse response, WebRequest _)
        {
            var failed = !WasRegistered(response);
            onComplete?.Invoke(failed, response.ResponseText);
        }
    }

    private static bool WasRegistered(WebResponse response)
    {
        // A successful response is not enough: its text must also parse and carry a non-empty
        // caseId. Only a parsed answer without one is logged here.
        if (!response.Success || JSONHelper.Parse<AIDResponse>(response.ResponseText) is not { } answer)
            return false;
        if (!string.IsNullOrEmpty(answer.caseId))
            return true;

        Log.Error("Error AID did not register your request because of bad parameter data.");
        return false;
    }

    private sealed record AIDResponse(string? caseId, string? userId);
}
