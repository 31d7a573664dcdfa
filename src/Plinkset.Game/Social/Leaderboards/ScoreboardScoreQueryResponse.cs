namespace Plinkset.Game.Social.Leaderboards;

/// <summary>Per entity id, one board per requested board, in the order asked for.</summary>
public sealed class ScoreboardScoreQueryResponse
{
    public Dictionary<string, List<ScoreboardScoreData>>? entityResults = [];
}
