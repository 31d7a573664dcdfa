/*
 * Posts a list of club ids to the bulk route in one call.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubBulkRequest(string endpoint, List<string> clubIds, Action<WebResponse, WebRequest> onComplete)
    : ClubServiceRequest(endpoint + "/v2/clubs/bulk", false, onComplete, ("clubIds", clubIds));
