/*
 * Checks the rules of the spin sales against a running game, without going through the sale's
 * view: progress and its limits, free spins and packs, prizes, goals, resets and bonuses that grow
 * with the player. A test first changes the records it depends on, then calls Boot to start the
 * game, and after that sets the sale's saved progress and currency and calls the sale directly.
 * Most use the board game, reached through Sale; the quest tests move the clock on and take the
 * active sale instead. Results are read straight after the call, except where the game needs time
 * to act, and there the test waits.
 */
namespace Plinkset.Game.Tests.Store.Gamified;

public sealed class GamifiedSaleTests : IDisposable
{
    private const string SaleData = "board_game_sale_data";
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no progress, currency or
    /// edited record passes from one to the next.
    /// </summary>
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up by reference and not as the active sale, so it stays the board game when the clock
    /// has moved to another week. The game must have been started.
    /// </summary>
    private GamifiedSale Sale => m_game.Root.m_gamifiedSales.Get("board_game_sale")!;

    /// <summary>
    /// Edits go in before Start, so the game comes up with the changed record. Without an edit the
    /// sale runs on its records as they are.
    /// </summary>
    private void Boot(Action<RDGamifiedSaleData>? edit = null)
    {
        if (edit is not null)
            m_game.EditRecords<RDGamifiedSaleData>(records =>
                edit(records.Single(record => record.reference == SaleData))
            );
        m_game.Start();
    }

    /// <summary>One reel that always moves by <paramref name="amount"/> nodes.</summary>
    private static void AlwaysProgress(RDGamifiedSaleData data, int amount)
    {
        // Names a reel outright instead of keeping the record's first one, so a test can put its
        // own reward group under that reference.
        data.m_reelRewards = ["board_game_reel_coins"];
        data.m_progressItems = [new() { amount = amount, weight = 1 }];
        // Both ends are 1 because the chance is worked out between them for the node the token
        // stands on.
        foreach (var level in data.m_levelData!)
            (level.startProgressChance, level.endProgressChance) = (1, 1);
    }

    /// <summary>
    /// A level has 20 nodes. From 37 a move of 5 would reach 42 but stops at 40, the start of the
    /// next level, and counts as finishing; a move of -30 would reach 7 but stops at 20, where the
    /// level began. From 35, exactly 5 finishes too.
    /// </summary>
    [Theory]
    [InlineData(37, 5, 40, true)]
    [InlineData(37, -30, 20, false)]
    [InlineData(35, 5, 40, true)]
    [InlineData(35, 9, 40, true)]
    [InlineData(3, 4, 7, false)]
    [InlineData(3, -10, 0, false)]
    public void Progress_never_leaves_the_level_it_starts_in_but_may_finish_it(
        int total,
        int progress,
        int stored,
        bool rollover
    )
    {
        Boot();
        Sale.GetSavedData()!.SetTotalProgress(total);

        Assert.Equal(rollover, Sale.AddProgress(progress));
        Assert.Equal(stored, Sale.GetTotalProgress());
        // The level and node follow from the stored total: 40 gives level 2 and node 0, and 7
        // gives level 0 and node 7.
        Assert.Equal((stored / 20, stored % 20), (Sale.GetCurrentAdventureLevelIndex(), Sale.GetCurrentNode()));
    }

    [Fact]
    public void A_free_spin_that_ends_the_level_grants_that_levels_bonus_and_stands_at_the_next_level()
    {
        // With a progress chance of 1 no pull lands on the reel's coins, which is why the cash
        // below can be compared with the bonus alone.
        Boot(data => AlwaysProgress(data, 5));
        Sale.GetSavedData()!.SetTotalProgress(37);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var cash = m_game.Holds("cash");
        List<FinalizedReward>? bonus = null;
        GamifiedSale.PayoutResult? payout = null;

        // The callback has run by the time the call returns, so the captured values can be read at
        // once.
        Sale.PurchaseFreeSpin(out _, (result, _, bonusRewards, pulled) => (bonus, payout) = (bonusRewards, pulled));

        // The first pull already takes 37 past the level's end; the pack's other pulls add nothing
        // beyond 40.
        Assert.Equal(
            (40, 2, 0),
            (Sale.GetTotalProgress(), Sale.GetCurrentAdventureLevelIndex(), Sale.GetCurrentNode())
        );
        Assert.True(payout!.adventureLevelRollover);
        Assert.NotEmpty(bonus!);
        // Level index 1 is the second level, whose bonus is 4000 coins.
        Assert.Equal(cash + 4000, m_game.Holds("cash"));
        Assert.Equal(0, m_game.Holds(Sale.GetFreeSpinCurrency()));
        Assert.Equal(2, m_game.Root.GetStoreEventLevel());
    }

