using Plinkset.Game.Modes.Scratch.Screens;

namespace Plinkset.Game.Tests.Modes.Scratch;

public static class ScratchShots
{
    [Shot("scratch-room")]
    public static void Room(GameDriver game)
    {
        ScratchRoomTests.Open(game);
        var cells = game.Find<ScratchGameScratchCardView>()!.scratchableNumbers;
        foreach (var cell in cells.Take(9).Where((_, i) => i % 2 == 0))
            ScratchRoomTests.Rub(game, cell);
        game.Wait(1);
    }

    [Shot("scratch-foil-half")]
    public static void HalfScratched(GameDriver game)
    {
        ScratchRoomTests.Open(game);
        var box = game.Find<ScratchGameScratchCardView>()!.scratchableNumbers[0].Node.WorldRect;
        foreach (var height in (float[])[0.05f, 0.3f])
            game.Drag(
                new(box.Left + 2, box.Bottom + box.Height * height),
                new(box.Right - 2, box.Bottom + box.Height * height)
            );
        game.Wait(0.5f);
    }
}
