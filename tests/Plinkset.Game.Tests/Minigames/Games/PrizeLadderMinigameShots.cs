/*
 * Drives the prize ladder to two screenshots: a game in progress after three guesses, and the
 * replay offer after a lost guess. Both scripts tap only while the view accepts a guess, and the
 * rigged payout decides how many guesses come out right.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public static class PrizeLadderMinigameShots
{
    [Shot("minigame-prize-ladder")]
    public static void Ladder(GameDriver game)
    {
        game.RigPrize(payoutIndex: 5);
        game.AlwaysOfferMinigames(MinigameDriving.PrizeLadder);
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        var view = game.WaitFor<PrizeLadderMinigameViewController>();
        // Payout 5 allows six right guesses, so three leave the game running.
        for (var guess = 0; guess < 3; guess++)
        {
            game.WaitUntil(() => view.CanGuess);
            game.TapNamed(view.currentNumber < 5 ? "Higher" : "Lower");
        }
        game.WaitUntil(() => view.CanGuess);
    }

    [Shot("minigame-prize-ladder-golden")]
    public static void Golden(GameDriver game)
    {
        game.RigPrize(payoutIndex: 0);
        game.AlwaysOfferMinigames(MinigameDriving.PrizeLadder);
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        var view = game.WaitFor<PrizeLadderMinigameViewController>();
        while (!game.Shows("Oh no!"))
        {
            game.WaitUntil(() => view.CanGuess || game.Shows("Oh no!"));
            // The wait above also ends on the losing text, and then there is no guess left to
            // make.
            if (!game.Shows("Oh no!"))
                game.TapNamed(view.currentNumber < 5 ? "Higher" : "Lower");
        }
        game.CollectMinigameRewards();
        game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        game.Wait(1);
    }
}
