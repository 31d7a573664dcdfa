namespace Plinkset.Game.Social.Teams;

/// <summary>A grouped event as the team service is told of it. Times are Unix seconds.</summary>
public sealed class TeamEventInfo
{
    public string? eventId;
    public int expireTime;
    public int startTime;
    public int endTime;

    /// <summary>The name of a <see cref="TeamAssignmentMethod"/>.</summary>
    public string? strategy;

    public int teamCount;
    public int maxEntityCount;
}
