/*
 * Posts one player's invitation of another to a club; Executor also shapes the target, since both
 * are just a userId entry.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubInviteRequest(
    string endpoint,
    string clubId,
    string userId,
    string targetId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/clubs/{Uri.EscapeDataString(clubId)}/invite",
        false,
        onComplete,
        ("clubId", clubId),
        ("executor", Executor(userId)),
        ("target", Executor(targetId))
    );
