/*
 * Carries a list of clubs without members, beside the inherited status.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubsDataResponse : ClubResponseBase
{
    public List<ClubData>? clubs { get; set; }
}
