/*
 * Drives the treasure_trail ordered sale through a booted game and checks its purchases, pages,
 * alert, prices and weekly restart. Tests either tap through the sale's scene, reached by
 * OpenTreasureTrail, or stay in the lobby and call PurchaseSale on the model. Progress is the
 * quantity of one inventory item, and the assertions read it back through the current index, the
 * states of the items and the boxes on screen. OrderedSaleDriving holds the steps that the
 * screenshots and the tests share.
 */
using Plinkset.Game.Store.Sales.Screens;
using Plinkset.Game.Tests.Lobby;
using Plinkset.StandIns.Store;
using static Plinkset.Game.Store.Sales.OrderedSaleItem;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class OrderedSaleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one boots its own game and
    /// starts without another test's purchases.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up at each use instead of being held, so after a Reload or Restart it comes from the
    /// Root the game has then.
    /// </summary>
    private OrderedSale Trail => m_game.Root.m_orderedSales.Get("treasure_trail")!;

    [Fact]
    public void An_ordered_sale_steps_through_its_items_in_order()
    {
        m_game.OpenTreasureTrail();
        Assert.Equal(
            [PurchaseState.Available, PurchaseState.Unavailable, PurchaseState.Unavailable],
            Trail.GetSales().Take(3).Select(item => item.GetState())
        );
        m_game.WaitUntil(() => m_game.Shows("Claim Later"));
        // Read before the first purchase, so the checks below compare differences and don't depend
        // on the coins a new player starts with.
        var coins = m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash);

        BuyTier();
        Assert.Equal(coins + 1000, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash));
        BuyTier();
        // The second costs 2,000 coins and pays cherries and a ticket; the progress moved in the same grant.
        Assert.Equal(coins + 1000 - 2000, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash));
        Assert.Equal(2, Trail.GetCurrentSaleIndex());

        // The third item is paid for in the store, so its prompt must be answered before the
        // reward screen comes; BuyTier would wait for that screen in vain.
        TapAvailableTier();
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>().Hide();
        // A page bought up shows the whole picture; going on shows the next page.
        m_game.TapNamed("HideMural");
        Assert.Equal(PurchaseState.Available, Trail.GetSaleAtIndex(3)!.GetState());
        // The place in the sale is kept as an inventory item: three bought items make a quantity
        // of 3, which is also the zero-based index of the next one.
        Assert.Equal(3, m_game.Root.m_inventory.QuantityOfItem("RDOrderedSale_treasure_trail"));
    }

    [Fact]
    public void The_box_to_buy_is_gold_and_lively_a_locked_one_blue_and_still_and_a_bought_one_shows_its_part_of_the_mural()
    {
        m_game.OpenTreasureTrail();
        m_game.Wait(2);
        TieredSaleBoxView Box(int index) => m_game.FindAll<TieredSaleBoxView>().Single(box => box.Index == index);
        Assert.Equal((true, false), (Box(0).LooksUnlocked, Box(1).LooksUnlocked));
        Assert.All(Box(0).RewardItems, reward => Assert.True(reward.IsLively));
        Assert.All(Box(1).RewardItems, reward => Assert.False(reward.IsLively));

        BuyTier();

        Assert.True(Box(0).ShowsMural);
        Assert.True(Box(1).LooksUnlocked);
        Assert.All(Box(1).RewardItems, reward => Assert.True(reward.IsLively));
        // The boxes of a page side by side carry one mural between them.
        Assert.Equal(
            [
                0,
                -(TieredSaleBoxView.Width + TieredSaleBoxView.Gap),
                -2 * (TieredSaleBoxView.Width + TieredSaleBoxView.Gap),
            ],
            Enumerable.Range(0, 3).Select(index => Box(index).MuralOffset)
        );
    }

    [Fact]
    public void The_trails_boxes_keep_their_last_cell_for_the_bonus_items()
    {
        m_game.OpenTreasureTrail();
        m_game.Wait(2);
        foreach (var box in m_game.FindAll<TieredSaleBoxView>())
        {
            var rewards = Trail.GetSaleAtIndex(box.Index)!.GetAllRewards().Count;
            // At most three rewards get a cell and the bonus takes one more: five rewards give 3 +
            // 1 = 4 cells, two give 2 + 1 = 3.
            Assert.Equal(Math.Min(rewards, 3) + 1, box.RewardItems.Count);
            Assert.Contains(box.RewardItems[^1].Node.SelfAndDescendants(), node => node.Name == "GenericBonus");
        }
    }

    [Fact]
    public void The_page_dots_follow_the_arrows_and_wrap_round()
    {
        m_game.OpenTreasureTrail();
        var view = m_game.WaitFor<TieredSaleView>();
        // Three items go to a page, rounded up: 7 items give 9 / 3 = 3 pages, and 6 give 8 / 3 =
        // 2.
        var pages = (Trail.GetSales().Count + 2) / 3;
        // With a single page the wrap would select dot 0 again and prove nothing.
        Assert.True(pages > 1);
        Assert.Equal(pages, view.PageIndicators.Count);
        Assert.Equal([0], Selected());

        m_game.TapNamed("PreviousPage");
        Assert.Equal([pages - 1], Selected());
        m_game.TapNamed("NextPage");
        Assert.Equal([0], Selected());

        // Returns the index of every selected dot, so comparing with a one-element list also
        // proves that no second dot is lit.
        int[] Selected() => [.. view.PageIndicators.Index().Where(dot => dot.Item.IsSelected).Select(dot => dot.Index)];
    }

    [Fact]
    public void The_trails_alert_opens_on_the_first_arrival_of_a_run_and_leads_to_the_sale()
    {
        OrderedSaleDriving.TieredSaleAlert(m_game);
        Assert.True(m_game.Shows("Treasure Trail"));

        m_game.Tap("Follow the trail");
        m_game.WaitFor<TieredSaleView>();
        m_game.DismissPopups();
        // Arrives in the lobby a second time within the same run; the alert must not come back.
        LobbyShots.Arrival(m_game);

        Assert.False(m_game.Shows("Follow the trail"));
    }

    [Fact]
    public void Not_enough_coins_grants_nothing_and_keeps_the_place()
    {
        m_game.OpenLobbyAtLevel(5);
        var second = Trail.GetSaleAtIndex(1)!;
        var coins = m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash);
        // Brings the balance to one coin under the second item's price: emptied to 0, plus the
        // 1000 that the first item pays, plus 999, makes 1999 against 2000.
        m_game.Root.m_inventory.Transaction(ItemConstants.Cash, -coins, "test", "test");
        Trail.PurchaseSale(Trail.GetSaleAtIndex(0)!, null);
        m_game.Root.m_inventory.Transaction(ItemConstants.Cash, 1999 - 1000, "test", "test");

        // Starts as null, so a callback that never ran can't pass for Failed; with no wait before
        // the assertion, the answer has to come within the call.
        TovanPurchaseResult? result = null;
        Trail.PurchaseSale(second, (answer, _) => result = answer);

        Assert.Equal(
            (TovanPurchaseResult.Failed, 1999, 1),
            (result, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash), Trail.GetCurrentSaleIndex())
        );
    }

    [Fact]
    public void A_completed_sale_shows_its_message_at_once_and_lets_it_go_once_played()
    {
        m_game.OpenLobbyAtLevel(5);
        // Grants the progress item once for each item of the sale, which puts the index past the
        // last one and completes the sale without buying.
        m_game.Root.m_inventory.Transaction(Trail.GetIndexTrackingItem(), Trail.GetSales().Count, "test", "test");
        m_game.OpenTreasureTrail();
        var view = m_game.WaitFor<TieredSaleView>();
        Assert.True(view.ShowsCompletion);
        Assert.True(m_game.Shows("You found the whole treasure!"));

        m_game.WaitUntil(() => !view.ShowsCompletion, 10);
    }

    [Fact]
    public void Offline_the_sale_says_so_and_stays_until_the_message_is_closed()
    {
        m_game.OpenTreasureTrail();
        m_game.WaitFor<TieredSaleView>();
        // Announced before the connection drops, so the expectation stands when the error is
        // logged.
        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        m_game.WaitForText("You need an internet connection");
        m_game.Wait(1);
        Assert.Equal(OrderedSaleSceneController.m_kSceneName, m_game.SceneName);
        Assert.Single(m_game.FindAll<GenericWindowView>(), window => window.Exists);

        m_game.FindAll<GenericWindowView>().Single(window => window.Exists).Hide();
        m_game.WaitUntil(() => m_game.SceneName != OrderedSaleSceneController.m_kSceneName);
    }

    [Fact]
    public void A_new_week_of_the_sale_starts_again_at_its_first_item()
    {
        m_game.OpenLobbyAtLevel(5);
        Trail.PurchaseSale(Trail.GetSaleAtIndex(0)!, null);
        Assert.Equal(1, Trail.GetCurrentSaleIndex());
        var iteration = Trail.GetIteration();

        m_game.Skip(TimeSpan.FromDays(7));
        m_game.WaitUntil(() => Trail.GetIteration() != iteration);

        // The new iteration finds the progress item at 0, which makes the first item available
        // again.
        Assert.Equal(0, m_game.Root.m_inventory.QuantityOfItem(Trail.GetIndexTrackingItem()));
        Assert.Equal(PurchaseState.Available, Trail.GetSaleAtIndex(0)!.GetState());
    }

    [Fact]
    public void A_price_set_line_takes_its_share_at_the_price_of_the_segment()
    {
        m_game.OpenLobbyAtLevel(5);
        var pack = Trail.GetSaleAtIndex(2)!;
        // ToDictionary throws on a repeated key, so this also requires the pack to list each item
        // name once.
        var plain = pack.GetAllRewards().ToDictionary(reward => reward.ItemName!, reward => reward.QuantityMin);
        // 500 cherries at the new player's price, half as many again; nothing scales them without VIP.
        Assert.Equal(750, plain[ItemConstants.Tokens]);
    }

    [Fact]
    public void An_items_price_comes_from_its_price_segment_where_a_repeated_price_keeps_only_its_first_segment()
    {
        m_game.PutRecords(
            new RDIAPSegment
            {
                reference = "offer_prices",
                segments =
                [
                    new() { userSegment = "spenders", cost = RDIAPProduct.CurrencyCost.usd_04_99 },
                    new() { userSegment = "non_spenders", cost = RDIAPProduct.CurrencyCost.usd_04_99 },
                ],
            }
        );
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);

        // The price is the spenders' alone, so a player who never paid has none for the pack.
        Assert.Null(Trail.GetSaleAtIndex(2)!.m_iapProduct);
    }

    [Fact]
    public void Store_event_extras_come_purchase_scaled_and_are_scaled_again_with_the_rest()
    {
        m_game.PutRecords(
            new RDStoreEvent
            {
                reference = "test_cherry_extras",
                eventSchedule = "offer_season",
                fixedProducts = [new() { itemName = ItemConstants.Tokens, quantity = 100 }],
            }
        );
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        m_game.Root.m_vipController.AddVIPPoints(500, "test");
        m_game.Restart();
        m_game.Step();
        Assert.Equal(1.1f, m_game.Root.GetTotalPurchaseScale(ItemConstants.Tokens));

        // The price set's line and the event's line stay separate and in that order; they aren't
        // merged into 1221.
        var cherries = Trail
            .GetSaleAtIndex(3)!
            .GetAllRewards()
            .Where(reward => reward.ItemName == ItemConstants.Tokens)
            .Select(reward => reward.QuantityMin);
        // Twice the 500 of the price set times 1.1; the event's 100 at its scaled 110, times 1.1 again.
        Assert.Equal([1100, 121], cherries);
    }

    private void TapAvailableTier() =>
        m_game.Tap(
            m_game
                .FindAll<TieredSaleBoxView>()
                .First(box => box.State == PurchaseState.Available)
                .Node.SelfAndDescendants()
                .First(node => node.Name == "BuyTier")
        );

    /// <summary>
    /// Buys a tier that is granted without a store prompt. The reward screen has to be hidden, and
    /// the boxes given a moment, before the next tier is tapped.
    /// </summary>
    private void BuyTier()
    {
        TapAvailableTier();
        m_game.WaitFor<RewardScreenView>().Hide();
        m_game.Wait(1);
    }
}

