using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Tests.Social;

public static class LeaderboardShots
{
    [Shot("leaderboard")]
    public static void Ranks(GameDriver game) => Open(game, 150);

    [Shot("leaderboard-rewards")]
    public static void Rewards(GameDriver game)
    {
        Open(game, 150);
        game.Tap("Rewards");
        game.WaitForText("Prize Payouts");
        game.Wait(1);
    }

    /// <summary>Opens an hour's board on which the player has <paramref name="points"/>.</summary>
    public static Leaderboard Open(GameDriver game, int points)
    {
        game.OpenLobbyAtLevel(4);
        var root = game.Root;
        var start = root.GetTime() / 3600 * 3600;
        var definition = new LeaderboardDefinition(
            "hour_race",
            "user",
            start,
            "collection_user",
            root.m_schedules.ForSlot(new TimeSlot(start, start + 3600))
        );
        var me = root.GetUserID();
        if (points > 0)
            root.m_leaderboardController.PostEvent(definition, me, root.GetScoreboardUserData(), points);
        game.Wait(1);
        Dictionary<string, List<Leaderboard>>? boards = null;
        root.m_leaderboardController.QueryEntriesForLeaderboards([definition], [me], answer => boards = answer);
        game.WaitUntil(() => boards is not null);
        var board = boards![me][0];
        var rewards = new RewardScaleSet(
            root.m_rewardGroups.Get("gift_free_coins"),
            root.m_scaleSets.Get("gift_by_level")
        );
        var config = new LeaderboardViewConfig(
            "PX#Hour Race",
            "PX#Points",
            "PX#The best players of the hour win coins.",
            "PX#Player",
            board,
            rewards,
            null,
            null,
            true
        );
        LeaderboardWindowView.CreateWindow(
            [config],
            new() { [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName }
        );
        game.WaitForText("Hour Race");
        game.Wait(1);
        return board;
    }
}
