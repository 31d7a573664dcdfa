/*
 * Exercises the classic store, the daily deal, dauber ownership and price codes against a booted
 * game. xUnit creates the class anew for every case, so each one starts with its own game and
 * disposes it afterwards. Tests set balances or records first, then act through the current root
 * and compare inventory and expiry times. Time moves on only through the driver, which lets
 * expiries be compared with exact seconds.
 */
using Plinkset.Game.Economy;
using Plinkset.Game.Economy.Daily.Screens;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Store;
using Plinkset.Game.Store;

namespace Plinkset.Game.Tests.Store;

public sealed class ClassicStoreTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    private Plinkset Root => m_game.Root;

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData("cash", "dauber_star", 99, true)]
    [InlineData("cash", "dauber_star", 98, false)]
    [InlineData("cash", "no_such_group", 99, false)]
    [InlineData("xp", "dauber_star", 99, false)]
    public void A_purchase_charges_the_whole_price_and_delivers_or_does_neither(
        string currency,
        string group,
        int held,
        bool sold
    )
    {
        m_game.ExpectError("unknown reward group");
        // A transaction adds its amount, so passing the difference brings the balance to exactly
        // the held value: with 500 in stock and 99 wanted it posts -401.
        Root.m_inventory.Transaction(currency, held - Root.m_inventory.QuantityOfItem(currency), "test", "test");
        // The price of 99.9 is charged as 99: holding 99 buys the item and leaves 0, while 98 is
        // one short.
        var item = new LegacyStoreItem(
            Root,
            new()
            {
                currency = currency,
                cost = 99.9f,
                rewardGroupName = group,
            },
            null
        );
        bool? result = null;

        Root.legacyStores.Purchase(item, success => result = success, "test", "test");

        // The callback must have run before Purchase returns, since nothing steps the game in
        // between. A refused sale has to leave the balance at the held value and deliver no
        // dauber.
        Assert.Equal(
            (sold, sold ? 0 : held, sold ? 1 : 0),
            (result!.Value, Root.m_inventory.QuantityOfItem(currency), Root.m_inventory.QuantityOfItem("dauber_star"))
        );
    }

    [Fact]
    public void The_first_store_of_highest_priority_wins_and_unknown_segments_hide_nothing()
    {
        const RDLegacyStore.StoreType Coins = RDLegacyStore.StoreType.Coins;
        // The lowest priority comes first in the list, so position alone cannot win. The two
        // stores at priority 5 then test the tie, and the winner carries the unknown segment.
        m_game.PutRecords(
            new RDLegacyStore
            {
                reference = "low",
                storeType = Coins,
                storePriority = 1,
            },
            new RDLegacyStore
            {
                reference = "first",
                storeType = Coins,
                storePriority = 5,
                userSegmentReferences = ["unknown"],
            },
            new RDLegacyStore
            {
                reference = "second",
                storeType = Coins,
                storePriority = 5,
            }
        );
        m_game.Reload();

        Assert.Equal("first", Root.legacyStores.GetAvailableStoreByType(Coins)?.reference);
    }

    [Fact]
    public void Three_dynamic_items_keep_their_expiry_until_it_has_passed_and_others_are_drawn_anew()
    {
        var items = Enumerable
            .Range(0, 5)
            .Select(n => new LegacyStoreItem(Root, new() { reference = $"item{n}" }, null))
            .ToList();
        // Asking for an expiry is what stores it, and ConvertAll asks in list order, so items 0 to
        // 2 take the three places.
        var expiries = items.ConvertAll(item => item.GetExpiryTime());

        // 29 minutes are 1740 seconds, 60 short of the 1800 an expiry lasts.
        m_game.Skip(TimeSpan.FromMinutes(29));
        Assert.Equal(expiries[..3], items[..3].ConvertAll(item => item.GetExpiryTime()));
        // The shared item holds three expiries; a fourth item finds none stored and starts over at each look.
        Assert.Equal(Root.GetTime() + 1800, items[4].GetExpiryTime());

        // Now 31 minutes have passed, so the first item's stored expiry is over and a new one
        // counts from the present.
        m_game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal(Root.GetTime() + 1800, items[0].GetExpiryTime());
    }

    [Fact]
    public void The_daily_deal_pays_its_draw_which_stands_for_its_period_and_is_drawn_anew_after_a_purchase()
    {
        var deal = DailyBonusFeaturedProductPanel.GetFeaturedProduct()!;
        Assert.NotEqual("", deal.dynamicRewardGroupReference);
        var offered = deal.GetItems();
        var expiry = deal.GetCurrentExpiryTime();
        Assert.Equal(Root.GetTime() + 1800, expiry);
        m_game.Skip(TimeSpan.FromMinutes(20));
        // Both sides are sorted by key because the order in which the items are listed does not
        // matter.
        Assert.Equal(offered.OrderBy(item => item.Key), deal.GetItems().OrderBy(item => item.Key));
        Assert.Equal(expiry, deal.GetCurrentExpiryTime());
        // Holdings are noted before the purchase so that the payout can be checked as a difference
        // for each item.
        var held = offered.Keys.ToDictionary(item => item, Root.m_inventory.QuantityOfItem);
        bool? paid = null;

        // This purchase waits for an answer from the store, so the callback arrives later and has
        // to be waited for.
        Root.legacyStores.Purchase(deal, success => paid = success, "test", "test");
        m_game.AnswerStore();
        m_game.WaitUntil(() => paid is not null);

        Assert.True(paid);
        Assert.True(offered.Values.Sum() > 1500);
        Assert.All(
            offered,
            item => Assert.Equal(held[item.Key] + item.Value, Root.m_inventory.QuantityOfItem(item.Key))
        );
        // The purchase starts a new period at once, rather than when the twenty minutes left run out.
        Assert.Equal(Root.GetTime() + 1800, deal.GetCurrentExpiryTime());
        m_game.Skip(TimeSpan.FromMinutes(31));
        Assert.Equal(Root.GetTime() + 1800, deal.GetExpiryTime());
    }

    [Fact]
    public void Daubers_are_granted_once_counted_at_once_and_further_copies_pay_coins()
    {
        var coins = Root.m_inventory.QuantityOfItem("cash");
        var classic = Root.m_dauberItems.GetStyleByName("dauber_classic", false);
        // A style that is not owned falls back to the classic one when ownership is required.
        Assert.Same(classic, Root.m_dauberItems.GetStyleByName("dauber_star", ownershipRequired: true));

        // Of three stars one stays in the inventory, and the two surplus copies come back as 1000
        // cash.
        Root.Transaction(RewardGroup.Of(new Reward("dauber_star", 3), new Reward("dauber_gem")), "test", "test");

        Assert.Equal(
            (1, coins + 1000),
            (Root.m_inventory.QuantityOfItem("dauber_star"), Root.m_inventory.QuantityOfItem("cash"))
        );
        Assert.Equal(3, Root.localProfile.total_daubers_collected);
        Assert.NotSame(classic, Root.m_dauberItems.GetStyleByName("dauber_star", ownershipRequired: true));
    }

    /// <summary>
    /// Code 1099 maps to 10.99, while 0 and 500 match no price and fall back to 99.99.
    /// </summary>
    [Theory]
    [InlineData(1099, 10.99f)]
    [InlineData(0, 99.99f)]
    [InlineData(500, 99.99f)]
    public void An_unknown_price_code_is_the_highest_price(int code, float price) =>
        Assert.Equal(price, IAPProducts.CurrencyCostToFloat(code));
}
