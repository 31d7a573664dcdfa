namespace Plinkset.Game.Social.Inbox;

public sealed class MarkMessageAsReadRequest : WebRequest
{
    public MarkMessageAsReadRequest(string endpoint, string messageID, Action<WebResponse, WebRequest> onComplete)
        : base($"{endpoint}/messages/{Uri.EscapeDataString(messageID)}/read", onComplete) =>
        m_parameters["messageId"] = messageID;
}
