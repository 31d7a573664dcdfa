/*
 * Builds the GET request for the messages under the endpoint, with show_read set to false.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class GetMessagesRequest : WebRequest
{
    public GetMessagesRequest(string endpoint, Action<WebResponse, WebRequest> onComplete)
        : base(endpoint + "/messages", onComplete)
    {
        sendType = TovanRequestType.GET;
        m_parameters["show_read"] = false;
    }
}
