/*
 * Runs the room checker over the game's own data, first untouched and then with nine values
 * spoiled, and compares the records it names.
 */
using Plinkset.Packer;

namespace Plinkset.Game.Tests.Round.Rooms;

public sealed class RoomCheckerTests
{
    [Fact]
    public void The_shipped_rooms_pass_and_each_slip_is_named()
    {
        using var game = GameDriver.Boot();
        var model = game.Root.dataStoreController.Data;
        var context = new ContentCheckContext(model, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime);
        var checker = new RoomChecker();
        // The untouched data must be free of faults, so that each fault found later comes from an
        // edit below.
        Assert.Empty(checker.FindFaults(context));

        model.M27_Modes.Get("multi_bingo")!.m_numberOfCalls = 48;
        model.M27_Modes.Get("classic")!.m_quadrupleBingoMultiplier = 8;
        model.M27_Modes.Get("stamps")!.bingoPatternSet = "ticket_rows";
        model.M27_Modes.Get("safari")!.itemsPerPursuitBingo = 0;
        model.M27_Modes.Get("bakery")!.powerupCardSlotMachineGroup_5_5 = "line_rooms";
        model.M27_Modes.Get("bakery")!.assemblyData = "";
        model.M27_Modes.Get("ninety_ball")!.m_numberOfCalls = 26;
        model.Stages_4_11.Get("stage1")!.scheduleReference = "";
        model.StageArt_4_11.Get("stage2")!.assetBundle = null;

        // The order counts: modes come first, then stages, then stage art. Two edits hit bakery,
        // so it is named twice, which shows that the checker goes on after a record's first fault.
        Assert.Equal(
            ["multi_bingo", "classic", "stamps", "safari", "bakery", "bakery", "ninety_ball", "stage1", "stage2"],
            checker.FindFaults(context).Select(fault => fault.Record.reference)
        );
    }
}
