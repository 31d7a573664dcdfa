/*
 * Holds the finished boards and the time that the client stores for its next results request.
 */
namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardResultResponse
{
    public const double NO_LAST_RESULT_TIME = -1;

    public List<ScoreboardResult>? leaderboards = [];
    public double lastResultTime = NO_LAST_RESULT_TIME;
}
