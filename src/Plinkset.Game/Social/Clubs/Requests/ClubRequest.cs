/*
 * Gets one club by id, escaped in the path and repeated as a parameter.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubRequest(string endpoint, string clubId, Action<WebResponse, WebRequest> onComplete)
    : ClubServiceRequest($"{endpoint}/v2/clubs/{Uri.EscapeDataString(clubId)}", true, onComplete, ("clubId", clubId));
