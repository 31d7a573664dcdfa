/*
 * Gets a club's joins, with the asking player sent as a flat adminUserId instead of an executor
 * object.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubJoinsRequest(
    string endpoint,
    string clubId,
    string userId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/clubs/{Uri.EscapeDataString(clubId)}/joins",
        true,
        onComplete,
        ("clubId", clubId),
        ("adminUserId", userId)
    );
