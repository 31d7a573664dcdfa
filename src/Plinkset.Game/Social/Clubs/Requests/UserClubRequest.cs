/*
 * Gets from the clubs route by user id, with no club in the path.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class UserClubRequest(string endpoint, string userId, Action<WebResponse, WebRequest> onComplete)
    : ClubServiceRequest(endpoint + "/v2/clubs", true, onComplete, ("userId", userId));
