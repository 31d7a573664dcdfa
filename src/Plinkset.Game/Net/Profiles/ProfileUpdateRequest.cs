/*
 * Sends a batch of changed profile values to the users route and passes on the response alone.
 */
namespace Plinkset.Game.Net.Profiles;

internal sealed class ProfileUpdateRequest : WebRequest
{
    public ProfileUpdateRequest(string? endpoint, Dictionary<string, object> updates, Action<WebResponse> onComplete)
        : base(endpoint + "/api/users", (response, _) => onComplete(response))
    {
        // An empty batch leaves the parameter out altogether.
        if (updates.Count > 0)
            m_parameters["updates"] = updates;
    }
}
