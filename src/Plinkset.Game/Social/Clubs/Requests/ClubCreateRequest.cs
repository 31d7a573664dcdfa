/*
 * Posts a new club's properties together with its creator, whose entry carries a level besides the
 * user id and so is built here instead of by Joiner.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubCreateRequest(
    string endpoint,
    Dictionary<string, object?> club,
    string userId,
    int level,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        endpoint + "/v2/clubs/create",
        false,
        onComplete,
        ("club", club),
        (
            "creator",
            new Dictionary<string, object?>
            {
                ["userData"] = "",
                ["level"] = level,
                ["userId"] = userId,
            }
        )
    );
