/*
 * Follows the first-time lobby through its challenges, its messages and its menu. The first test
 * calls the tutorial object directly and reads the inventory, while the others play or tap through
 * the real scenes. Each creates its driver unstarted, so that options, settings and records can be
 * in place before Start.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class CustomLobbyFTUETests
{
    [Fact]
    public void Challenges_are_met_and_claimed_in_order_and_hand_out_each_ticket_once()
    {
        using var game = new GameDriver();
        game.PutSetting("custom_lobby_ftue_bingo_rounds_autocomplete", 50);
        game.PutSetting("custom_lobby_ftue_user_level_autocomplete", 50);
        game.PutSetting("custom_lobby_ftue_reward_group", "prize");
        // The group that the setting above names: each claimed challenge pays 100 coins from it.
        game.PutRecords(new RDRewardGroup { reference = "prize", Rewards = [new("cash", 100)] });
        game.Start();
        var (firstTime, inventory) = (game.Root.m_customLobbyFTUE, game.Root.m_inventory);
        var coins = game.Root.userController.Coins;

        for (var round = 0; round < 3; round++)
            firstTime.RoundComplete();
        // Reported ahead of its turn, while the first challenge still waits for stage1, so the
        // claim that follows hands out nothing.
        firstTime.PuzzleComplete("stage15");
        firstTime.ClaimCurrentChallenge(out var early);
        Assert.Null(early);

        firstTime.PuzzleComplete("stage1");
        firstTime.ClaimCurrentChallenge(out _);
        // The second puzzle is recorded as an inventory item this time, and the collection is
        // completed before its turn comes; the next two claims accept both.
        inventory.Transaction("puzzle_stage15_complete", 1, "test", "test");
        firstTime.CollectionEventLevelComplete();
        firstTime.ClaimCurrentChallenge(out _);
        firstTime.ClaimCurrentChallenge(out _);

        Assert.Null(firstTime.GetCurrentChallenge());
        Assert.True(firstTime.IsTutorialFinished() && firstTime.IsInTutorial());
        // Four claims were made, but the early one paid nothing: 3 x 100 = 300.
        Assert.Equal(coins + 300, game.Root.userController.Coins);
        // Three rounds were completed, yet the announcement is held only once.
        Assert.Equal(1, inventory.QuantityOfItem("announcement_betScale_unlocked"));
        Assert.Equal(1, inventory.QuantityOfItem("ftue_cliffhanger_collection_v3"));
    }

    [Fact]
    public void A_new_player_meets_the_shipped_first_time_lobby_and_each_round_leads_back_to_its_challenge()
    {
        using var game = new GameDriver(new() { FirstTimeLobby = true });
        game.Start();
        var firstTime = game.Root.m_customLobbyFTUE;
        game.WaitForLobby();
        Assert.True(firstTime.IsInTutorial());
        Assert.False(firstTime.IsTutorialFinished());
        // The challenge banner is absent until the first round has been played.
        Assert.Null(game.Find<LobbyFTUEBannerViewItem>());

        game.TapRoom("stage1");
        game.PlayRoundByTaps();

        game.WaitForLobby();
        Assert.Equal(1, firstTime.GetRoundsComplete());
        // The first lobby after the tutorials runs the popup chain, and the trail's alert greets the player.
        game.WaitForText("Follow the trail");
        // Closes the alert, which comes before the text of the challenge.
        game.PressBack();
        game.WaitForText("Challenge 1");
        game.WaitForText("Complete Coconut Cove’s first puzzle.");
        Assert.NotNull(firstTime.GetChallengeRewards());

        // The second round opens bets, and the next visit to a room says so.
        game.TapRoom("stage1");
        game.PlayRoundByTaps();
        game.WaitForLobby();
        Assert.Equal(1, game.Root.m_inventory.QuantityOfItem("announcement_betScale_unlocked"));
        game.TapRoom("stage1");
        game.WaitForScene(AnnouncementSceneController.SCENE_NAME);
        game.WaitForText("Bets are open!");
    }

    [Fact]
    public void The_first_time_menu_leads_through_its_welcome_door_and_shows_the_locked_lobbies_requirements()
    {
        using var game = new GameDriver();
        game.Start();
        HudShots.StartChallenges(game, "");
        game.Lobby().GoToLobbyMenu();
        game.WaitForScene(LobbyMenuSceneController.SCENE_NAME);
        game.WaitForText("Level 4");
        // Both lobbies are still locked, so neither tap may leave the menu; the wait gives a wrong
        // scene change time to happen.
        game.Tap("Bingo Hall");
        game.Tap("High Rollers");
        game.Wait(1);
        Assert.Equal(LobbyMenuSceneController.SCENE_NAME, game.SceneName);

        // Unlike the locked ones, this door opens the default lobby, and going through it does not
        // end the tutorial.
        game.Tap("Welcome");
        game.WaitForScene(LobbyController.defaultSceneName);
        Assert.True(game.Root.m_customLobbyFTUE.IsInTutorial());
    }
}
