/*
 * Checks the free pull of the capsule machine and the advert that shortens the next wait.
 * WaitForNextFreePull does the set-up and also serves as a screenshot scene: it spends the free
 * pull, loads the machine again and returns the tickets held before the pull.
 */
using Plinkset.StandIns.Ads;

namespace Plinkset.Game.Tests.Minigames.Gacha;

public sealed class FreeCapsuleTests
{
    [Fact]
    public void On_Sundays_the_machine_gives_a_free_pull_and_a_watched_video_takes_an_hour_off_the_next_wait()
    {
        using var game = new GameDriver();
        var tickets = WaitForNextFreePull(game);
        var box = game.Root.Events.Get<GachaEvents>().GetActiveGacha()!;
        // An unchanged ticket count proves that the pull was free.
        Assert.Equal(tickets, game.Holds(ItemConstants.Tickets));
        // The wait is four hours; the 30 seconds below it allow for the time that has run since
        // the pull.
        Assert.InRange(box.GetCooldownTimeRemaining(), 4 * 3600 - 30, 4 * 3600);
        Assert.Contains(game.Texts, text => text.StartsWith("3:59:"));

        game.TapNamed("WatchForPull");
        game.WaitFor<AdCard>();
        game.Wait(AdCard.Seconds + 2);

        Assert.InRange(box.GetCooldownTimeRemaining(), 3 * 3600 - 30, 3 * 3600);
        Assert.True(game.Shows("NEXT FREE PULL"));
    }

    /// <summary>
    /// Boot is off because the clock has to be moved to Sunday before the game starts.
    /// </summary>
    [Shot("gacha-free-wait", Boot = false)]
    public static int WaitForNextFreePull(GameDriver game)
    {
        // The test world starts on a Wednesday.
        game.World.Time.Advance(TimeSpan.FromDays(4));
        game.Start();
        game.OpenLobbyAtLevel(6);
        game.Give(ItemConstants.Tickets, 40);
        var tickets = game.Holds(ItemConstants.Tickets);
        game.Root.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName);
        game.WaitFor<GachaReworkView>();
        game.WaitForText("FREE PULL");
        game.TapNamed("Pull");
        // Either ending will do: the reward screen at once, or the capsule animation waiting for a
        // tap.
        game.WaitUntil(() =>
            game.Find<RewardScreenView>() is not null || game.Find<GachaReworkView>()!.Animation.IsWaitingForTap
        );
        // Loading the scene again leaves the rewards behind and shows the machine with its
        // cooldown.
        game.Root.m_sceneManager.LoadScene(GachaReworkSceneController.sceneName);
        game.WaitForText("NEXT FREE PULL");
        game.Wait(1);
        return tickets;
    }
}
