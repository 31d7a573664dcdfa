/*
 * Builds the request for a user's own join requests, with the user id escaped in the path.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubApplicationsRequest(string endpoint, string userId, Action<WebResponse, WebRequest> onComplete)
    : ClubServiceRequest(
        $"{endpoint}/users/{Uri.EscapeDataString(userId)}/joinrequests",
        true,
        onComplete,
        ("userId", userId)
    );
