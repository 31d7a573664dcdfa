namespace Plinkset.Game.Social.Clubs;

/// <summary>A player's application to a private club; <see cref="id"/> is what an answer names.</summary>
public sealed class ClubJoinRequestData
{
    public double closeAt { get; set; }
    public double createAt { get; set; }
    public string? id { get; set; }
    public string? status { get; set; }
    public string? userData { get; set; }
    public string? userId { get; set; }
}
