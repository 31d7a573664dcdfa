/*
 * Drives the jackpot boxes game to the moments captured as screenshots, from the popup to the
 * replay offer. Apart from Popup, the scripts rely on a prize rigged before the round is played,
 * which fixes how long the game lasts. The two replay scripts carry on from End and differ in
 * where they stop: at the curtain's text, or once the offer is open.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public static class JackpotMinigameShots
{
    [Shot("minigame-popup")]
    public static void Popup(GameDriver game)
    {
        game.AlwaysOfferMinigames();
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
    }

    [Shot("minigame-boxes")]
    public static void Boxes(GameDriver game)
    {
        // Payout 12 lies in the third round and each round opens at least two boxes, so three taps
        // cannot finish the game.
        game.RigPrize(payoutIndex: 12);
        game.AlwaysOfferMinigames();
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        var board = game.WaitFor<JackpotMinigameViewController>().activeBoxViewController;
        game.WaitUntil(() => board.allowInteractions);
        foreach (var box in board.boxes.Take(3))
        {
            game.Tap(box);
            game.Wait(0.6f);
        }
    }

    [Shot("minigame-boxes-end")]
    public static void End(GameDriver game)
    {
        // Payout 2 is among the first five, so a single round ends the game.
        game.RigPrize(payoutIndex: 2);
        game.AlwaysOfferMinigames();
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        game.OpenAllBoxes();
        game.Wait(0.4f);
    }

    [Shot("minigame-boxes-jackpot")]
    public static void Jackpot(GameDriver game)
    {
        game.RigPrize(payoutIndex: 0, jackpotIndex: 1);
        game.AlwaysOfferMinigames();
        game.PlayRoundToMinigame();
        game.WaitForMinigamePopup();
        game.TapNamed("Play");
        game.OpenAllBoxes();
        game.WaitForText("JACKPOT!");
        game.Wait(1);
    }

    [Shot("minigame-replay-curtain")]
    public static void ReplayCurtain(GameDriver game)
    {
        End(game);
        game.CollectMinigameRewards();
        game.WaitForText("Golden Replay!");
        game.Wait(0.5f);
    }

    [Shot("minigame-replay-offer")]
    public static void ReplayOffer(GameDriver game)
    {
        End(game);
        game.CollectMinigameRewards();
        var view = game.WaitFor<JackpotMinigameViewController>();
        game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        game.Wait(0.5f);
    }
}