    [Fact]
    public void A_free_spin_without_the_currency_fails_and_touches_nothing()
    {
        Boot();
        // One short of the ten that a spin costs.
        m_game.Give(Sale.GetFreeSpinCurrency(), 9);
        // Starts as null, so the test also fails if the callback is not called at all.
        TovanPurchaseResult? outcome = null;

        Sale.PurchaseFreeSpin(out _, (result, spins, bonus, payout) => outcome = result);

        Assert.Equal(TovanPurchaseResult.Failed, outcome);
        Assert.Equal((9, 0), (m_game.Holds(Sale.GetFreeSpinCurrency()), Sale.GetTotalProgress()));
    }

    [Fact]
    public void Prizes_are_multiplied_by_the_pack_and_rounded_half_to_even()
    {
        // The reel's group is replaced before Boot, so that its prize is a known 5 coins.
        m_game.PutRecords(
            new RDRewardGroup
            {
                reference = "board_game_reel_coins",
                grantMethod = RDRewardGroup.GrantMethod.All,
                Rewards = [new Reward("cash", 5)],
            }
        );
        Boot(data =>
        {
            // Taken for its single reel; the chances are then set to 0 so that no pull moves the
            // token and each one wins the reel's prize.
            AlwaysProgress(data, 1);
            foreach (var level in data.m_levelData!)
                (level.startProgressChance, level.endProgressChance) = (0, 0);
        });
        // Built by hand, so the spins and multiplier do not depend on the sale's packs. It needs
        // the game's products, hence its place after Boot.
        var pack = new GamifiedSale.PurchaseOption(
            new GamifiedPurchaseOption
            {
                cost = RDIAPProduct.CurrencyCost.usd_01_99,
                m_spins = 3,
                m_prizeMultiplier = 1.5f,
            },
            m_game.Root.m_IAPProducts
        );
        List<CVGamifiedSaleIAPLog> logs = [];

        var payout = Sale.GeneratePayout(pack, "1.99", logs);

        // 5 times 1.5 is 7.5, which becomes 8. Each prize is rounded before they are added up:
        // three spins give 24, where rounding the sum of 22.5 could not.
        Assert.All(payout.pulledRewards, spin => Assert.Equal(8, spin.Single().m_reward!.QuantityMin));
        Assert.Equal([new("cash", 24)], payout.m_items);
        // One log entry for each spin.
        Assert.Equal(3, logs.Count);
        Assert.Equal(0, Sale.GetTotalProgress());
    }

    [Fact]
    public void The_progress_chance_runs_from_the_levels_start_to_its_end()
    {
        Boot(data => (data.m_levelData![0].startProgressChance, data.m_levelData[0].endProgressChance) = (0.2f, 0.5f));

        float ChanceAt(int node)
        {
            Sale.GetSavedData()!.SetTotalProgress(node);
            return Sale.GetCurrentProgressChance();
        }

        // The 20 nodes are numbered 0 to 19, so the end chance is reached at 19 and the divisor is
        // 19, not 20. Node 10 gives 0.2 + 10/19 * 0.3, about 0.358; the tolerance of five decimals
        // allows for float error.
        Assert.Equal(0.2f, ChanceAt(0));
        Assert.Equal(0.5f, ChanceAt(19), 5);
        Assert.Equal(0.2f + 10f / 19 * 0.3f, ChanceAt(10), 5);
    }

