namespace Plinkset.Game.Social.Teams;

public sealed class TeamResponse
{
    public string? eventId;
    public int teamIndex = -1;

    /// <summary>Only the answer that made the assignment says true.</summary>
    public bool newAssignment;
}
