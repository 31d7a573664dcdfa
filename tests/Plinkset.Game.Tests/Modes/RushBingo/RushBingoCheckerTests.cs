/*
 * Checks the content checkers for rush bingo and for scratch rooms against a booted game's data.
 * Each test edits the live model and runs the checker on it; the expected messages say which rule
 * was broken. The rush bingo data must first pass as shipped, which shows that the later faults
 * come from the edits.
 */
using Plinkset.Packer;

namespace Plinkset.Game.Tests.Modes.RushBingo;

public sealed class RushBingoCheckerTests
{
    [Fact]
    public void TheShippedDataPassesAndDataThatWouldCrashHangOrMispriceIsRefused()
    {
        using var game = GameDriver.Boot();
        var model = game.Root.dataStoreController.Data;
        var context = new ContentCheckContext(model, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime);
        var checker = new RushBingoChecker();
        Assert.Empty(checker.FindFaults(context));

        var data = model.RushBingoData_1_0.Get("rush_bingo_classic")!;
        // Four cards of 15 cells need 60 numbers, so 59 is one short. With the 30 normal calls, 31
        // extra ones make 61, one over the limit. The only pattern pays 0. 59 does not divide by 5
        // either, but only the shortage is reported for it.
        data.numBalls = 59;
        data.numMaxExtraCalls = 31;
        data.bingos = [new() { patterns = ["XXXXX,OOOOO,OOOOO"], payoutMultiplier = 0 }];
        Assert.Equal(
            [
                "the four cards need 60 numbers, so numBalls must be at least 60",
                "calls and extra calls together must stay within the 60 card numbers",
                "no pattern pays, so every game would end before its first call",
            ],
            checker.FindFaults(context).Select(fault => fault.Message)
        );

        // 92 is enough balls but leaves 2 when divided by 5, and 30 + 11 calls stay within 60. The
        // double row contains the single row yet pays 3 against 5, so completing more would earn
        // less.
        data.numBalls = 92;
        data.numMaxExtraCalls = 11;
        data.bingos =
        [
            new() { patterns = ["XXXXX,OOOOO,OOOOO"], payoutMultiplier = 5 },
            new() { patterns = ["XXXXX,XXXXX,OOOOO"], payoutMultiplier = 3 },
        ];
        Assert.Equal(
            [
                "the balls come in 5 colours, so numBalls must divide by 5",
                "a pattern that holds XXXXX,OOOOO,OOOOO pays less than it, which prices extra balls below nothing",
            ],
            checker.FindFaults(context).Select(fault => fault.Message)
        );
    }

    [Fact]
    public void AScratchRoomCannotCallMoreNumbersThanItsCardHasCells()
    {
        using var game = GameDriver.Boot();
        var model = game.Root.dataStoreController.Data;
        var mode = model.M27_Modes.Get("multi_bingo")!;
        mode.ruleSet = RDMode.GameMode.Scratcher;
        // One more call than the 35 cells, with extra calls at zero so that the normal calls alone
        // break the limit.
        mode.m_numberOfCalls = 36;
        mode.availableExtraCalls = 0;
        // Looks for this one fault among any others, since changing the rule set of a room may
        // upset further checks.
        Assert.Contains(
            new RoomChecker().FindFaults(
                new ContentCheckContext(model, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime)
            ),
            fault => fault.Record == mode && fault.Message.Contains("35 cells")
        );
    }
}
