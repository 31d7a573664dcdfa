/*
 * Posts a member's new role to the club's changerole route; the id is escaped in the URL but sent
 * unescaped in the body, the role as its enum name.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubChangeRoleRequest(
    string endpoint,
    string clubId,
    string userId,
    string targetId,
    Club.ClubRole role,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/v2/clubs/{Uri.EscapeDataString(clubId)}/changerole",
        false,
        onComplete,
        ("clubId", clubId),
        ("executor", Executor(userId)),
        ("target", new Dictionary<string, object?> { ["userId"] = targetId, ["role"] = role.ToString() })
    );
