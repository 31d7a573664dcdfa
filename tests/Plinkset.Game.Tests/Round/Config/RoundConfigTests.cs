/*
 * Checks the numbers that a round is set up with: spin prices, slot machine choice and uses, bot
 * timings, free rounds, extra call costs, collection payouts and room settings. Pure calculations
 * are called on records made in place. Rules that need lookups boot a game, either on shipped
 * content or with added records, and go through the models under its Root.
 */
using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Round.Config;

public sealed class RoundConfigTests
{
    /// <summary>
    /// The price is (base + per card × cards) × bet, with 4 cards and a bet of 10. So (0.5 + 0.25 ×
    /// 4) × 10 = 15, a minimum of 20 lifts that to 20, and 0.25 × 10 = 2.5 comes out as 2.
    /// </summary>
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
    public void The_older_layout_finds_its_level_by_name_and_prices_a_spin_alike()
    {
        var machine = new Game.RefData.Records.Rounds.Deprecated.PowerupCardSlotMachineData
        {
            costLevels =
            [
                new()
                {
                    costType = "Standard",
                    baseCost = 0.5f,
                    cardMultiplier = 0.25f,
                },
                new() { costType = "Premium", minCost = 20 },
                new() { costType = "Standard", minCost = 99 },
            ],
        };

        // Two levels are called "Standard" and the first wins: it gives 15, where the later one
        // would give its minimum of 99.
        Assert.Equal(15, machine.GetCostLevel("Standard")!.PowerupCost(4, 10));
        // Without rates the product is 0, so the minimum alone sets the price.
        Assert.Equal(20, machine.GetCostLevel("Premium")!.PowerupCost(4, 10));
        Assert.Null(machine.GetCostLevel("Scaled"));
    }

    [Fact]
    public void A_group_gives_the_first_machine_meant_for_the_player_and_its_models_share_their_spins()
    {
        const PowerupCardSlotMachineCostType spin = PowerupCardSlotMachineCostType.Standard;
        // The order of the group's entries matters: one without a machine record, one for a
        // segment, then one for everybody.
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

        // Outside the segment the missing entry and "generous" are passed over, which leaves
        // "plain" and its 3 uses.
        machines.GetSlotMachineForGroup("group")!.IncrementUses(spin);
        // The machine is looked up again rather than kept, so 3 - 1 = 2 shows that the count
        // outlives a single lookup.
        Assert.Equal(2, machines.GetSlotMachineForGroup("group")!.GetUsesRemaining(spin));

        // One matching segment is enough despite the "unknown" beside it. "generous" still has all
        // 9 uses, so the spin on "plain" was not charged to it.
        game.SetInSegment(true);
        Assert.Equal(9, machines.GetSlotMachineForGroup("group")!.GetUsesRemaining(spin));
    }

    [Fact]
    public void Bots_win_between_their_first_and_last_call_and_half_of_them_before_the_median()
    {
        using var game = new GameDriver();
        game.OpenHost();
        // Times are calls × seconds per call: 10 to 30 calls at 5 seconds give 50 to 150, and the
        // median of 20 calls falls at 100.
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
        // Half of 2000 is 1000; the band of 80 either side leaves room for chance.
        Assert.InRange(times.Count(time => time < 100), 920, 1080);
    }

    [Fact]
    public void A_bot_type_without_timings_takes_the_default_ones()
    {
        using var game = GameDriver.Boot();
        var fallback = game.Root.dataStoreController.Data.M25_BotTimings.Get("default")!;

        // An unknown type gets a set of the default's size, not an empty one or an error.
        Assert.Equal(fallback.num_bingos, game.Root.simpleBotTimings.getOfflineBotTimesForStage("no_such_bots").Count);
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
        // Nobody holds the ticket yet, so the round exists but is not active.
        Assert.Null(game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("stage1"));

        game.Give("gift_ticket", 1);

        var round = game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("stage1")!;
        // A card share of 1 gives the room's four cards, and a bet share of 0.5 gives the bet at
        // index 1.
        Assert.Equal((4, 1), (round.GetNumberOfCardsForRound(), round.GetBetPerCardIndexForRound()));
    }

    [Fact]
    public void A_free_round_whose_room_is_missing_is_kept_but_offered_in_no_room()
    {
        using var game = new GameDriver();
        // Both errors are announced before Start, since loading the round is what looks for its
        // room.
        game.ExpectError("Error finding stage: no_such_room");
        game.ExpectError("Error: FreeBingoRound with reference lost pointing to non existant stage.");
        ServedData.PutRecords(game, new RDFreeBingoRound { reference = "lost", stage = "no_such_room" });
        ServedData.PutRecords(game, new RDFreeBingoRoundItem { reference = "lost_ticket", freeBingoRound = "lost" });
        game.Start();
        game.Give("lost_ticket", 1);

        // Holding the ticket still makes the round active, so code that walks the active rounds
        // must cope with a null m_stage. The next calls check that for the download state and the
        // update.
        var round = Assert.Single(game.Root.m_freeBingoRounds.GetActiveFreeBingoRounds());
        Assert.Null(round.m_stage);
        Assert.True(round.AreAssetBundlesDownloaded());
        game.Root.m_freeBingoRounds.Update(0);
        Assert.Null(game.Root.m_freeBingoRounds.GetActiveFreeBingoRoundForStage("no_such_room"));
    }

