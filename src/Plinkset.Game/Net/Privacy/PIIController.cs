namespace Plinkset.Game.Net.Privacy;

/// <summary>The client of the personal-data service.</summary>
public sealed class PIIController(string endpoint, Action<WebRequest> webSend) : TovanController
{
    private readonly string m_endpoint = endpoint;
    private readonly Action<WebRequest> m_WebSend = webSend;

    /// <param name="onComplete">Receives whether the request <em>failed</em>, and the answer's text.</param>
    public void SendEmail(string email, Action<bool, string?>? onComplete = null) =>
        m_WebSend(
            new PIIEmailRequest(
                m_endpoint,
                email,
                (answer, _) => onComplete?.Invoke(!answer.Success, answer.ResponseText)
            )
        );
}
