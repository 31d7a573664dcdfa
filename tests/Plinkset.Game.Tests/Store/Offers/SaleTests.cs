/*
 * Checks how an offer works out what it sells: which price applies, how price set lines scale with
 * their share, and how fixed items join them. The constructor writes price sets, offers and offer
 * sets into the game's records, reloads the game and opens the lobby, so the tests start from the
 * same made-up data. Offer reaches a single offer through test_set, while the test of a run works
 * on test_spaced as a set, and moves the clock to cross its view interval and its end.
 */
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class SaleTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    /// <summary>
    /// Records go in before Reload, and the lobby opens last, so the offers and sets under test are
    /// there when a test body starts.
    /// </summary>
    public SaleTests()
    {
        m_game.PutRecords(
            new RDPriceSet
            {
                reference = "test_coins",
                itemName = "cash",
                priceMap = [new() { cost = CurrencyCost.usd_04_99, quantity = 1000 }],
            },
            new RDPriceSet
            {
                reference = "test_coins_by_price",
                itemName = "cash",
                priceMap =
                [
                    new() { cost = CurrencyCost.usd_04_99, quantity = 1000 },
                    new() { cost = CurrencyCost.usd_09_99, quantity = 2000 },
                ],
            },
            new RDPriceSet
            {
                reference = "test_tickets",
                itemName = "gacha_tickets",
                priceMap = [new() { cost = CurrencyCost.usd_04_99, quantity = 7 }],
            }
        );
        m_game.PutRecords(
            new RDDynamicOffer
            {
                reference = "test_offer",
                IAPSegment = "offer_prices",
                priceSets =
                [
                    new()
                    {
                        // 1000 coins at a share of 1.5 make 1500, and the badge shows the 50% on
                        // top of the base.
                        priceSet = "test_coins",
                        showBadge = true,
                        m_percentage = 1.5f,
                    },
                    new() { priceSet = "test_tickets", m_percentage = 0.5f },
                    null!,
                ],
                fixedProducts =
                [
                    new() { itemName = "gacha_tickets", quantity = 2 },
                    new() { itemName = "gacha_tickets", quantity = 3 },
                    new() { itemName = "no_such_item", quantity = 3 },
                    // A nil entry reads as nothing, here, in the overrides, the price sets and their shares.
                    null!,
                ],
                fixedProductsOverride =
                [
                    null!,
                    new()
                    {
                        cost = CurrencyCost.usd_09_99,
                        fixedProducts = [new() { itemName = "tokens", quantity = 9 }],
                    },
                    // An override that lists nothing still replaces the base items at its price.
                    new() { cost = CurrencyCost.usd_19_99 },
                ],
            },
            new RDDynamicOffer
            {
                reference = "test_segmented",
                IAPSegment = "offer_prices",
                priceSets =
                [
                    new()
                    {
                        // At 4.99 a player outside the spenders gets 1000 × 1.5 = 1500 coins; a
                        // spender at 9.99 gets 2000 × 3 = 6000.
                        priceSet = "test_coins_by_price",
                        m_percentage = 1.5f,
                        m_percentageOverride = [null!, new() { userSegment = "spenders", percentage = 3 }],
                    },
                ],
            },
            new RDDynamicOffer
            {
                reference = "test_gift",
                isFreePurchase = true,
                fixedProducts = [new() { itemName = "cash", quantity = 250 }],
            }
        );
        m_game.PutRecords(
            new RDDynamicOfferSet
            {
                reference = "test_set",
                offers = ["test_offer", "test_gift"],
                purchaseLimit = 3,
                prefabPath = DynamicOfferSet.StandardPrefabPath,
            },
            new RDDynamicOfferSet
            {
                reference = "test_spaced",
                offers = ["test_segmented"],
                isUnlimited = true,
                popupLimit = 5,
                viewIntervalInMinutes = 60,
                prefabPath = DynamicOfferSet.StandardPrefabPath,
            }
        );
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// An offer is fetched for a given set, here test_set, whose name then leads the reference of
    /// its sales.
    /// </summary>
    private DynamicOffer Offer(string reference) =>
        m_game.Root.m_offerSets.Offers.Get(reference, m_game.Root.m_offerSets.Get("test_set")!)!;

    [Fact]
    public void A_sale_scales_its_lines_merges_fixed_items_and_names_its_price()
    {
        var sale = Offer("test_offer").GetCurrentSale()!;
        var items = sale.GetPurchaseItems();

        Assert.Equal("test_set_test_offer_4.99", sale.Reference());
        var coins = items.Single(item => item.Reference == "cash");
        Assert.Equal((1500, 1000, "50%"), (coins.m_quantity, coins.m_baseQuantity, coins.BadgeTextTop()));
        // 7 at one half is 3.5, which rounds to the even 4; the two fixed lines add 5 to it.
        var tickets = items.Single(item => item.Reference == "gacha_tickets");
        // The base amount leaves the share out: 7 + 2 + 3 = 12, against 4 + 5 = 9 sold.
        Assert.Equal((9, 12, false), (tickets.m_quantity, tickets.m_baseQuantity, tickets.ShowsBadge()));
        // Cash and tickets remain; the unknown no_such_item and the null entries add no line and
        // raise no error.
        Assert.Equal(2, items.Count);
        Assert.Equal(sale.GetItems(), sale.GetItems());
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4, while 1250 is exact. The
    /// shares can be held exactly as floats, so the products are true halves.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 2)]
    [InlineData(7, 0.5f, 4)]
    [InlineData(1000, 1.25f, 1250)]
    public void Quantities_round_half_to_even(int quantity, float percentage, int expected) =>
        Assert.Equal(
            expected,
            new PurchaseItem(m_game.Root.m_items.Get("cash"), quantity, false, percentage, false).m_quantity
        );

    [Fact]
    public void A_free_bonus_badge_counts_the_whole_percentage()
    {
        // With isBonus the 1.5 reads as 150%; without it the same share gives the 50% checked
        // above.
        var item = new PurchaseItem(m_game.Root.m_items.Get("cash"), 1000, true, 1.5f, isBonus: true);
        Assert.Equal(("150%", "BONUS"), (item.BadgeTextTop(), item.BadgeTextBottom()));
    }

    [Fact]
    public void An_override_for_the_price_replaces_the_fixed_items_and_others_are_ignored()
    {
        var product = m_game.Root.m_IAPProducts.Get(CurrencyCost.usd_09_99)!;
        var fixedItems = Offer("test_offer").GetFixedProducts(product);
        Assert.Equal([("tokens", 9)], fixedItems.Select(item => (item.itemName!, item.quantity)));

        Assert.Empty(Offer("test_offer").GetFixedProducts(m_game.Root.m_IAPProducts.Get(CurrencyCost.usd_19_99)));

        // No override names 4.99, and a null product has no price to match, so both calls fall
        // back to the base items: 2 + 3 = 5 tickets.
        var atFive = Offer("test_offer").GetFixedProducts(m_game.Root.m_IAPProducts.Get(CurrencyCost.usd_04_99));
        Assert.Equal(5, atFive.Where(item => item.itemName == "gacha_tickets").Sum(item => item.quantity));
        Assert.Equal(
            5,
            Offer("test_offer")
                .GetFixedProducts(null)
                .Where(item => item.itemName == "gacha_tickets")
                .Sum(item => item.quantity)
        );
    }

    [Fact]
    public void A_free_sale_holds_only_its_fixed_items()
    {
        var sale = Offer("test_gift").GetCurrentSale()!;
        Assert.Equal("test_set_test_gift_free", sale.Reference());
        Assert.Equal(new Dictionary<string, int> { ["cash"] = 250 }, sale.GetItems());
        // A free sale has no store product behind it, so there is no vendor ID to buy it by, and
        // its reference ends in free instead of a price.
        Assert.Null(sale.GetVendorID());
    }

    [Fact]
    public void The_description_counts_the_purchases_left()
    {
        var set = m_game.Root.m_offerSets.Get("test_set")!;
        // The 3 is the purchaseLimit of test_set, with nothing bought yet.
        Assert.Equal("Buy this sale 3 times", set.GetDescription());
    }

    [Fact]
    public void A_segments_share_holds_for_a_run_whose_popups_the_view_interval_spaces_out()
    {
        var set = m_game.Root.m_offerSets.Get("test_spaced")!;
        var end = m_game.Root.GetTime() + 4 * 3600;
        Assert.True(set.ShowOffer(true, end, "tso", null, LTOOpenMethod.SurfacePoint));
        // An offer without a view time of its own runs as long as the run.
        Assert.Equal(end, set.GetExpiry());
        Assert.Equal(1500, Coins(set));
        m_game.DismissPopups();

        // Makes the player a spender in the middle of the run, after its price and share were
        // first read.
        m_game.Root.m_userProfiler.RecordIAP("test", "cash", 4.99f);
        // The 60 minute interval is tested on both sides: refused after 59 minutes, allowed at 60.
        m_game.Skip(TimeSpan.FromMinutes(59));
        Assert.False(set.ShowExistingOffer(true, null, LTOOpenMethod.SurfacePoint));
        m_game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(set.ShowExistingOffer(true, null, LTOOpenMethod.SurfacePoint));
        // The first answer of the segment stands for the run; an unlimited set counts no purchases down.
        Assert.Equal((1500, -1, -1), (Coins(set), set.GetRemainingPurchaseCount(), set.GetPurchaseLimit()));
        m_game.DismissPopups();

        // The next run asks the segment again, and the spender's price and share apply.
        m_game.Skip(TimeSpan.FromHours(4));
        // An hour of the four-hour run had gone, so four more hours pass its end and this call
        // starts a new run.
        Assert.True(set.ShowOffer(true, m_game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint));
        Assert.Equal(6000, Coins(set));
    }

    /// <summary>
    /// Reads the first line alone, which is enough because test_segmented has a single price set
    /// and no fixed items; it needs a current sale.
    /// </summary>
    private static int Coins(DynamicOfferSet set) => set.GetCurrentSale()!.GetPurchaseItems()[0].m_quantity;
}
