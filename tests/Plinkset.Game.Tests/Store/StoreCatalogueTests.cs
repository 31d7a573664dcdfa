/*
 * Checks which packs the store offers, which of them it marks, and what a coupon or a drawn
 * reward's expiry does to them, mostly without opening a window. Offer sets are built from small
 * records made by Record and resolved against the price sets, segments and player of a booted
 * game. Tests change the player's spend, coupons or clock through Root and then ask the same
 * objects again, since the answers follow the player's state. Expected errors are announced before
 * the objects that log them are built.
 */
using Plinkset.Game.RefData.Records.Store;
using Plinkset.Game.Store.Catalogue;
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;
using static Plinkset.Game.RefData.Records.Store.RDStoreOfferSet;

namespace Plinkset.Game.Tests.Store;

public sealed class StoreCatalogueTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private Plinkset Root => m_game.Root;

    // The cherry packs sell at 0.99, 1.99, 4.99, 9.99, 19.99, 49.99 and 99.99.
    [Theory]
    [InlineData(SortOrder.PriceAscending, SpendTargetType.AverageIAP, 0, 0f, CurrencyCost.usd_00_99)]
    [InlineData(SortOrder.PriceAscending, SpendTargetType.AverageIAP, 0, 1.5f, CurrencyCost.usd_99_99)]
    [InlineData(SortOrder.PriceAscending, SpendTargetType.AverageIAP, 0, 5f, CurrencyCost.usd_04_99)]
    [InlineData(SortOrder.PriceAscending, SpendTargetType.AverageIAP, 1, 5f, CurrencyCost.usd_09_99)]
    [InlineData(SortOrder.PriceAscending, SpendTargetType.MaxIAP, 3, 200f, CurrencyCost.usd_99_99)]
    [InlineData(SortOrder.PriceDescending, SpendTargetType.AverageIAP, 1, 5f, CurrencyCost.usd_09_99)]
    [InlineData(SortOrder.PriceDescending, SpendTargetType.AverageIAP, 0, 0f, CurrencyCost.usd_00_99)]
    [InlineData(SortOrder.PriceDescending, SpendTargetType.Default, 0, 5f, CurrencyCost.usd_99_99)]
    [InlineData(SortOrder.None, SpendTargetType.Disabled, 0, 5f, CurrencyCost.invalid)]
    public void The_most_popular_pack_is_the_dearest_within_the_players_spend_moved_by_the_offset(
        SortOrder order,
        SpendTargetType target,
        int offset,
        float spent,
        CurrencyCost expected
    )
    {
        m_game.OpenLobbyAtLevel(5);
        // Zero stands for a player who has never bought, so no purchase is recorded at all rather
        // than one of zero.
        if (spent > 0)
            Root.m_userProfiler.RecordIAP("test", "tokens", spent);
        var offers = Packs(order, target, offset);

        Assert.Equal(expected, offers.GetMostPopularIAP());
        // The flag on the items must agree with GetMostPopularIAP: exactly one pack carries it, or
        // none when the answer is invalid.
        Assert.Equal(
            expected == CurrencyCost.invalid ? [] : [expected],
            offers.GetAvailableCosts().Where(code => offers.GetStoreItem(code)!.m_mostPopularIAP)
        );
    }

    [Theory]
    [InlineData(SortOrder.PriceAscending, true, CurrencyCost.usd_99_99)]
    [InlineData(SortOrder.PriceDescending, true, CurrencyCost.usd_99_99)]
    [InlineData(SortOrder.None, true, CurrencyCost.usd_99_99)]
    [InlineData(SortOrder.None, false, CurrencyCost.invalid)]
    public void The_best_value_is_the_dearest_pack_unless_the_offer_set_shows_none(
        SortOrder order,
        bool shown,
        CurrencyCost expected
    )
    {
        var record = Record(order, SpendTargetType.Default, 0);
        // Only the flag turns the best value off. The sort order does not matter, as the first
        // three rows show by giving 99.99 each time.
        record.showBestValue = shown;

        Assert.Equal(expected, new StoreOfferSet(record, Root).GetBestValueIAP());
    }

    [Fact]
    public void Excluded_prices_are_never_offered_and_a_segments_prices_are_hidden_from_its_members_only()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.ExpectError("ERROR: INVALID segmentedPrice in OfferSet!! no_such_segment is not found");
        var record = Record(SortOrder.PriceAscending, SpendTargetType.Default, 0);
        record.priceToExclude = [CurrencyCost.usd_99_99];
        // The player starts as a non-spender, so 4.99 is hidden at first and 9.99 is not. The
        // entry with the unknown segment logs the error and hides nothing, which is why 19.99
        // stays on offer.
        record.segmentedExclusion =
        [
            new() { cost = CurrencyCost.usd_04_99, userSegment = "non_spenders" },
            new() { cost = CurrencyCost.usd_09_99, userSegment = "spenders" },
            new() { cost = CurrencyCost.usd_19_99, userSegment = "no_such_segment" },
            null!,
        ];
        // Nil entries of the data read as null elements and add nothing.
        (record.extraPriceSets, record.dynamicProducts, record.fixedProducts) = ([null!], [null!], [null!]);
        var offers = new StoreOfferSet(record, Root);
        // The 4.99 pack is hidden from this player but can still be looked up: a segment's
        // exclusion affects the list of available prices, not the item itself.
        Assert.NotNull(offers.GetStoreItem(CurrencyCost.usd_04_99));

        Assert.Equal(
            [
                CurrencyCost.usd_00_99,
                CurrencyCost.usd_01_99,
                CurrencyCost.usd_09_99,
                CurrencyCost.usd_19_99,
                CurrencyCost.usd_49_99,
            ],
            offers.GetAvailableCosts()
        );
        var cherries = Root.m_storeOfferSets.Get("cherry_store")!;
        Assert.Contains(CurrencyCost.usd_00_99, cherries.GetAvailableCosts());

        // The purchase turns the player into a spender. The same offer set then swaps 9.99 for
        // 4.99 without being rebuilt, so segments are judged at each call.
        Root.m_userProfiler.RecordIAP("test", "tokens", 4.99f);
        Assert.DoesNotContain(CurrencyCost.usd_09_99, offers.GetAvailableCosts());
        Assert.Contains(CurrencyCost.usd_04_99, offers.GetAvailableCosts());
        // The store's smallest cherry pack is for players who have not bought yet.
        Assert.DoesNotContain(CurrencyCost.usd_00_99, cherries.GetAvailableCosts());
    }

    [Fact]
    public void A_tab_without_any_known_offer_set_is_dropped_but_the_sales_tab_stays_empty()
    {
        m_game.ExpectError("Error: OfferSet Data not found!! HardCurrency");
        // Four entries cover the cases: a tab whose only set is unknown, a sales tab with no sets,
        // a good tab and a null entry.
        var store = new CasualStore(
            new RDCasualStore
            {
                storeData =
                [
                    new() { storeType = RDCasualStore.CasualStoreType.HardCurrency, offerSets = ["no_such_set"] },
                    new() { storeType = RDCasualStore.CasualStoreType.DynamicOffers },
                    new() { storeType = RDCasualStore.CasualStoreType.SoftCurrency, offerSets = ["coin_store"] },
                    null!,
                ],
            },
            Root.m_storeOfferSets
        );

        // The sales tab has no offer set to take a reference from and goes by the name of its
        // type, while the coin tab carries its set's reference.
        Assert.Equal(["DynamicOffers", "coin_store"], store.GetOfferSets().Select(tab => tab.reference));
        // Index 1 is the coin tab, as the first entry was dropped. Building a store also writes
        // the parent link into the shared offer set held by Root.
        Assert.Same(store.GetOfferSets()[1], Root.m_storeOfferSets.Get("coin_store")!.m_parentStoreOfferSet);
    }

    [Fact]
    public void A_coupon_grows_nothing_in_a_tab_that_takes_no_coupons()
    {
        m_game.OpenLobbyAtLevel(5);
        Root.m_coupons.GetQueueItem()!.AddToQueue("store_coupon_25", Root.GetTime() + 3600);
        // One tab that takes coupons and one that does not are compared while the same coupon is
        // active, so only the tab's setting can make the difference.
        var boosters = Root.m_casualStores.GetMainStore()!.GetOfferSets().First(tab => !tab.AllowCoupons);
        var cherries = Root.m_casualStores.GetMainStore()!.GetOfferSets().First(tab => tab.AllowCoupons);

        var plain = boosters.m_offerSets[0].GetStoreItem(boosters.m_offerSets[0].GetAvailableCosts()[0])!;
        var couponed = cherries.m_offerSets[0].GetStoreItem(CurrencyCost.usd_09_99)!;

        Assert.Equal(0, plain.GetCustomPayload().type);
        // The payload holds one total per item name, so rewards of the same item are summed before
        // the comparison. Type 0 is what a purchase without a coupon carries.
        Assert.Equal(
            plain
                .GetRewards()
                .GroupBy(reward => reward.m_itemName)
                .Select(g => g.Sum(r => r.GetPurchaseScaledQuantity())),
            plain.GetCustomPayload().items.Values
        );
        Assert.Equal(TovanPurchasePayload.WithCoupon, couponed.GetCustomPayload().type);
        // 1000 cherries and a quarter more make 1250; the growth is already part of the payload
        // when the purchase is made.
        Assert.Equal(1250, couponed.GetCustomPayload().items["tokens"]);
    }

    private StoreOfferSet Packs(SortOrder order, SpendTargetType target, int offset) =>
        new(Record(order, target, offset), Root);

    /// <summary>
    /// A minimal record with the cherry packs as its only price set and no exclusions, so all seven
    /// prices are offered unless a test narrows them.
    /// </summary>
    private static RDStoreOfferSet Record(SortOrder order, SpendTargetType target, int offset) =>
        new()
        {
            reference = "test_packs",
            productSeries = ProductSeries.Special,
            primaryPriceSet = new() { priceSet = "cherry_packs" },
            sortOrder = order,
            spendTargetType = target,
            spendTargetOffset_v2 = offset,
        };

    [Fact]
    public void Drawn_rewards_keep_their_expiry_in_three_slots_and_a_fourth_waits_for_one_to_expire()
    {
        m_game.OpenLobbyAtLevel(5);
        // The expiries live in an inventory item, keyed by the name of the drawn reward.
        var expiries = Root.m_inventory.GetItem<OfferSetItem.FeaturedStoreItem>(
            OfferSetItem.FeaturedStoreItem.FeaturedStoreDataItem
        )!;
        var now = Root.GetTime();

        Assert.True(expiries.SetExpiration("a", now + 60));
        Assert.True(expiries.SetExpiration("b", now + 600));
        Assert.True(expiries.SetExpiration("c", now + 600));
        // All three slots are taken by now, but b already owns one, so its expiry is replaced and
        // no new slot is needed.
        Assert.True(expiries.SetExpiration("b", now + 900));
        Assert.False(expiries.SetExpiration("d", now + 600));
        // A refused name reads as unset, just like one that was never stored.
        Assert.Equal((900 + now, ItemConstants.DateUnset), (expiries.GetExpiration("b"), expiries.GetExpiration("d")));

        // Brings the clock to the expiry of a, whose slot is then free for d. From that point a
        // reads as unset.
        m_game.Skip(TimeSpan.FromSeconds(60));
        Assert.True(expiries.SetExpiration("d", now + 700));
        Assert.Equal((now + 700, ItemConstants.DateUnset), (expiries.GetExpiration("d"), expiries.GetExpiration("a")));
    }
}
