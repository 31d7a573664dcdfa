/*
 * Posts a player's wish to enter a club, with the executor in the Joiner shape that adds a
 * userData entry.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubJoinRequest(
    string endpoint,
    string clubId,
    string userId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/v2/clubs/{Uri.EscapeDataString(clubId)}/join",
        false,
        onComplete,
        ("clubId", clubId),
        ("executor", Joiner(userId))
    );
