/*
 * Posts the deletion of one club, naming it in both path and body and the acting player as
 * executor.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubDeleteRequest(
    string endpoint,
    string clubId,
    string userId,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/clubs/{Uri.EscapeDataString(clubId)}/delete",
        false,
        onComplete,
        ("clubId", clubId),
        ("executor", Executor(userId))
    );
