/*
 * Carries a list of clubs' full details, beside the inherited status.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubsInfoResponse : ClubResponseBase
{
    public List<ClubInfo>? clubsInfo { get; set; }
}
