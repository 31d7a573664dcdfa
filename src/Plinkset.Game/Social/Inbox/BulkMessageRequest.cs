/*
 * Builds the request that sends a list of messages in one call, as the messages parameter under
 * the endpoint's bulk path.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class BulkMessageRequest : WebRequest
{
    public BulkMessageRequest(
        string endpoint,
        List<Dictionary<string, object?>> messages,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(endpoint + "/messages/bulk", onComplete) => m_parameters["messages"] = messages;
}
