using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Round.Config;

public sealed class RoundConfigTests
{
    [Theory]
    [InlineData(0.5f, 0.25f, 0, 15)]
    [InlineData(0.5f, 0.25f, 20, 20)]
    [InlineData(0.25f, 0, 0, 2)]
    public void A_spin_costs_a_share_of_the_bet_but_never_less_than_its_minimum(
        float baseCost,
        float perCard,
        int minCost,
        int cost
    ) =>
        Assert.Equal(
            cost,
            new PowerupCardSlotCostData
            {
                baseCost = baseCost,
                cardMultiplier = perCard,
                minCost = minCost,
            }.PowerupCost(4, 10)
        );

    [Fact]
    public void A_group_gives_the_first_machine_meant_for_the_player_and_its_models_share_their_spins()
    {
        const PowerupCardSlotMachineCostType spin = PowerupCardSlotMachineCostType.Standard;
        using var game = EventGame.Boot(
            new RDPowerupCardSlotMachine { reference = "generous", costLevels = [new() { m_maxUses = 9 }] },
            new RDPowerupCardSlotMachine { reference = "plain", costLevels = [new() { m_maxUses = 3 }] },
            new RDPowerupCardSlotMachineGroup
            {
                reference = "group",
                powerupCardSlotMachines =
                [
                    new() { powerupCardSlotMachine = "missing" },
                    new() { powerupCardSlotMachine = "generous", userSegments = [EventGame.Segment, "unknown"] },
                    new() { powerupCardSlotMachine = "plain" },
                ],
            }
        );
        var machines = game.Root.powerupSlots;

        machines.GetSlotMachineForGroup("group")!.IncrementUses(spin);
        Assert.Equal(2, machines.GetSlotMachineForGroup("group")!.GetUsesRemaining(spin));

        game.SetInSegment(true);
        Assert.Equal(9, machines.GetSlotMachineForGroup("group")!.GetUsesRemaining(spin));
    }

    [Fact]
    public void Bots_win_between_their_first_and_last_call_and_half_of_them_before_the_median()
    {
        using var game = new GameDriver();
        game.OpenHost();
        var timing = new RDSimpleBotTiming
        {
            median_bingo_calls = 20,
            bingo_rate_scale = 2,
            min_num_calls = 10,
            max_num_calls = 30,
            seconds_per_call = 5,
            num_bingos = 2000,
        };

        var times = timing.GetTimingSet();

        Assert.All(times, time => Assert.InRange(time, 50, 150));
        Assert.InRange(times.Count(time => time < 100), 920, 1080);
    }

    [Fact]
    public void A_free_round_is_active_while_its_item_is_held_and_keeps_to_the_rooms_cards()
    {
        using var game = EventGame.Boot(
            new RDFreeBingoRound
            {
                reference = "gift",
                stage = "stage1",
                cardIncrementPercent = 1,
                betIncrementPercent = 0.5f,
            },
            new RDFreeBingoRoundItem { reference = "gift_ticket", freeBingoRound = "gift" }
        );
        Assert.Null(game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("stage1"));

        game.Give("gift_ticket", 1);

        var round = game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("stage1")!;
        Assert.Equal((4, 1), (round.GetNumberOfCardsForRound(), round.GetBetPerCardIndexForRound()));
    }

    [Fact]
    public void Free_extra_calls_run_out()
    {
        using var game = GameDriver.Boot();
        var costs = game.Root.m_extraCallsSegmentedCosts;
        int claimed = 0;
        for (; costs.GetExtraCallCostSet(3)!.HasAvailableFreeExtraCalls() && claimed < 10; claimed++)
            costs.OnFreeCallsPurchased();

        Assert.Equal(3, claimed);
    }

    [Fact]
    public void Every_catch_has_a_payout_and_the_stars_of_a_collection_unlock_its_tiers()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get("stage4")!;
        var collection = room.m_specialStageConfig!;
        var bait = collection.GetDistributorForType(RDSpecialStageBalanceData.BaitType.Standard)!;
        for (int i = 0; i < 300; i++)
            Assert.NotNull(collection.GetItemPayout(bait.ChooseSpecialObjectItem(), collection.RollStarValue()));

        foreach (var item in collection.GetAllItems().Take(3))
            game.Root.m_inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)!.SetStarValue(4);

        Assert.Equal(["puzzle_reward_lagoon_1"], room.GetAllUnlockedSpecialObjectStarRewards());
    }
}
