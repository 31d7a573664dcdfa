/*
 * Posts a player's departure from a club; the executor is the one leaving, so no separate target
 * is sent.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubLeaveRequest(
    string endpoint,
    string clubId,
    string userId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/clubs/{Uri.EscapeDataString(clubId)}/leave",
        false,
        onComplete,
        ("clubId", clubId),
        ("executor", Executor(userId))
    );
