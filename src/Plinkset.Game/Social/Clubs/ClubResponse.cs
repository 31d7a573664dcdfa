/*
 * Carries one club's full details, beside the inherited status.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubResponse : ClubResponseBase
{
    public ClubInfo? clubInfo { get; set; }
}
