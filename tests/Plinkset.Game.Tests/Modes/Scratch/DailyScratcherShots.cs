/*
 * Sets up the daily scratcher for its pictures, from the purchase prompt to the prize screen.
 * Bought does the common part, opening a card and paying for its ticket, and each shot then
 * scratches, calls numbers or opens windows and stops at the moment wanted.
 */
using Plinkset.Game.Modes.Scratch.Screens;

namespace Plinkset.Game.Tests.Modes.Scratch;

public static class DailyScratcherShots
{
    [Shot("daily-scratcher")]
    public static void Card(GameDriver game)
    {
        DailyScratcherTests.Open(game);
        game.Tap("Buy");
        game.WaitForText("Confirm Purchase");
    }

    [Shot("daily-scratcher-scratched")]
    public static void Scratched(GameDriver game)
    {
        var card = Bought(game);
        // Only twelve cells are opened, so that bare and covered ones appear side by side.
        foreach (var cell in card.scratchableNumbers.Take(12))
            cell.InstantScratch();
        game.Wait(1);
    }

    [Shot("daily-scratcher-reward-stream")]
    public static void RewardStream(GameDriver game)
    {
        Bought(game);
        var view = game.WaitFor<ScratcherViewController>();
        game.Wait(1);
        var data = view.GameController!.m_activeLogic.GetCards()[0];
        // Walks the five by five card: index 13 gives 13 / 5 = 2 and 13 % 5 = 3. Numbers of cells
        // with a reward are called.
        foreach (var index in Enumerable.Range(0, 25))
            if (data.GetCell(index / 5, index % 5) is { } cell && cell.GetCellRewards().Count > 0)
                view.GameController.ScratchNumber(cell.m_callNumber);
        // Short, to catch the rewards while they are still streaming.
        game.Wait(0.35f);
    }

    [Shot("daily-scratcher-help")]
    public static void Help(GameDriver game)
    {
        DailyScratcherTests.Open(game);
        game.TapNamedAndSettle("Help");
    }

    [Shot("daily-scratcher-prize")]
    public static void Prize(GameDriver game)
    {
        var card = Bought(game);
        ScratcherPrizeScreen.Open(
            card,
            game.Root.stages.Get(ScratcherSceneController.RoomReference)!,
            0,
            0,
            0,
            0,
            2,
            () => { }
        );
        game.Wait(1);
    }

    [Shot("daily-scratcher-exit")]
    public static void Exit(GameDriver game)
    {
        var card = Bought(game);
        // Leaving asks for confirmation only after a first stroke.
        ScratchRoomTests.Rub(game, card.scratchableNumbers[0].Node, card.scratchableNumbers[0].IsRevealed);
        game.PressBack();
        game.Wait(1);
    }

    private static ScratchCard Bought(GameDriver game)
    {
        var card = DailyScratcherTests.Open(game);
        game.Tap("Buy");
        game.Tap("Confirm Purchase");
        return card;
    }
}
