/*
 * Posts an amount of experience to add to a club; the club is named only in the path, not in the
 * body.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubIncreaseXpRequest(
    string endpoint,
    string clubId,
    string userId,
    int deltaExperience,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        $"{endpoint}/clubs/{Uri.EscapeDataString(clubId)}/increase_experience",
        false,
        onComplete,
        ("executor", Executor(userId)),
        ("deltaExperience", deltaExperience)
    );
