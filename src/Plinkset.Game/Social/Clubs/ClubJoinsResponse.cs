/*
 * Carries the join requests in an answer, beside the inherited status.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubJoinsResponse : ClubResponseBase
{
    public List<ClubJoinRequestData>? requests { get; set; }
}
