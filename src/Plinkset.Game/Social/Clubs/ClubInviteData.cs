namespace Plinkset.Game.Social.Clubs;

/// <summary>An invitation to a club; <see cref="id"/> is what an answer to it names.</summary>
public sealed class ClubInviteData
{
    public ClubData? club { get; set; }
    public DateTime createAt { get; set; }
    public string? id { get; set; }
    public string? inviterId { get; set; }
    public string? status { get; set; }
    public string? userId { get; set; }
}
