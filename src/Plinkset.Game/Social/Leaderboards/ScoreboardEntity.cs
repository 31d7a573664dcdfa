namespace Plinkset.Game.Social.Leaderboards;

/// <summary>One entry of a board: a user id, club id or team name, with its entity-data text.</summary>
public sealed class ScoreboardEntity
{
    public string? entityId;
    public string? data;
    public int score;

    /// <summary>1 is first.</summary>
    public int rank;

    public ScoreboardEntity() { }

    public ScoreboardEntity(string? entityId, string? data)
    {
        this.entityId = entityId;
        this.data = data;
    }

    public ScoreboardEntity(string? entityId, int rank, int score, string? data)
        : this(entityId, data)
    {
        this.rank = rank;
        this.score = score;
    }

    public void SetSubmissionScore(int value) => score = value;
}
