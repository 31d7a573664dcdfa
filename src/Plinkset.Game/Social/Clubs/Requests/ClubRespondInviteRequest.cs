/*
 * Posts the answer to an invitation: accept picks only the route, while the body is the same for
 * both answers.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubRespondInviteRequest(
    string endpoint,
    string inviteId,
    bool accept,
    string userId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        endpoint + (accept ? "/invites/accept" : "/invites/refuse"),
        false,
        onComplete,
        ("inviteId", inviteId),
        ("executor", Joiner(userId))
    );
