/*
 * Gets clubs by name; an empty name or a limit of zero or less becomes null, which the base
 * constructor leaves out.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubSearchByNameRequest(
    string endpoint,
    string? nameMatch,
    int limit,
    Action<WebResponse, WebRequest> onComplete
)
    : ClubServiceRequest(
        endpoint + "/clubs/searchbyname",
        true,
        onComplete,
        ("nameMatch", string.IsNullOrEmpty(nameMatch) ? null : nameMatch),
        ("limit", limit > 0 ? limit : null)
    );
