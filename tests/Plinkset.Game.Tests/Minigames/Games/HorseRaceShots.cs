/*
 * Drives the horse race to three moments for screenshots. The scripts build on one another: Race
 * carries on from where Picks stops, and Results from where Race stops, so a change to an earlier
 * one also moves the later ones.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public static class HorseRaceShots
{
    [Shot("minigame-horse-race-picks")]
    public static void Picks(GameDriver game)
    {
        game.RigPrize(payoutIndex: 1);
        game.AlwaysOfferMinigames(MinigameDriving.HorseRace);
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        game.WaitForText("Pick 3 horses");
        game.TapNamed("PickHorse3");
        game.TapNamedAndSettle("PickHorse7", settle: 0.5f);
    }

    [Shot("minigame-horse-race")]
    public static void Race(GameDriver game)
    {
        Picks(game);
        // Picks stops at two horses, so this one completes the three.
        game.TapNamed("PickHorse0");
        game.TapNamed("StartRace");
        var view = game.WaitFor<HorseRaceMinigameViewController>();
        game.WaitUntil(() => view.m_isRacing);
        game.Wait(9);
    }

    [Shot("minigame-horse-race-results")]
    public static void Results(GameDriver game)
    {
        Race(game);
        game.WaitForText("Results");
        game.Wait(2.5f);
    }
}
