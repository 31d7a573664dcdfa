namespace Plinkset.Game.Social.Clubs.Requests;

/// <summary>A player's invitations, answered by <see cref="ClubInvitesResponse"/>.</summary>
public sealed class ClubInvitesRequest(
    string endpoint,
    string userId,
    bool openOnly,
    Action<WebResponse, WebRequest> onComplete
) : ClubServiceRequest(endpoint + "/invites", true, onComplete, ("user", userId), ("openOnly", openOnly));
