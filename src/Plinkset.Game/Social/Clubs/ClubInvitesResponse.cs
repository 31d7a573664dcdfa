/*
 * Carries the invitations in an answer, beside the inherited status.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubInvitesResponse : ClubResponseBase
{
    public List<ClubInviteData>? invites { get; set; }
}
