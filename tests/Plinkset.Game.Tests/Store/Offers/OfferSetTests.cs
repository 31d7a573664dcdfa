/*
 * Takes sets of offers through their life: opening, buying, cancelling, moving on to the next
 * offer and running out, as well as how their windows lay out items and load backgrounds. The
 * state of a running set sits in its sales record, with the offer index, purchase count, view
 * count and expiry, and the tests read it there or through the set. A purchase counts from the
 * moment the store prompt opens and is taken back on a cancel, so several tests look at the count
 * in between. Edits to records come before Restart, and the lobby is opened after it.
 */
using Plinkset.Game.Store.Offers.Screens;
using Plinkset.Game.Tests.Store.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class OfferSetTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up at each use, so it still fits after a restart, when a set kept from before could
    /// belong to the earlier run.
    /// </summary>
    private DynamicOfferSet Welcome => m_game.Root.m_offerSets.Get("welcome_sale")!;

    [Fact]
    public void A_set_with_nothing_on_sale_opens_no_window_and_leaves_none_behind()
    {
        m_game.OpenLobbyAtLevel(5);
        var lowCherries = m_game.Root.m_offerSets.Get("low_cherries_sale")!;
        // The precondition: without a current sale there is nothing that a window could show.
        Assert.Null(lowCherries.GetCurrentSale());

        Assert.False(m_game.Root.ShowDynamicOffer(lowCherries, null, LTOOpenMethod.Click));
        // Lets the game run on a little, so that a window made and dropped during the refused call
        // has time to go before the search.
        m_game.Step(1);

        Assert.Empty(m_game.FindAll<OfferView>());
    }

    [Fact]
    public void A_set_bought_up_to_its_limit_moves_on_to_its_next_offer_with_a_fresh_window()
    {
        m_game.OpenLobbyAtLevel(5);
        Assert.Equal(0, Welcome.GetCurrentOfferIndex());
        var before = m_game.Cherries();

        Buy("welcome_sale");
        // One purchase leaves the set at its first offer with a count of 1, so its limit is not
        // yet reached.
        Assert.Equal((0, 1), (Welcome.GetCurrentOfferIndex(), Welcome.GetPurchaseCount()));
        // Sets the clock on, so that a fresh window can be told from what remains of the first
        // one.
        m_game.Skip(TimeSpan.FromMinutes(30));
        Buy("welcome_sale");

        var record = m_game.Root.m_salesRecords.GetExistingSalesRecord(Welcome)!;
        // The second purchase reaches the limit: the index goes from 0 to 1 and the count starts
        // again at 0.
        Assert.Equal((1, 0), (record.GetOfferIndex(), record.GetPurchaseCount()));
        // A fresh window lasts 1440 minutes, or 86400 seconds, with 5 seconds allowed for the run
        // of the test. The first window, begun before the half-hour skip, would have at most 1410
        // minutes left.
        Assert.InRange(record.GetViewExpiry() - m_game.Root.GetTime(), 1440 * 60 - 5, 1440 * 60);
        // Having bought, the player is a spender, whom the next offer is sold to at the higher price.
        Assert.Equal("welcome_sale_welcome_offer_b_9.99", record.GetSaleReference());
        // Two packs of the first offer: 500 cherries doubled, at the price of a new player.
        Assert.Equal(before + 2 * 1000, m_game.Cherries());

        m_game.TapEventIcon("welcome_sale");
        var window = m_game.WaitFor<StandardOfferView>();
        m_game.WaitUntil(() => m_game.Shows("MEGA DEAL"));
        Assert.Equal("welcome_offer_b", window.m_offerSet.GetCurrentOffer()!.Reference);
    }

    [Fact]
    public void A_top_up_left_unbought_until_its_time_runs_out_moves_on_to_its_last_call_within_the_run()
    {
        var sale = m_game.Root.m_offerSets.Get("low_cherries_sale")!;
        m_game.OpenLobbyAtLevel(5);
        var start = m_game.Root.GetTime();
        Assert.True(sale.ShowOffer(true, start + 3600, "tso", null, LTOOpenMethod.SurfacePoint));
        // The expiry is the earlier of two times: the offer's own 40 minutes end before the run of
        // 60 does.
        Assert.Equal((0, start + 40 * 60), (sale.GetCurrentOfferIndex(), sale.GetExpiry()));
        m_game.DismissPopups();
        // The one showing has used up the view limit of this offer, so a second is refused
        // although its time still runs.
        Assert.False(sale.ShowExistingOffer(true, null, LTOOpenMethod.SurfacePoint));

        // Unbought past its view time, the set moves on at its next showing, with fresh view limits.
        m_game.Skip(TimeSpan.FromMinutes(41));
        Assert.True(sale.ShowExistingOffer(true, null, LTOOpenMethod.SurfacePoint));
        m_game.WaitFor<StandardOfferView>();
        m_game.WaitForText("100% BONUS");
        Assert.Equal("low_cherries_last_call", sale.GetCurrentOffer()!.Reference);
        // Its window is cut short by the end of the run.
        Assert.Equal(start + 3600, sale.GetExpiry());
        m_game.DismissPopups();

        // Together with the 41 minutes before, this makes 61, just past the run of 60, so even a
        // click opens nothing.
        m_game.Skip(TimeSpan.FromMinutes(20));
        Assert.False(sale.ShowExistingOffer(false, null, LTOOpenMethod.Click));
    }

    [Fact]
    public void A_cancelled_purchase_counts_nothing_and_grants_nothing()
    {
        m_game.OpenLobbyAtLevel(5);
        var before = m_game.Cherries();
        m_game.TapEventIcon("welcome_sale");
        m_game.WaitFor<StandardOfferView>();
        m_game.TapNamed("Buy");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Cancel");
        m_game.WaitForText("Transaction Cancelled");

        // The count was raised while the prompt was open, so 0 here means that the cancel took it
        // back.
        Assert.Equal((0, before), (Welcome.GetPurchaseCount(), m_game.Cherries()));
        Assert.True(Welcome.IsVisible(m_game.Root.GetTime()));
    }

    [Fact]
    public void A_sale_of_one_closes_while_its_purchase_runs_and_a_cancel_makes_it_visible_again()
    {
        var window = m_game.ShowOfferSet("low_cherries_sale");
        m_game.TapNamed("Buy");
        m_game.WaitForText(LocalStore.Title);
        // The purchase counts at once, so the sale reads as bought up and its window goes.
        m_game.Wait(2);
        Assert.False(window.Exists);
        // The window is closed, but the reference held here still leads to its set.
        var set = window.m_offerSet;
        Assert.Equal(1, set.GetPurchaseCount());

        m_game.Tap("Cancel");
        m_game.WaitForText("Transaction Cancelled");
        Assert.Equal(0, set.GetPurchaseCount());
        // With the count back at 0, the limit of one is free again.
        Assert.True(set.IsVisible(m_game.Root.GetTime()));
    }

    [Fact]
    public void A_sale_paid_just_before_the_game_stops_still_counts_against_its_limit_once_the_store_grants_it()
    {
        m_game.OpenLobbyAtLevel(5);
        var end = m_game.Root.GetTime() + 3600;
        m_game
            .Root.m_offerSets.Get("low_cherries_sale")!
            .ShowOffer(false, end, "tso", null, LTOOpenMethod.SurfacePoint);
        m_game.WaitFor<StandardOfferView>();
        m_game.TapNamed("Buy");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        // Stops the game right after payment, before it has granted the goods, so the store is
        // left with a purchase that nobody has claimed.
        m_game.Kill();

        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
        // The new run has to learn of the purchase from the store first; opening the store then
        // claims it and brings up the reward screen.
        m_game.WaitUntil(() => m_game.Root.m_paymentProvider.GetUnclaimedPurchases().Count == 1);
        m_game.TapNamed("StoreButton");
        m_game.WaitFor<RewardScreenView>();

        // Fetched again because the game has been started anew since the sale was opened.
        var sale = m_game.Root.m_offerSets.Get("low_cherries_sale")!;
        // The late grant still counts against the set's limit of one, which is why the sale is no
        // longer visible.
        Assert.Equal(1, sale.GetPurchaseCount());
        Assert.False(sale.IsVisible(m_game.Root.GetTime()));
    }

    [Fact]
    public void A_limited_time_offer_opens_in_the_lobby_once_and_leaves_the_store_when_it_ends()
    {
        m_game.OpenLobbyAtLevel(5);
        var record = m_game.Root.m_salesRecords.GetExistingSalesRecord(Welcome)!;
        // The first lobby visit has already started the offer and spent its one automatic showing,
        // so the visit below must bring up nothing.
        Assert.Equal(("lto", 1), (Welcome.GetTriggerSource(), record.GetPopupViewCount()));
        Assert.Contains(Welcome, m_game.Root.m_offerSets.GetOfferSetsForStore());

        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Empty(m_game.FindAll<StandardOfferView>());

        // One minute beyond the window of 1440 minutes. The set then leaves the store's list, and
        // even a click no longer opens it.
        m_game.Skip(TimeSpan.FromMinutes(1441));
        Assert.DoesNotContain(Welcome, m_game.Root.m_offerSets.GetOfferSetsForStore());
        Assert.False(Welcome.ShowExistingOffer(false, null, LTOOpenMethod.Click));
    }

    [Fact]
    public void A_store_left_without_a_purchase_shows_the_running_welcome_deal_once_more_in_this_run_of_the_game()
    {
        m_game.OpenLobbyAtLevel(5);
        // Two identical visits: the first must bring the deal up again, the second must not.
        for (var visit = 0; visit < 2; visit++)
        {
            m_game.LeaveStoreSceneWithoutBuying();
            m_game.Wait(2);
            // Looks for a window of this very set, because another offer could open on leaving the
            // store.
            var shown = m_game.FindAll<StandardOfferView>().Exists(view => view.m_offerSet == Welcome);
            Assert.Equal(visit == 0, shown);
            m_game.DismissPopups();
        }
        Assert.True(Welcome.HasRetriggered());
    }

    /// <summary>
    /// Both limits are exclusive: exactly 48 hours still read in hours, and exactly 3600 seconds as
    /// 60 minutes. 5 * 3600 + 61 seconds are 5 hours, 1 minute and 1 second, and a time already
    /// past reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3 * 86400, "03d 00h")]
    [InlineData(48 * 3600, "48h 00m 00s")]
    [InlineData(5 * 3600 + 61, "05h 01m 01s")]
    [InlineData(3600, "60m 00s")]
    [InlineData(20 * 60, "20m 00s")]
    [InlineData(-5, "00m 00s")]
    public void The_time_left_reads_in_days_beyond_two_days_in_hours_beyond_one_and_else_in_minutes(
        int seconds,
        string text
    ) => Assert.Equal(text, OfferView.ConvertTimeToString(seconds));

    /// <summary>
    /// Four items fill one row and a fifth opens the second, but even 12 items get no third row. No
    /// items give no rows. With a highlighted item, 3 still take one row and 5 take two.
    /// </summary>
    [Theory]
    [InlineData(4, false, 1)]
    [InlineData(5, false, 2)]
    [InlineData(6, false, 2)]
    [InlineData(9, false, 2)]
    [InlineData(12, false, 2)]
    [InlineData(3, true, 1)]
    [InlineData(5, true, 2)]
    [InlineData(0, false, 0)]
    public void The_redesigned_window_shares_its_items_between_rows(int items, bool highlighted, int rows) =>
        Assert.Equal(rows, new StandardOfferViewRedux { m_hasHighlightedItem = highlighted }.GetRows(items));

    [Fact]
    public void The_standard_window_makes_rows_for_every_line_but_places_only_eight()
    {
        string[] extras = ["xp", "postcards", "pet_snacks", "pet_xp", "bingo_scratcher", "league_points", "dailybonus"];
        m_game.EditRecords<RDDynamicOffer>(records =>
            records
                .Find(record => record.reference == "welcome_offer_a")!
                .fixedProducts!.AddRange(
                    extras.Select(item => new RDDynamicOffer.FixedProduct { itemName = item, quantity = 2 })
                )
        );
        // The offer is edited in the records, so the game has to start again before a sale is made
        // from it.
        m_game.Restart();

        var window = (StandardOfferView)m_game.ShowOfferSet("welcome_sale");
        // Seven added products on top of the three lines that the sale has by itself.
        Assert.Equal(10, Welcome.GetCurrentSale()!.GetPurchaseItems().Count);
        // Rows hold four: the first eight lines fill two of them, and the third is made for the
        // last two lines but stays empty.
        Assert.Equal([4, 4, 0], window.RowSizes);
    }

    [Fact]
    public void The_level_gift_sets_its_cherries_apart_in_the_redesigned_window()
    {
        var window = m_game.ShowOfferSet("level_up_gift_set");
        Assert.IsType<StandardOfferViewRedux>(window);
        // The button takes taps only once the window has come in, so the layout is read after
        // that.
        m_game.WaitUntil(() => m_game.CanTap("Collect"));
        Assert.Single(m_game.FindAll<StandardProductViewRedux>(), tile => tile.Node.Name == "HighlightedItem");
        // The highlighted tile is not part of the rows, which leaves them one item.
        Assert.Equal([1], ((StandardOfferViewRedux)window).RowSizes);
    }

    [Fact]
    public void A_free_gift_is_collected_without_the_store()
    {
        var window = m_game.ShowOfferSet("level_up_gift_set");
        var coins = m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash);
        m_game.WaitUntil(() => m_game.CanTap("Collect"));
        // The button's node is called Buy although its label reads Collect. The reward screen
        // follows directly, with no store prompt to answer.
        m_game.TapNamed("Buy");
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(coins + 500, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Cash));
        // Collecting once uses the gift up, just as a purchase would.
        Assert.False(window.m_offerSet.IsVisible(m_game.Root.GetTime()));
    }

    [Fact]
    public void A_paid_sale_without_a_product_fails_and_grants_nothing()
    {
        m_game.OpenLobbyAtLevel(5);
        var before = m_game.Cherries();
        // The null is the missing product, which leaves the store nothing to charge for.
        var sale = new Sale(Welcome.GetCurrentOffer()!, null, []);
        TovanPurchaseResult? result = null;

        Welcome.Purchase(sale, (outcome, _) => result = outcome);
        // The result comes through a callback; it starts as null, so the wait ends only when an
        // outcome has been reported.
        m_game.WaitUntil(() => result is not null);

        Assert.Equal((TovanPurchaseResult.Failed, 0, before), (result, Welcome.GetPurchaseCount(), m_game.Cherries()));
    }

    /// <summary>
    /// Buys the current offer of the welcome set from its lobby icon and takes it through the store
    /// prompt to the reward screen. It ends with no offer window open, so that a following call can
    /// tap the icon again.
    /// </summary>
    private void Buy(string set)
    {
        m_game.TapEventIcon(Welcome.GetHudIcon()!.m_reference);
        m_game.WaitFor<StandardOfferView>();
        m_game.TapNamed("Buy");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();
        m_game.DismissPopups();
        Assert.Empty(m_game.FindAll<StandardOfferView>());
    }

    [Fact]
    public void Opening_an_offer_window_is_recorded_unless_the_store_opened_it()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapEventIcon("welcome_sale");
        // Closed before the second opening, so that the later wait finds the window opened for the
        // store and not this one.
        m_game.WaitFor<StandardOfferView>().Hide();
        m_game.Wait(1);
        Welcome.ShowExistingOffer(false, null, LTOOpenMethod.Store);
        m_game.WaitFor<StandardOfferView>();

        // The method is recorded as the number of its enum value in text form, hence the casts
        // below. The filter on the name keeps records of other offers out.
        var opens = m_game
            .AnalyticsRecords()
            .Where(record => record.Text("customData.lto_name") == "welcome_sale")
            .Select(record => (record.Text("customData.open_method"), record.Text("customData.item_1")))
            .ToList();
        Assert.Contains((((int)LTOOpenMethod.Click).ToString(), "tokens"), opens);
        Assert.DoesNotContain(opens, open => open.Item1 == ((int)LTOOpenMethod.Store).ToString());
    }

    /// <summary>
    /// A path with a leading slash becomes an address on the test backend, where one picture exists
    /// and the other is missing. The third is a sprite of the game itself, which is never fetched.
    /// </summary>
    [Theory]
    [InlineData("/videos/how_to_play.webp", true)]
    [InlineData("/videos/missing.webp", false)]
    [InlineData("Sprites/Store/Offers/WelcomeBackground", true)]
    public void A_background_given_as_an_address_arrives_before_its_window_shows(string path, bool arrives)
    {
        var address = path.StartsWith('/') ? m_game.Backend.Address + path : path;
        m_game.EditRecords<RDDynamicOfferSet>(sets =>
        {
            var set = sets.Find(set => set.reference == "low_cherries_sale")!;
            (set.backgroundType, set.backgroundPath) = (RDDynamicOfferSet.ImageSourceType.URL, address);
        });
        m_game.Restart();
        m_game.OpenLobbyAtLevel(5);
        var fetched = new List<string>();
        // Subscribed after the lobby has opened, so the list shows that the picture is fetched for
        // the offer and not during startup.
        m_game.Host.Web.Sending += call => fetched.Add(call.Url);

        var shown = m_game.Root.DialogsShown;
        m_game
            .Root.m_offerSets.Get("low_cherries_sale")!
            .ShowOffer(false, m_game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint);
        // Read straight after the call, with no wait in between, so a higher count means that the
        // window did not wait for its picture.
        var shownAtOnce = m_game.Root.DialogsShown > shown;
        m_game.WaitForText("Running Low?");

        // A picture of the game's own needs no wait; one from an address is waited for, and fetched once if it came.
        Assert.Equal(path.StartsWith('/'), !shownAtOnce);
        Assert.Equal(path.StartsWith('/'), fetched.Contains(address));
        // The limit of one fetch applies only to a picture that arrives; for the missing one the
        // number of tries is left open.
        Assert.True(!arrives || fetched.Count(url => url == address) <= 1);
        var background = m_game.WaitFor<OfferView>().Background!;
        // A missing picture does not keep the window from showing, but its background is then
        // inactive or has no sprite.
        Assert.Equal(arrives, background.Node.Active && background.Sprite is not null);
    }

    [Fact]
    public void A_standard_window_opened_without_a_sale_still_puts_up_its_sets_background()
    {
        m_game.OpenLobbyAtLevel(5);
        var window = WindowController.InstantiateWindowController<StandardOfferView>(
            DynamicOfferSet.StandardPrefabPath
        )!;
        // The first null leaves out the sale, so the background can only come from the set.
        window.Setup(Welcome, null, null, null, LTOOpenMethod.Click);
        window.Show(0);

        m_game.WaitUntil(() => window.Background is { Sprite: not null });
        // A background does not make the window valid; without a sale it stays invalid, even while
        // shown.
        Assert.False(window.IsValid());
    }
}
