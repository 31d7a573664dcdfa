/*
 * Checks the tower's rules in a running game: climbing, payouts, falls, cooldown, protection,
 * booster and looping. Boot rewrites the sky tower's record before it starts the game, so it comes
 * ahead of any use of Tower or Item. Play then feeds winnings to the model, one call a round,
 * without playing bingo. Assertions mostly read two saved counters, the current floor and the last
 * claimed one; a payout covers the floors between them. Purchases end in a callback, so the tests
 * tap through the store and wait for its result.
 */
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TowerTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private Tower Tower => m_game.Root.m_towers.GetAll()[0];

    /// <summary>
    /// Read from the tower again on each use, so assertions see the state after the latest step.
    /// </summary>
    private TowerItem Item => Tower.GetSavedData()!;

    private void Boot(
        int[] targets,
        int rounds = 3,
        int progressLoss = 2,
        bool looping = false,
        int unlockTier = 2,
        string? dynamicReward = null
    )
    {
        m_game.EditRecords<RDTowerData>(records =>
        {
            var data = records.Single(record => record.reference == "sky_tower");
            // Floors differ only in their targets; rounds and rewards are shared, so expected
            // results follow from the targets alone.
            data.tiers =
            [
                .. targets.Select(target => new RDTowerData.TowerTier
                {
                    quantityRequirement = target,
                    roundRequirement = rounds,
                    rewardGroup = "tower_floor_small",
                    dynamicRewardGroup = dynamicReward,
                }),
            ];
            data.progressLoss = progressLoss;
            data.looping = looping;
            data.protection!.unlockTier = unlockTier;
            // A bought booster halves the targets: 100 becomes 50.
            data.booster!.requirementMultiplier = 0.5f;
        });
        m_game.Start();
    }

    private void Play(params int[] rounds)
    {
        foreach (var cherries in rounds)
            Tower.RecordWinnings(cherries, "round");
    }

    /// <summary>
    /// In the first case 120 pays for 50 and 40 and leaves 30, short of the third floor's 100:
    /// floor 2, progress 30. In the last, 9 is short of 10, so nothing is climbed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 40, 100 }, 120, 2, 30)]
    [InlineData(new[] { 10, 20, 30 }, 35, 2, 5)]
    [InlineData(new[] { 10, 20, 30 }, 9, 0, 9)]
    public void A_round_climbs_every_floor_its_cherries_pay_for_and_carries_the_rest(
        int[] targets,
        int cherries,
        int floor,
        int progress
    )
    {
        Boot(targets);
        Play(cherries);

        // The expected round count is 1 - Sign(floor): a round that climbs resets the count to 0,
        // while one that climbs nothing is counted as 1.
        Assert.Equal(
            (floor, progress, 1 - Math.Sign(floor)),
            (Item.GetCurrentTier(), Item.GetQuantityProgress(), Item.GetRoundProgress())
        );
        Assert.Equal(floor > 0, Tower.m_showInGameFlow);
    }

    [Fact]
    public void One_payout_grants_every_floor_climbed_since_the_last_and_then_nothing_is_pending()
    {
        Boot([50, 40, 100]);
        Play(120);
        var cash = m_game.Holds("cash");

        Assert.Equal(1, Tower.GetNotificationCount());
        // False for a climb that stays below the top; the looping test gets true once its climb
        // has passed the last floor.
        Assert.False(Tower.AwardPendingRewards(out var rewards));

        // Both floors climbed carry the same reward group, and the one payout adds up to 600 cash.
        Assert.Equal(cash + 600, m_game.Holds("cash"));
        Assert.NotEmpty(rewards);
        Assert.Equal((0, 2), (Tower.GetNotificationCount(), Item.GetLastClaimedTier()));
    }

    [Fact]
    public void Running_out_of_rounds_drops_the_player_at_most_to_the_first_floor_and_locks_the_tower()
    {
        Boot([10, 10, 100], rounds: 2, progressLoss: 3);
        // 10 climbs to floor 1, and the two rounds of 1 use up both rounds there. Losing three
        // floors from floor 1 would end at -2, so the counter stops at 0.
        Play(10, 1, 1);
        Assert.Equal((0, true), (Item.GetCurrentTier(), Tower.IsOnCooldown()));
        Assert.Equal((1, true), (Item.GetLastClaimedTier() + 1, Tower.m_showInGameFlow));

        // During the cooldown winnings are ignored: 500 would pay for all three floors, 120 in
        // total, yet no progress is kept.
        Play(500);
        Assert.Equal((0, 0), (Item.GetCurrentTier(), Item.GetQuantityProgress()));

        m_game.Skip(TimeSpan.FromMinutes(11));
        // The first fall left the flag set. Once that has been shown, running out on floor 0 locks
        // the tower again but leaves the flag clear.
        Tower.OnShownEvent();
        Play(1, 1);
        Assert.Equal((0, false, true), (Item.GetCurrentTier(), Tower.m_showInGameFlow, Tower.IsOnCooldown()));
    }

    [Fact]
    public void A_tower_that_does_not_loop_is_complete_at_its_top_and_a_looping_one_drops_what_is_left_over()
    {
        Boot([10, 20, 30], looping: true);
        Play(10, 20);
        Assert.False(Tower.AwardPendingRewards(out _));
        // 30 of the 100 cherries pay for the last floor and the other 70 are dropped. The counter
        // goes on to 3 instead of returning to 0, and 3 modulo three floors gives floor number 0.
        Play(100);
        Assert.Equal((3, 0, 0), (Item.GetCurrentTier(), Item.GetQuantityProgress(), Tower.GetCurrentTier()!.Number));
        Assert.True(Tower.AwardPendingRewards(out _));
        Assert.False(Tower.IsEventComplete());
        // Looping has an end too: counter 150, fifty loops of three floors, reads as complete.
        Item.SetCurrentTier(150);
        Assert.True(Tower.IsEventComplete());
    }

    [Fact]
    public void Protection_is_offered_from_its_floor_up_and_buying_it_puts_the_player_back_at_once()
    {
        Boot([10, 10, 10, 100], rounds: 1, unlockTier: 2);
        // With one round a floor, the round of 1 is a fall at once. It starts from floor 1, below
        // the unlock floor of 2, so protection is not for sale.
        Play(10, 1);
        Assert.Equal((0, false), (Item.GetCurrentTier(), Tower.CanPurchaseProtection()));

        // The cooldown has to run out first, or the second climb would not be recorded.
        m_game.Skip(TimeSpan.FromMinutes(11));
        Play(10, 10, 1);
        Assert.Equal((0, 2, true), (Item.GetCurrentTier(), Item.GetLastFailedTier(), Tower.CanPurchaseProtection()));

        TovanPurchaseResult? result = null;
        Tower.PurchaseProtection(outcome => result = outcome);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitUntil(() => result is not null);

        Assert.Equal(TovanPurchaseResult.Success, result);
        // The claimed counter equals the restored one, so the regained floors leave nothing
        // pending.
        Assert.Equal((2, 2, 0), (Item.GetCurrentTier(), Item.GetLastClaimedTier(), Item.GetLastFailedTier()));
        Assert.False(Tower.IsOnCooldown());
    }

    [Fact]
    public void From_the_iteration_after_a_purchase_the_sky_tower_pays_a_spender_half_as_much_again()
    {
        m_game.Start();
        int Cash() => Tower.GetRewardGroupForTier(0)!.Rewards.Single(line => line.ItemName == "cash").QuantityMin;
        var plain = Cash();
        TovanPurchaseResult? result = null;
        Tower.PurchaseBooster(outcome => result = outcome);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitUntil(() => result is not null);

        // What the player is holds for the whole iteration: the next one takes the spender's terms.
        Assert.Equal(plain * 2, Cash());
        // 28 days are two fortnights: the Cloud Castle runs in the second, and the sky tower then
        // returns in a new iteration.
        m_game.Skip(TimeSpan.FromDays(28));
        m_game.Wait(2);
        Assert.Equal("sky_tower", Tower.m_reference);
        Assert.False(Tower.IsBoosterPurchased());
        // Multiplying before dividing matters in integers: 300 gives 450, while 3 / 2 on its own
        // would be 1.
        Assert.Equal(plain * 3 / 2, Cash());
    }

    [Fact]
    public void The_booster_is_sold_only_at_the_foot_halves_the_targets_and_is_lost_with_a_declined_fall()
    {
        Boot([100, 100, 100, 100], rounds: 1);
        TovanPurchaseResult? result = null;
        Tower.PurchaseBooster(outcome => result = outcome);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitUntil(() => result is not null);

        Assert.True(Tower.IsBoosterPurchased());
        Assert.Equal(50, Tower.GetCurrentTier()!.TargetQuantity);
        Assert.False(Tower.CanPurchaseBooster());

        // At the halved targets two rounds of 50 climb to floor 2, the unlock floor by Boot's
        // default. The 10 falls short of 50 and uses up the one round allowed, so the player
        // falls.
        Play(50, 50, 10);
        Assert.True(Tower.CanPurchaseProtection());
        Tower.DeclineProtection();
        Assert.Equal(
            (false, 100, 0),
            (Tower.IsBoosterPurchased(), Tower.GetCurrentTier()!.TargetQuantity, Item.GetCurrentTier())
        );
    }

    [Fact]
    public void A_looping_tower_reserves_a_floors_dynamic_reward_under_its_index_times_the_loop_of_the_last_payout()
    {
        Boot([10, 20, 30], looping: true, dynamicReward: "featured_small");
        var group = m_game.Root.m_dynamicRewardGroups.Get("featured_small")!;
        // The iteration is part of the key, so one run of the tower does not read the reservations
        // of another.
        string Key(int n) => $"RDTower_sky_tower_{Tower.GetIteration()}_featured_small_{n}";
        // Reduces a group to item names and minimum amounts, so that two groups compare by content
        // and not by instance.
        static string Lines(RewardGroup group) =>
            string.Join(",", group.Rewards.Select(line => line.ItemName + line.QuantityMin));

        // Paid from counter 4 (second loop) to 6: floors 1 and 2 of that loop, keys 1 x 1 and 2 x 1.
        Item.SetLastClaimedTier(4);
        Item.SetCurrentTier(6);
        Tower.AwardPendingRewards(out _);
        Assert.All([1, 2], n => Assert.NotNull(group.GetExistingRewardGroup(Key(n), Tower.End())));
        // Floor 0 of this loop is counter 3, below the claimed 4, so the payout reserves nothing
        // for it.
        Assert.Null(group.GetExistingRewardGroup(Key(0), Tower.End()));

        // Claimed up to the third loop now: floor 1 reads key 1 x 2, the one floor 2 was paid from.
        var reserved = group.GetExistingRewardGroup(Key(2), Tower.End())!;
        Assert.Equal(Lines(reserved), Lines(Tower.GetRewardGroupForTier(1)!));
    }
}