    [Fact]
    public void Free_extra_calls_run_out()
    {
        using var game = GameDriver.Boot();
        var costs = game.Root.m_extraCallsSegmentedCosts;
        int claimed = 0;
        // The cost set is fetched anew on each turn, so it reflects the calls already claimed. The
        // limit of 10 ends the loop if the free calls never run out.
        for (; costs.GetExtraCallCostSet(3)!.HasAvailableFreeExtraCalls() && claimed < 10; claimed++)
            costs.OnFreeCallsPurchased();

        Assert.Equal(3, claimed);
    }

    /// <summary>
    /// The bounds belong to the lower rating: 0.3 is one star and 0.31 already two. Shares above 1
    /// stay at five.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.31f, 2)]
    [InlineData(1f, 5)]
    [InlineData(1.5f, 5)]
    public void An_older_star_share_reads_as_the_first_rating_that_reaches_it(float share, int stars) =>
        Assert.Equal(stars, SpecialStageBalanceData.GetLegacyStarCountFromValue(share));

    [Fact]
    public void Every_catch_has_a_payout_and_the_stars_of_a_collection_unlock_its_tiers()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get("stage4")!;
        var collection = room.m_specialStageConfig!;
        var bait = collection.GetDistributorForType(RDSpecialStageBalanceData.BaitType.Standard)!;
        // Both the item and its star value are drawn at random, so many draws are needed to reach
        // the rarer pairs.
        for (int i = 0; i < 300; i++)
            Assert.NotNull(collection.GetItemPayout(bait.ChooseSpecialObjectItem(), collection.RollStarValue()));

        // Three items at 4 stars make 12 in total, enough for the first reward of the room and not
        // for the next.
        foreach (var item in collection.GetAllItems().Take(3))
            game.Root.m_inventory.GetItem<SpecialObjectInventoryItem>(item.m_reference)!.SetStarValue(4);

        Assert.Equal(["puzzle_reward_lagoon_1"], room.GetAllUnlockedSpecialObjectStarRewards());
    }

    [Theory]
    [InlineData("stage1", true, 75)]
    [InlineData("stage9", true, 75)]
    [InlineData("stage6", false, 75)]
    [InlineData("stage7", false, 75)]
    [InlineData("stage10", false, 90)]
    public void Only_line_and_character_rooms_daub_the_centre_for_free_and_ninety_ball_rooms_call_ninety_balls(
        string room,
        bool freeCentre,
        int balls
    )
    {
        using var game = GameDriver.Boot();
        var config = new PXGameLogicConfig(game.Root.stages.Get(room)!);
        // The two settings vary independently: stage6 and stage7 have no free centre and still
        // call 75 balls, and stage10 alone of these calls 90.
        Assert.Equal((freeCentre, balls), (config.m_bFreeCenterDaub, config.m_maxBallCallCount));
    }

    // The price is set on the base bet of the tier, before the player's level scales the bet.
    [Fact]
    public void Extra_calls_cost_the_calls_times_the_base_bet_and_the_cards_and_a_round_with_unseen_cards_has_none()
    {
        using var game = GameDriver.Boot();
        var room = game.Root.stages.Get("stage1")!;
        var config = new PXGameLogicConfig(room);
        // 99 cards is more than the room allows, so the count is cut to its maximum, and the cost
        // below has to use the cut number.
        config.SetRoundData(room, 99, betTier: 1, autoDaub: false, daubHints: false, needsPuzzleTiles: false, null);

        Assert.Equal(room.GetMaxCards(), config.m_totalCards);
        Assert.Equal(3, config.m_availableExtraCalls);
        Assert.Equal(3 * config.m_validBets[1] * config.m_totalCards, config.m_extraCallCherryCost);

        // With one view fewer than cards, a card would be out of sight. Recomputing the cost then
        // clears the calls, the price, the store item and both flags.
        config.m_maxCardViews = config.m_totalCards - 1;
        config.UpdateExtraCallCost();
        Assert.Equal(
            (0, 0, false, false),
            (
                config.m_availableExtraCalls,
                config.m_extraCallCherryCost,
                config.m_extraCallsByIAP,
                config.m_hasFreeExtraCalls
            )
        );
        Assert.Null(config.m_extraCallStoreItem);
    }
}
