namespace Plinkset.Game.Net.Profiles;

internal sealed class ProfileUpdateRequest : WebRequest
{
    public ProfileUpdateRequest(string? endpoint, Dictionary<string, object> updates, Action<WebResponse> onComplete)
        : base(endpoint + "/api/users", (response, _) => onComplete(response))
    {
        m_parameters["updates"] = updates;
    }
}
