/*
 * Builds a request to the endpoint's messages path and copies each pair of the message into the
 * request's parameters, overwriting equal keys.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>Posts one message entry by itself.</summary>
public sealed class SendMessagesRequest : WebRequest
{
    public SendMessagesRequest(
        string endpoint,
        Dictionary<string, object?> message,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(endpoint + "/messages", onComplete)
    {
        foreach (var (key, value) in message)
            m_parameters[key] = value;
    }
}
