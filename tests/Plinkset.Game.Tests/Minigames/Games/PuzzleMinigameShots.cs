/*
 * Rigs payout 4 to win, spins the puzzle wheel three times and stops 1.2 seconds after the third
 * tap for a screenshot.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public static class PuzzleMinigameShots
{
    [Shot("minigame-puzzle-spinner")]
    public static void Spinner(GameDriver game)
    {
        game.RigPrize(payoutIndex: 4);
        game.AlwaysOfferMinigames(MinigameDriving.Puzzle);
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        var view = game.WaitFor<PuzzleMinigameViewController>();
        for (var spin = 0; spin < 3; spin++)
        {
            // m_currSpin is -1 before the first spin, then 0 and 1.
            game.WaitUntil(() => view.Spinner.m_currSpin == spin - 1 && view.Spinner.CanSpin);
            game.TapNamed("Spin");
        }
        game.Wait(1.2f);
    }
}