    /// <summary>A level of one node has no last node to run to; its pulls must still be able to move on.</summary>
    [Fact]
    public void A_level_of_one_node_pulls_at_its_start_chance()
    {
        // With one node the last node is 0, and 0 divided by 0 is NaN in floating point, a chance
        // that no comparison would meet.
        Boot(data =>
        {
            data.m_nodesPerLevel = 1;
            (data.m_levelData![0].startProgressChance, data.m_levelData[0].endProgressChance) = (0.3f, 0.6f);
        });

        Assert.Equal(0.3f, Sale.GetCurrentProgressChance());
    }

    /// <summary>
    /// 25 tokens at a cost of 10 are two spins and half of the next; 9 are none and nine tenths. A
    /// cost of 0 has no multiple to count, and both answers are then -1.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 2, 0.5f)]
    [InlineData(10, 9, 0, 0.9f)]
    [InlineData(0, 25, -1, -1f)]
    public void Free_spins_are_whole_multiples_of_their_cost(int cost, int held, int spins, float fraction)
    {
        Boot(data => data.freeSpinCost = cost);
        m_game.Give(Sale.GetInventoryItemRef(), held);

        Assert.Equal(spins, Sale.GetNumberOfFreeSpins());
        Assert.Equal(fraction, Sale.GetPercentageToNextFreeSpin(), 5);
        // The badge says whether there is a spin to take, not how many: two spins still give 1.
        Assert.Equal(spins > 0 ? 1 : 0, Sale.GetNotificationCount());
    }

    /// <summary>
    /// Price decides first, so the two packs at 1.99 beat the one at 4.99 although it comes first
    /// in the list. Between those two the order decides, giving 3 spins and not 4.
    /// </summary>
    [Fact]
    public void The_cheapest_pack_with_a_product_serves_the_free_spin_and_the_earlier_of_two_equal_ones()
    {
        Boot(data =>
            data.m_purchaseOptions = [
                new() { cost = RDIAPProduct.CurrencyCost.usd_04_99, m_spins = 10 },
                new() { cost = RDIAPProduct.CurrencyCost.usd_01_99, m_spins = 3 },
                new() { cost = RDIAPProduct.CurrencyCost.usd_01_99, m_spins = 4 },
            ]
        );

        Assert.Equal(3, Sale.GetFreePurchaseOption()!.m_spins);
        m_game.Give(Sale.GetFreeSpinCurrency(), Sale.GetFreeSpinCost());
        GamifiedSale.PayoutResult? payout = null;
        Sale.PurchaseFreeSpin(out var used, (_, _, _, pulled) => payout = pulled);
        // The pack handed out and the number of pulls must agree with the choice above; what the
        // pulls win is left to chance and not looked at.
        Assert.Equal((3, 3), (used!.m_spins, payout!.pulledRewards.Count));
    }

    [Fact]
    public void The_generic_free_spin_item_becomes_the_running_sales_own_currency()
    {
        Boot();
        // Despite its name, this is the count of the sale's own item, not of coins.
        var cash = m_game.Holds(Sale.GetInventoryItemRef());

        m_game.Root.Transaction(
            RewardGroup.Of(new Reward(GamifiedSales.FREE_SPIN_GENERIC_ITEM_NAME, 7)),
            "test",
            "test"
        );

        Assert.Equal(cash + 7, m_game.Holds("board_game_sale_item"));
        // The generic item is turned into the other one, not granted beside it.
        Assert.Equal(0, m_game.Holds(GamifiedSales.FREE_SPIN_GENERIC_ITEM_NAME));
        Assert.Same(Sale, m_game.Root.m_gamifiedSales.GetActiveSale());
    }

