/*
 * Posts the answer to one join request; both ids are escaped into the path, and the action travels
 * as its enum name under replyAction.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubRespondJoinRequest(
    string endpoint,
    string clubId,
    string joinId,
    Club.ClubJoinAction action,
    string userId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/v2/clubs/{Uri.EscapeDataString(clubId)}/join/{Uri.EscapeDataString(joinId)}",
        false,
        onComplete,
        ("clubId", clubId),
        ("replyAction", action.ToString()),
        ("executor", Executor(userId))
    );
