/*
 * Checks the rules that turn store records into quantities and prices: price sets, price segments,
 * the timed free bonus, store events and the most popular pack. Most tests build the object from a
 * small record and use the booted game for the player's segments, balance and clock. Those on the
 * periodic bonus and the popular pack use the game's own objects, and ask them again after a claim
 * or a purchase has changed the player.
 */
using Plinkset.Game.RefData.Records.Store;
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Tests.Store;

public sealed class StorePricingTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private Plinkset Root => m_game.Root;

    [Fact]
    public void A_price_set_gives_the_first_quantity_listed_for_a_price_and_none_for_a_missing_one()
    {
        // The price 7.99 is listed twice. A lookup gives the first quantity, 800, while the list
        // of price points keeps both entries in their order.
        var set = new PriceSet(
            new RDPriceSet
            {
                reference = "packs",
                itemName = "tokens",
                priceMap =
                [
                    new() { cost = CurrencyCost.usd_04_99, quantity = 500 },
                    new() { cost = CurrencyCost.usd_07_99, quantity = 800 },
                    new() { cost = CurrencyCost.usd_07_99, quantity = 900 },
                ],
            }
        );

        Assert.Equal(new PriceSet.PriceSetItem("tokens", 800), set.GetItem(CurrencyCost.usd_07_99));
        Assert.Null(set.GetItem(CurrencyCost.usd_09_99));
        Assert.Equal([CurrencyCost.usd_04_99, CurrencyCost.usd_07_99, CurrencyCost.usd_07_99], set.GetAllPricePoints());
    }

    [Fact]
    public void A_price_segment_keeps_the_first_known_segment_of_each_price_and_tries_them_in_order()
    {
        // Of the four entries, the first is dropped for its unknown segment and the last because
        // 4.99 already belongs to the spenders.
        var segments = new IAPSegment(
            new RDIAPSegment
            {
                segments =
                [
                    new() { userSegment = "no_such_segment", cost = CurrencyCost.usd_00_99 },
                    new() { userSegment = "spenders", cost = CurrencyCost.usd_04_99 },
                    new() { userSegment = "non_spenders", cost = CurrencyCost.usd_09_99 },
                    new() { userSegment = "all_room_players", cost = CurrencyCost.usd_04_99 },
                ],
            },
            Root.m_userSegments,
            Root.m_userProfiler
        );

        Assert.Equal([CurrencyCost.usd_04_99, CurrencyCost.usd_09_99], segments.GetAllIAPs());
        // The player has bought nothing, so the spenders' entry is passed over and the next one,
        // for non-spenders, gives 9.99.
        Assert.True(segments.GetCurrentIAPCost(out var cost));
        Assert.Equal(CurrencyCost.usd_09_99, cost);
        // With no segments the call returns false but still sets the cost to 99.99, so callers
        // must look at the result and not only at the cost.
        Assert.False(new IAPSegment(new(), Root.m_userSegments, Root.m_userProfiler).GetCurrentIAPCost(out cost));
        Assert.Equal(CurrencyCost.usd_99_99, cost);
    }

    [Theory]
    [InlineData(1000, 25, 75)]
    [InlineData(10_000, 100, 100)]
    [InlineData(30, 1, 2)]
    public void The_free_bonus_is_a_share_of_the_balance_up_or_down_by_its_variance_within_bounds(
        int balance,
        int low,
        int high
    )
    {
        // Gives the difference, which may be negative, so that the balance is exactly the row's
        // figure before the first roll.
        m_game.Give("tokens", balance - m_game.Cherries());
        var reward = new TimedStoreReward(
            new() { reference = "bonus" },
            Root.m_inventory.GetItem<TimedStoreRewardItem>("bonus")!,
            Root
        );

        // Forty rolls are gathered into a set, which drops repeats and leaves the distinct
        // payouts. Both outcomes must turn up and nothing between them.
        var payouts = Enumerable.Range(0, 40).Select(_ => Roll(reward)).ToHashSet();

        Assert.Equal(new HashSet<int> { low, high }, payouts);
    }

    [Fact]
    public void The_free_bonus_is_collected_once_a_period_and_comes_back_at_the_reset_hour()
    {
        var reward = Root.m_timedStoreRewards.GetActiveReward()!;
        // The payout is read before the claim, while it still belongs to the period being
        // collected.
        var payout = reward.GetPayoutQuantity();
        var before = m_game.Cherries();

        Assert.NotEmpty(reward.Claim());
        // A second claim in the same period gives an empty list instead of an error, and the
        // balance check shows that it paid nothing.
        Assert.Empty(reward.Claim());
        Assert.Equal((before + payout, false), (m_game.Cherries(), reward.IsAvailable()));

        var reset = Root.m_inventory.GetItem<TimedStoreRewardItem>("store_free_bonus")!.GetNextReset();
        Assert.Equal(16, DateTimeOffset.FromUnixTimeSeconds(reset).UtcDateTime.Hour);
        // Goes one second past the reset, which falls at 16:00 UTC, and then asks for the active
        // reward again.
        m_game.Skip(TimeSpan.FromSeconds(reset - Root.GetTime() + 1));
        Assert.True(Root.m_timedStoreRewards.GetActiveReward()!.IsAvailable());
    }

    [Fact]
    public void A_store_event_adds_its_share_and_its_fixed_items_each_at_least_one()
    {
        // Nil entries of the data read as null elements and add nothing.
        var record = new RDStoreEvent
        {
            reference = "bonus_days",
            priceSets = ["cherry_packs"],
            extraPriceSets = [null!, new() { priceSet = "cherry_packs", m_percentage = 0.1f }],
            fixedProducts = [new() { itemName = "loyalty_stamps", quantity = 1 }, null!],
            fixedTierProducts =
            [
                null!,
                new() { cost = CurrencyCost.usd_09_99, fixedProducts = [null!] },
                new() { cost = CurrencyCost.usd_09_99, fixedProducts = [new() { itemName = "xp", quantity = 0 }] },
                new() { cost = CurrencyCost.usd_09_99, fixedProducts = [new() { itemName = "cash", quantity = 7 }] },
            ],
        };
        var storeEvent = new StoreEvent(record, Root.m_priceSets, Root.m_scaleSets, Root.m_storeEvents);

        // The 9.99 pack holds 1000 cherries, so the 0.1 share adds 100. Both usable entries for
        // that price count, one after the other, and the xp quantity of 0 is raised to 1.
        Assert.Equal(
            ["tokens 100", "loyalty_stamps 1", "xp 1", "cash 7"],
            storeEvent
                .GetExtraRewards(CurrencyCost.usd_09_99)
                .Select(reward => $"{reward.m_itemName} {reward.m_originalQuantity}")
        );
        // No tier is listed for 0.99, so only the share and the item given at any price remain.
        Assert.Equal(
            ["tokens 8", "loyalty_stamps 1"],
            storeEvent
                .GetExtraRewards(CurrencyCost.usd_00_99)
                .Select(reward => $"{reward.m_itemName} {reward.m_originalQuantity}")
        );
        Assert.True(storeEvent.IsActiveForPriceSet("cherry_packs"));
        Assert.False(storeEvent.IsActiveForPriceSet("coin_packs"));
    }

    [Fact]
    public void The_most_popular_pack_follows_the_spend_target_as_soon_as_a_purchase_moves_it()
    {
        m_game.OpenLobbyAtLevel(5);
        // The coin packs, of which a spender is offered the same prices.
        var coins = Root.m_storeOfferSets.Get("coin_store")!;
        // A player without purchases is pointed to the first price on offer.
        var first = coins.GetMostPopularIAP();
        Assert.Equal(coins.GetAvailableCosts()[0], first);

        Root.m_userProfiler.RecordIAP("coin_store", "cash", 49.99f);

        Assert.NotEqual(first, coins.GetMostPopularIAP());
        // The offer set was not rebuilt, so the mark on the item has moved along with the answer.
        Assert.True(coins.GetStoreItem(coins.GetMostPopularIAP())!.m_mostPopularIAP);
    }

    /// <summary>
    /// Rollover draws the bonus anew, so it has to come before the payout is read, or the same
    /// figure would be returned each time.
    /// </summary>
    private static int Roll(TimedStoreReward reward)
    {
        reward.Rollover();
        return reward.GetPayoutQuantity();
    }
}
