/*
 * Posts a list of user ids to the recommend route, which names no club.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubRecommendRequest(
    string endpoint,
    List<string> userIds,
    Action<WebResponse, WebRequest> onComplete
) : ClubServiceRequest(endpoint + "/clubs/recommend", false, onComplete, ("userIds", userIds));
