namespace Plinkset.Game.Analytics;

public sealed partial class PXAnalyticsAV2
{
    public void LogPetLevelup(int levelPrev, int levelCurrent, string? petReference) =>
        m_analytics.Progress(
            TaskType.Other,
            petReference,
            GameTaskTimeline.Update,
            "pet",
            ("level_prev", levelPrev),
            ("level_current", levelCurrent)
        );

    public void LogPetSetLevelRewardCollect(int levelPrev, int levelCurrent, string? petSetReference) =>
        m_analytics.Progress(
            TaskType.Other,
            petSetReference,
            GameTaskTimeline.Update,
            "pet_set",
            ("level_prev", levelPrev),
            ("level_current", levelCurrent)
        );

    public void LogVIPPointsEarned(int points, int previousTier, int newTier, string? roundId) =>
        m_analytics.Progress(
            TaskType.Other,
            "vip_points_earned",
            GameTaskTimeline.Update,
            "vip_system",
            ("points_added", points),
            ("previous_tier", previousTier),
            ("new_tier", newTier),
            ("round_id", roundId)
        );

    public void LogTutorialCustomLobbyExit(int playerLevel, int challengesCompleted)
    {
        var data = new CVGameTutorialData("welcome_lobby_exit");
        data.AddData(("player_level", playerLevel), ("challenges_completed", challengesCompleted));
        SendLog(data);
    }
}
