namespace Plinkset.Game.Social.Leaderboards;

/// <summary>A finished board, with where one entity ended on it.</summary>
public sealed class ScoreboardResult
{
    public ScoreboardDefinition leaderboard = new();
    public ScoreboardEntity selfEntity = new();

    /// <summary>The name before its last "_", or null when there is none.</summary>
    public string? GetLeaderboardReference()
    {
        var name = leaderboard?.name;
        var last = name?.LastIndexOf('_') ?? -1;
        return last > 0 ? name![..last] : null;
    }
}
