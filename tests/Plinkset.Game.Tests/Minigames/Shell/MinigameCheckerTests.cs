/*
 * Checks the minigame content checker in both directions: the shipped data must give no faults,
 * and five damaged records must each be reported. The context keeps the same model that the test
 * edits, so the second search sees the changes without a reload.
 */
using Plinkset.Packer;

namespace Plinkset.Game.Tests.Minigames.Shell;

public sealed class MinigameCheckerTests
{
    [Fact]
    public void The_shipped_minigames_pass_and_each_shape_the_screens_cannot_stage_is_named()
    {
        using var game = GameDriver.Boot();
        var model = game.Root.dataStoreController.Data;
        var context = new ContentCheckContext(model, new ShippedAssets(), TestWorld.DefaultStart.UtcDateTime);
        var checker = new MinigameChecker();
        Assert.Empty(checker.FindFaults(context));

        model.MinigameBalance_6_4.Get("jackpot_minigame_balance")!.maxActions = 9;
        model.M27_RewardGroups.Get("minigame_pull_tabs_payouts")!.Rewards!.RemoveAt(0);
        model.MinigameBalance_6_4.Get("puzzle_minigame_balance")!.maxActions = 20;
        model.M27_RewardGroups.Get("minigame_prize_ladder_payouts")!.grantMethod = RDRewardGroup.GrantMethod.All;
        model.GachaBoxes.Get("lucky_capsules")!.cost = 0;

        // Exact equality means one fault for each damaged entry and none besides. The order is the
        // checker's own: the prize ladder comes before the puzzle although it was damaged after
        // it.
        Assert.Equal(
            ["jackpot_minigame", "pull_tabs_minigame", "prize_ladder_minigame", "puzzle_minigame", "lucky_capsules"],
            checker.FindFaults(context).Select(fault => fault.Record.reference)
        );
    }
}
