/*
 * Builds the request by which one user, the executor, blocks another, the target, in a club. Only
 * the path carries the escaped club id.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubBlockRequest(
    string endpoint,
    string clubId,
    string userId,
    string targetId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/v2/clubs/{Uri.EscapeDataString(clubId)}/block",
        false,
        onComplete,
        ("clubId", clubId),
        ("executor", Executor(userId)),
        ("target", Executor(targetId))
    );
