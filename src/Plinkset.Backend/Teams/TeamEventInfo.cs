namespace Plinkset.Backend.Teams;

/// <summary>A grouped event as the content defines it; a caller's description of it is not consulted.</summary>
internal sealed record TeamEventInfo(
    string eventId,
    long endTime,
    long expireTime = 0,
    long startTime = 0,
    string strategy = TeamEventInfo.FillIn,
    int teamCount = 0,
    int maxEntityCount = 0,
    List<string>? teamNames = null,
    string? teamConfig = null
)
{
    public const string FillIn = "FILL_IN";
    public const string EvenDistribution = "EVEN_DISTRIBUTION";

    /// <summary>A longer team name is not kept.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Teams side by side in one bucket; leagues have none and fill one bucket an index.</summary>
    public int Width => Math.Max(1, teamCount);

    public bool HasBuckets => strategy == FillIn;

    /// <summary>The bucket's leaderboard key, as the game builds it for the team board.</summary>
    public string TeamBoardKey(int teamIndex) => HasBuckets ? $"team_{teamIndex / Width}" : "team";
}
