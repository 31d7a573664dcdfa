/*
 * Brings the scratch room into two poses for pictures, using the helpers of ScratchRoomTests: one
 * with whole cells rubbed open, one with a single stroke across a cell and the pointer still
 * pressed on its neighbour.
 */
using Plinkset.Game.Modes.Scratch.Screens;

namespace Plinkset.Game.Tests.Modes.Scratch;

public static class ScratchShots
{
    [Shot("scratch-room")]
    public static void Room(GameDriver game)
    {
        ScratchRoomTests.Open(game);
        var cells = game.Find<ScratchGameScratchCardView>()!.scratchableNumbers;
        // Picks indexes 0, 2, 4, 6 and 8, five of the first nine cells.
        foreach (var cell in cells.Take(9).Where((_, i) => i % 2 == 0))
            ScratchRoomTests.Rub(game, cell);
        game.Wait(1);
    }

    [Shot("scratch-foil-half")]
    public static void HalfScratched(GameDriver game)
    {
        ScratchRoomTests.Open(game);
        var cells = game.Find<ScratchGameScratchCardView>()!.scratchableNumbers;
        var box = cells[0].Node.WorldRect;
        game.Drag(
            new(box.Left + 2, box.Bottom + box.Height * 0.15f),
            new(box.Right - 2, box.Bottom + box.Height * 0.15f)
        );
        // Still rubbing the next cell, so that its flakes show.
        ScratchRoomTests.HoldRubbing(game, cells[1].Node, 0.85f);
    }
}