public static class OrderedSaleDriving
{
    public static void OpenTreasureTrail(this GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        OrderedSaleSceneController.Open(
            game.Root.m_orderedSales.Get("treasure_trail")!,
            LobbyController.defaultSceneName
        );
        game.WaitFor<TieredSaleView>();
        game.Wait(1);
    }

    [Shot("tiered-sale")]
    public static void TieredSale(GameDriver game)
    {
        game.OpenTreasureTrail();
        // Until the last box and its rewards have arrived.
        game.Wait(2);
    }

    [Shot("tiered-sale-alert")]
    public static void TieredSaleAlert(GameDriver game)
    {
        // Set before Restart, so the game starts up with alerts turned on.
        game.World.HasSaleAlerts = true;
        game.Restart();
        LobbyShots.Arrival(game);
        // The until condition stops the dismissing when the alert shows; without it the alert
        // could be closed along with the popups before it.
        game.DismissPopups(until: () => game.Shows("Follow the trail"));
        game.Wait(1);
    }

    [Shot("tiered-sale-bought")]
    public static void TieredSaleBought(GameDriver game)
    {
        game.OpenTreasureTrail();
        var trail = game.Root.m_orderedSales.Get("treasure_trail")!;
        // These purchases go straight to the model with no callback; the open view is brought up
        // to date by the OnPurchased call below, once for both.
        trail.PurchaseSale(trail.GetSaleAtIndex(0)!, null);
        trail.PurchaseSale(trail.GetSaleAtIndex(1)!, null);
        game.Find<TieredSaleView>()!.OnPurchased();
        game.Wait(2);
    }

    [Shot("tiered-sale-next-page")]
    public static void TieredSaleNextPage(GameDriver game)
    {
        game.OpenTreasureTrail();
        game.Wait(2);
        game.TapNamed("NextPage");
        game.Wait(2);
    }
}
