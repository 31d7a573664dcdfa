namespace Plinkset.Game.Social.Leaderboards;

public sealed class ScoreboardSaveData
{
    /// <summary>Unix seconds of the last finished board received.</summary>
    public int m_lastResultTime;
}
