/*
 * Carries the per-board answers to a post, and stays an empty list when none could be read.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardPostScoreResponse
{
    public List<ScoreboardPostScoreData> scoreboards = [];
}
