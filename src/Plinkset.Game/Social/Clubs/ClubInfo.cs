/*
 * Groups a club with its members and its pending join requests.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubInfo
{
    public ClubData? club { get; set; }
    public List<ClubJoinRequestData>? joinRequests { get; set; }
    public List<ClubMemberData>? members { get; set; }
}
