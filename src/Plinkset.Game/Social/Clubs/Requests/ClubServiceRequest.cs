/*
 * Turns a URL, a verb flag and key/value pairs into a web request for the derived club calls, and
 * supplies the user entries they share.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

/// <summary>A clubs-service call: its parameters go in the order the service lists them.</summary>
public abstract class ClubServiceRequest : WebRequest
{
    protected ClubServiceRequest(
        string url,
        bool isGet,
        Action<WebResponse, WebRequest> onComplete,
        params (string Key, object? Value)[] parameters
    )
        : base(url, onComplete)
    {
        sendType = isGet ? TovanRequestType.GET : TovanRequestType.POST;
        foreach (var (key, value) in parameters)
        {
            // Null means the parameter was not given, so its key is left out altogether.
            if (value is not null)
                m_parameters[key] = value;
        }
    }

    protected static Dictionary<string, object?> Executor(string userId) => new() { ["userId"] = userId };

    protected static Dictionary<string, object?> Joiner(string userId) =>
        new() { ["userId"] = userId, ["userData"] = "" };
}