    [Fact]
    public void The_weeks_spin_sale_goals_count_plays_then_tokens_won_then_a_finished_level()
    {
        Boot(data => AlwaysProgress(data, 5));
        var goals = m_game.Root.m_goalEvents.GetActiveEvents().Find(goals => goals.m_reference == "spin_sale_goals")!;
        // The later goals are not offered yet: the test redeems each one before it goes on to the
        // next.
        Assert.Equal(["spin_sale_plays"], goals.OfferedGoals.Select(goal => goal.m_reference));

        m_game.Give(Sale.GetFreeSpinCurrency(), Sale.GetFreeSpinCost());
        Sale.PurchaseFreeSpin(out _, null);
        // A pack of three spins is one play.
        Assert.Equal(1, goals.Goals[0].m_progress);
        // Adds the full requirement on top of what the play has counted, so the goal is complete
        // whatever its size.
        goals.Goals[0].AddProgress(goals.Goals[0].m_requiredProgress);
        Assert.True(goals.RedeemCurrentGoal(out _));

        // The goal must count the tokens although they come in as the generic item.
        m_game.Root.Transaction(
            RewardGroup.Of(new Reward(GamifiedSales.FREE_SPIN_GENERIC_ITEM_NAME, 4)),
            "test",
            "test"
        );
        Assert.Equal(4, goals.Goals[1].m_progress);
        goals.Goals[1].AddProgress(goals.Goals[1].m_requiredProgress);
        Assert.True(goals.RedeemCurrentGoal(out _));

        // Two nodes before the end, so a move of 5 finishes the level and reports it.
        Sale.GetSavedData()!.SetTotalProgress(18);
        Assert.True(Sale.AddProgress(5));
        Assert.True(goals.Goals[2].m_isComplete);
    }

    [Fact]
    public void The_jungle_quest_spends_compass_tokens_of_the_catalogue_rather_than_an_item_of_its_own()
    {
        // Reels that only move, so that no spin wins tokens back.
        m_game.AlwaysProgress("jungle_quest_sale_data", 1);
        // The edit above has to come before the game starts; the week can be changed only after.
        Boot();
        m_game.MoveToSaleWeek("jungle_quest_sale");
        var sale = m_game.ActiveSale();
        Assert.Equal(("jungle_quest_sale", "jungle_quest_compass"), (sale.m_reference, sale.GetFreeSpinCurrency()));

        m_game.Root.Transaction(
            RewardGroup.Of(new Reward(GamifiedSales.FREE_SPIN_GENERIC_ITEM_NAME, 13)),
            "test",
            "test"
        );
        // 13 tokens at ten a spin are one free spin, and the 3 left over must still be there after
        // it.
        Assert.Equal((13, 1), (m_game.Holds("jungle_quest_compass"), sale.GetNumberOfFreeSpins()));

        sale.PurchaseFreeSpin(out _, null);
        Assert.Equal((3, 0), (m_game.Holds("jungle_quest_compass"), m_game.Holds(sale.GetInventoryItemRef())));
        // Its own item still keeps its place: three spins of its one reel, a space each.
        Assert.Equal(3, sale.GetTotalProgress());
    }

    [Fact]
    public void The_holiday_quests_levels_grow_with_the_players_event_level()
    {
        Boot();
        m_game.MoveToSaleWeek("holiday_quest_sale");
        var sale = m_game.ActiveSale();
        var meta = sale.GetSavedData()!;
        Assert.True(meta.UsesEventLevels);
        // Read from the reward group itself, so it is the amount before any scaling and serves as
        // the measure for both event levels.
        var bonus = m_game.Root.m_rewardGroups.Get(sale.m_balanceData.m_levelData![0].m_bonusReward)!.Rewards[0];

        // At the first event level three quarters of the board and four fifths of the bonus; the whole at the top.
        Assert.Equal(15, sale.GetNodesPerLevel());
        // The scaled bonus is rounded down, so the expected value has to be floored as well.
        Assert.Equal(
            (int)MathF.Floor(0.8f * bonus.QuantityMin),
            sale.GetBonusRewardForAdventureLevel(0).Rewards[0].QuantityMin
        );
        meta.EventLevel = EventLevels.Top;
        Assert.Equal(20, sale.GetNodesPerLevel());
        Assert.Equal(bonus.QuantityMin, sale.GetBonusRewardForAdventureLevel(0).Rewards[0].QuantityMin);
    }

