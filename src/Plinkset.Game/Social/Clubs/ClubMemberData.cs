/*
 * Ties a user to a club, with the role as text.
 */
namespace Plinkset.Game.Social.Clubs;

public sealed class ClubMemberData
{
    public string? userId { get; set; }
    public string? role { get; set; }
    public string? clubId { get; set; }
}
