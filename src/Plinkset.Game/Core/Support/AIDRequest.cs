/*
 * Packs a ticket's fields into request parameters under the service's key names, with the user ID
 * sent as "guid", and leaves the endpoint and completion to the base class. An empty version is
 * left out, while the other fields are sent even when empty.
 */
namespace Plinkset.Game.Core.Support;

/// <summary>One support ticket.</summary>
public sealed class AIDRequest : WebRequest
{
    public AIDRequest(
        string endpoint,
        string name,
        string email,
        string userID,
        string category,
        string subject,
        string text,
        string gameName,
        string version,
        Action<WebResponse, WebRequest> onComplete
    )
        : base(endpoint, onComplete)
    {
        m_parameters = new()
        {
            ["name"] = name,
            ["email"] = email,
            ["guid"] = userID,
            ["category"] = category,
            ["subject"] = subject,
            ["text"] = text,
            ["game_name"] = gameName,
            ["platform"] = "android",
        };
        // Optional fields go only when known.
        if (!string.IsNullOrEmpty(version))
            m_parameters["version"] = version;
    }
}
