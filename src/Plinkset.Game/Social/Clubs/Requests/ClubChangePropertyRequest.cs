namespace Plinkset.Game.Social.Clubs.Requests;

/// <summary>Only the changed properties travel; the flag is "private" here, unlike at creation.</summary>
public sealed class ClubChangePropertyRequest : ClubServiceRequest
{
    public ClubChangePropertyRequest(
        string endpoint,
        string clubId,
        Dictionary<string, object?> changes,
        string userId,
        Action<WebResponse, WebRequest> onComplete
    )
        : base($"{endpoint}/v2/clubs/{Uri.EscapeDataString(clubId)}/changeproperty", false, onComplete)
    {
        foreach (var (key, value) in changes)
            m_parameters[key] = value;
        m_parameters["executor"] = Executor(userId);
    }
}
