/*
 * Gets the members of one club, whose id goes escaped into the path and unescaped as a parameter.
 */
namespace Plinkset.Game.Social.Clubs.Requests;

public sealed class ClubMembersRequest(string endpoint, string clubId, Action<WebResponse, WebRequest> onComplete)
    : ClubServiceRequest(
        $"{endpoint}/clubs/{Uri.EscapeDataString(clubId)}/members",
        true,
        onComplete,
        ("clubId", clubId)
    );
