namespace Plinkset.Game.Net.Privacy;

/// <summary>The client of the personal-data service.</summary>
public sealed class PIIController(string endpoint, Action<WebRequest> webSend) : TovanController
{
    /// <param name="onComplete">Receives whether the request <em>failed</em>, and the answer's text.</param>
    public void SendEmail(string email, Action<bool, string?>? onComplete = null) =>
        webSend(
            new PIIEmailRequest(
                endpoint,
                email,
                (answer, _) => onComplete?.Invoke(!answer.Success, answer.ResponseText)
            )
        );
}