    [Fact]
    public void A_new_iteration_clears_progress_head_start_and_left_over_currency()
    {
        Boot();
        // The same object is kept across the skip, so the test sees its saved state cleared and
        // not a new sale with none.
        var sale = Sale;
        sale.GetSavedData()!.SetTotalProgress(23);
        sale.RollHeadStart();
        m_game.Give(sale.GetInventoryItemRef(), 7);

        // Its next week, one turn of the sales' cycle later.
        m_game.Skip(TimeSpan.FromDays(56));
        // The reset happens as the game runs on, not inside the skip, so the test waits for it
        // before reading the rest.
        m_game.WaitUntil(() => sale.GetTotalProgress() == 0);

        Assert.Equal((0, true), (m_game.Holds(sale.GetInventoryItemRef()), sale.IsFirstVisit()));
    }

    [Fact]
    public void A_finished_level_is_told_in_the_players_club_chat()
    {
        Boot(data => AlwaysProgress(data, 5));
        // Brings the player to the club's screen before the level is finished, as the message is
        // looked for in the club's chat.
        global::Plinkset.Game.Tests.Social.Clubs.ClubShots.Home(m_game);
        Sale.GetSavedData()!.SetTotalProgress(18);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);

        Sale.PurchaseFreeSpin(out _, null);

        var name = m_game.Root.m_userAnalytics.m_localProfile.GetUserName();
        // The message may arrive later than the purchase returns. A cache that is still null
        // counts as not there yet.
        m_game.WaitUntil(() =>
            m_game
                .Root.m_casualClubs.GetCachedChatMessages()
                ?.Exists(message => message.data?.m_message == name + " finished a level of Board Game Bonanza!")
            == true
        );
    }

    /// <summary>
    /// Pins one player level for each multiplier, not the levels at which it changes.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(20, 2)]
    [InlineData(45, 3)]
    public void A_players_level_scales_the_coins_of_a_level_bonus(int level, int multiplier)
    {
        Boot();
        m_game.OpenLobbyAtLevel(level);
        // The reward group's own line is the unscaled amount that the sale's bonus is measured
        // against.
        var line = m_game.Root.m_rewardGroups.Get(Sale.m_balanceData.m_levelData![0].m_bonusReward)!.Rewards[0];
        var bonus = Sale.GetBonusRewardForAdventureLevel(0).Rewards[0];

        Assert.Equal(ItemConstants.Cash, bonus.ItemName);
        Assert.Equal(multiplier * line.QuantityMin, bonus.QuantityMin);
    }

    [Fact]
    public void A_streak_on_spin_sales_raises_their_reel_prizes_and_level_bonus()
    {
        // The streak names the events it affects by their record type, so nameof keeps the text in
        // step with a rename.
        m_game.EditRecords<RDStreakEvent>(records => records[0].affectedEvents = nameof(RDGamifiedSale));
        m_game.EditRecords<RDStreakEventData>(records =>
        {
            records[0].unlockCost = 25;
            records[0].tiers =
            [
                new()
                {
                    // With no wins required, this tier holds as soon as the streak is unlocked, so
                    // no wins have to be played out.
                    tierNumber = 1,
                    requiredWins = 0,
                    rewardsMultiplier = 2,
                },
            ];
        });
        Boot(data => data.m_reelRewards = ["board_game_reel_coins"]);
        m_game.OpenLobbyAtLevel(5);
        // Both sums are taken before the unlock and at the same player level as the later ones, so
        // the streak is the one thing that differs between them.
        var plain = Sale.GetBonusRewardForAdventureLevel(0).Rewards.Sum(line => line.QuantityMin);
        var reel = Sale.GetReelRewards()[0].Rewards.Sum(line => line.QuantityMin);
        Assert.Equal(1f, Sale.GetStreakMultiplier());

        m_game.Root.m_streakEvents.GetAll()[0].UnlockEvent();

        Assert.Equal(2f, Sale.GetStreakMultiplier());
        Assert.Equal(2 * reel, Sale.GetReelRewards()[0].Rewards.Sum(line => line.QuantityMin));
        Assert.Equal(2 * plain, Sale.GetBonusRewardForAdventureLevel(0).Rewards.Sum(line => line.QuantityMin));
    }
}
