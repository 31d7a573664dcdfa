namespace Plinkset.Game.Social.Leaderboards;

/// <summary>The service's answer for one board after a post.</summary>
public sealed class ScoreboardPostScoreData
{
    public ScoreboardDefinition leaderboard = new();
    public ScoreboardEntity entity = new();

    public ScoreboardPostScoreData() { }

    public ScoreboardPostScoreData(ScoreboardDefinition leaderboard, ScoreboardEntity entity)
    {
        this.leaderboard = leaderboard;
        this.entity = entity;
    }
}
