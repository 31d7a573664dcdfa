/*
 * Carries the members in an answer, beside the inherited status.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubMembersresponse : ClubResponseBase
{
    public List<ClubMemberData>? members { get; set; }
}
