/*
 * Sets up the leaderboard windows that the shots capture and that the screen tests reuse. Open
 * does the main work: it posts the player's points to the week's board, queries that board back
 * and shows it in a window, returning the board for checks. WeekBoard names the board and Config
 * wraps it for a window, while OpenTeamBoards reaches the two-tab window through a played team
 * event.
 */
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
        game.TapAndSettle("Rewards", "Prize Payouts");
    }

    [Shot("leaderboard-tabs")]
    public static void Tabs(GameDriver game) => OpenTeamBoards(game);

    [Shot("leaderboard-payouts")]
    public static void Payouts(GameDriver game)
    {
        OpenTeamBoards(game);
        game.Tap("Rewards");
        game.TapAndSettle("Payout Info", "Within Teams");
    }

    [Shot("club-leaderboards")]
    public static void ClubBoards(GameDriver game)
    {
        // The board is wanted here, not its window, which is closed again so that the club window
        // stands alone.
        var board = Open(game, 150);
        game.PressBack();
        game.Wait(1);
        ClubsLeaderboardWindowView.CreateWindow([Config(game, board)], () => { });
        game.WaitForText("Club Leaderboards");
        game.Wait(1);
    }

    /// <summary>The team event's window: a tab for the teams and a tab for the player's team mates.</summary>
    public static void OpenTeamBoards(GameDriver game)
    {
        // The event is played first so that its boards have points to show when the scene opens.
        TeamEventShots.PlayFor(game, TeamEventShots.Tug, 120);
        TeamEventShots.OpenScene(game, TeamEventShots.Tug);
        game.TapAndSettle("Leaderboard", "Global");
    }

    /// <summary>Opens a week's board on which the player has <paramref name="points"/>.</summary>
    public static Leaderboard Open(GameDriver game, int points)
    {
        game.OpenLobbyAtLevel(4);
        var root = game.Root;
        var definition = WeekBoard(game);
        var me = root.GetUserID();
        // Nothing is posted for zero points, so the player has no entry and the window asks them
        // to play.
        if (points > 0)
            root.m_leaderboardController.PostEvent(definition, me, root.GetScoreboardUserData(), points);
        game.Wait(1);
        // Stays null until the query's callback runs, which tells a pending answer from an empty
        // one.
        Dictionary<string, List<Leaderboard>>? boards = null;
        root.m_leaderboardController.QueryEntriesForLeaderboards([definition], [me], answer => boards = answer);
        game.WaitUntil(() => boards is not null);
        // The answer is keyed by the entity asked for, with a list per key. One user and one
        // definition were asked for, so the first board is the one.
        var board = boards![me][0];
        LeaderboardWindowView.CreateWindow(
            [Config(game, board)],
            new() { [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName }
        );
        game.WaitForText("Week Race");
        game.Wait(1);
        return board;
    }

    /// <summary>The players' board of the week's letters, which the content defines.</summary>
    public static LeaderboardDefinition WeekBoard(GameDriver game)
    {
        // The current iteration is the board's start, so an iteration of 900 names the board
        // "spell_bingo|user|900". The post and the query must fall in the same iteration to meet
        // on one board, and a negative iteration would make the definition invalid.
        var schedule = game.Root.m_schedules.Get("lockbox_week")!;
        return new LeaderboardDefinition(
            "spell_bingo",
            "user",
            schedule.GetCurrentIteration(),
            "lockbox_user",
            schedule
        );
    }

    public static LeaderboardViewConfig Config(GameDriver game, Leaderboard board)
    {
        var root = game.Root;
        // Rewards come from the game's content, which gives this board its "Rewards" tab.
        var rewards = new RewardScaleSet(
            root.m_rewardGroups.Get("gift_free_coins"),
            root.m_scaleSets.Get("gift_by_level")
        );
        return new LeaderboardViewConfig(
            "PX#Week Race",
            "PX#Points",
            "PX#The best players of the week win coins.",
            "PX#Player",
            board,
            rewards,
            null,
            null,
            true
        );
    }
}
