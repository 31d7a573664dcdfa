/*
 * Plays the store through a booted game, by taps and waits, and checks what the player then sees
 * and holds. Tests of the ordinary store start from OpenStore, which taps the wallet's plus and
 * hands back the view once its first pack is active; those of the upgraded store set its switch or
 * test group, reload and open it themselves. A purchase runs from a pack's button to the local
 * store's dialog, where Get or Cancel answers it, and a granted one ends on the reward screen. The
 * driver in m_game holds the player, the clock and the open windows for a whole test, so balances
 * and expiries have to be read before the tap that changes them.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Store.Catalogue;
using Plinkset.Game.Store.Screens;
using Plinkset.StandIns.Store;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class StoreWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one boots its own game, and
    /// coupons, purchases and clock skips do not reach the next.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_cherry_pack_bought_in_the_store_grants_its_price_sets_quantity_once()
    {
        var store = OpenStore();
        var pack = store
            .ActivePanel.Items()
            .First(item => item.StoreItem.CostTier == RDIAPProduct.CurrencyCost.usd_04_99);
        var before = m_game.Cherries();
        Assert.True(m_game.Shows("4.99 XTS") && m_game.Shows(LocalStore.FreeLabel) && m_game.Shows(LocalStore.Title));

        m_game.Tap(pack.PurchaseButton);
        m_game.WaitForText(LocalStore.Title);
        // The store's wait window stays behind the dialog's dimming, not round it as a second, empty frame.
        m_game.Wait(1);
        // Single also checks that no other generic window is open. A dialog without a group counts
        // as alpha 1, so the next check fails unless a group really hides the frame.
        var waiting = m_game.FindAll<GenericWindowView>().Single();
        Assert.Equal(0f, waiting.view.dialog.Group?.Alpha ?? 1);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();
        m_game.WaitUntil(() => !waiting.Exists);

        // The expected amount comes from the price set itself, so a change to the pack's data does
        // not break the test. The exact sum fails if the grant runs twice, and so do the count of
        // 1 and the total of 4.99 in the profiler.
        var quantity = m_game
            .Root.m_priceSets.Get("cherry_packs")!
            .GetItem(RDIAPProduct.CurrencyCost.usd_04_99)!
            .m_quantity;
        Assert.Equal(before + quantity, m_game.Cherries());
        Assert.Equal((1, 4.99f), (m_game.Root.m_userProfiler.IAPCount(), m_game.Root.m_userProfiler.IAPTotal()));
    }

    [Fact]
    public void A_coupon_grows_the_main_item_of_a_pack_and_is_used_up()
    {
        m_game.OpenLobbyAtLevel(5);
        // The coupon is queued before the store opens and lasts an hour, so it cannot run out
        // during the purchase.
        m_game.Root.m_coupons.GetQueueItem()!.AddToQueue("store_coupon_25", m_game.Root.GetTime() + 3600);
        var before = PayForPackOfTen(OpenStore());
        m_game.WaitFor<RewardScreenView>();

        // The pack's 1000 cherries grow by the coupon's 25 percent: 1000 + 250 = 1250.
        Assert.Equal(before + 1250, m_game.Cherries());
        Assert.Null(m_game.Root.m_coupons.GetActiveCoupon(false));
    }

    [Fact]
    public void A_purchase_granted_at_the_next_store_opening_uses_up_its_own_coupon_and_leaves_a_newer_one()
    {
        m_game.OpenLobbyAtLevel(5);
        var queue = m_game.Root.m_coupons.GetQueueItem()!;
        var now = m_game.Root.GetTime();
        // Two coupons of the same name differ only in expiry, which is how the last assertion
        // tells them apart. The one with 600 seconds left is the one that prices the purchase.
        queue.AddToQueue("store_coupon_25", now + 600);
        queue.AddToQueue("store_coupon_25", now + 7200);
        var before = PayForPackOfTen(OpenStore(inLobby: true));
        // PayForPackOfTen returns right after the tap on Get, so the game dies with the purchase
        // paid for but not yet granted.
        m_game.Kill();

        // By the next opening the coupon that priced the purchase has run out, and the newer one is active.
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
        // Fifteen minutes are 900 seconds: past the first coupon's 600 and well short of the
        // second one's 7200.
        m_game.Skip(TimeSpan.FromMinutes(15));
        m_game.TapNamed("StoreButton");
        m_game.WaitFor<RewardScreenView>();

        // The full 1250 shows that the grant keeps the coupon it was bought with, although that
        // coupon has expired by now.
        Assert.Equal(before + 1250, m_game.Cherries());
        // With no active coupon the left side is null and the check fails, so this proves that the
        // newer coupon was not spent in place of the old one.
        Assert.Equal(now + 7200, m_game.Root.m_coupons.GetActiveCoupon(false)?.ExpiryTime);
    }

    [Fact]
    public void The_loyalty_card_stamps_what_the_player_holds_one_at_a_time()
    {
        var card = OpenLoyaltyCard(stamps: 4);

        m_game.WaitUntil(() => card.DisplayedStamps == 4);
        // The count is checked again after a further second, so that stamping which runs on past 4
        // is caught.
        m_game.Wait(1);
        Assert.Equal(4, card.DisplayedStamps);
        Assert.Equal(4, m_game.FindAll<LoyaltyCardStampView>().Count(stamp => stamp.IsStamped));
    }

    [Fact]
    public void A_full_loyalty_card_pays_out_once_and_starts_again_with_empty_slots()
    {
        var card = OpenLoyaltyCard(stamps: 10);

        m_game.WaitFor<RewardScreenView>();
        // Ten stamps fill the card. They still show while the reward is on screen; the slots empty
        // only after Collect.
        Assert.Equal(10, card.DisplayedStamps);
        m_game.Tap("Collect");
        m_game.WaitUntil(() => card.DisplayedStamps == 0);
        // This leaves time for a second payout to appear, which the next line rules out.
        m_game.Wait(1);

        Assert.Null(m_game.Find<RewardScreenView>());
        Assert.Equal(0, card.DisplayedStamps);
        Assert.DoesNotContain(m_game.FindAll<LoyaltyCardStampView>(), stamp => stamp.IsStamped);
    }

    [Fact]
    public void A_featured_pack_grants_what_it_drew_and_then_draws_anew()
    {
        var store = OpenStore();
        m_game.TapNamed(TabbedStoreView.LEGACY_FEATURED_STORE_REFERENCE);
        // The active panel can still be the cherry tab's just after the tap, so the type, the
        // node's activity and the item count are tested together on each poll.
        m_game.WaitUntil(() =>
            store.ActivePanel is FeaturedStoreView { Node.Active: true } panel && panel.Items().Count > 0
        );
        m_game.Wait(1);
        var pack = store.ActivePanel.Items()[0];
        // The reward and the expiry are read before the purchase, because buying makes the same
        // store item draw anew and both values are then lost.
        var drawn = pack.StoreItem.GetRewards()[0];
        var (before, expiry) = (m_game.Holds(drawn.m_itemName), pack.StoreItem.GetCurrentExpiryTime());

        // Moves the clock on, so that an expiry counted from the new draw cannot fall on the same
        // second as the old one.
        m_game.Skip(TimeSpan.FromSeconds(5));
        m_game.Tap(pack.PurchaseButton);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(before + drawn.GetPurchaseScaledQuantity(), m_game.Holds(drawn.m_itemName));
        Assert.NotEqual(expiry, pack.StoreItem.GetCurrentExpiryTime());
    }

    [Fact]
    public void A_featured_pack_whose_time_runs_out_while_shown_is_drawn_anew_within_a_second()
    {
        var store = OpenStore();
        m_game.TapNamed(TabbedStoreView.LEGACY_FEATURED_STORE_REFERENCE);
        m_game.WaitUntil(() =>
            store.ActivePanel is FeaturedStoreView { Node.Active: true } panel && panel.Items().Count > 0
        );
        var pack = store.ActivePanel.Items()[0];
        var expiry = pack.StoreItem.GetCurrentExpiryTime();

        // Goes one second past the expiry, worked out from the game's own clock. The wait that
        // follows is a little over a second, the longest the store may take to notice.
        m_game.Skip(TimeSpan.FromSeconds(expiry - m_game.Root.GetTime() + 1));
        m_game.Wait(1.1f);

        // The old view is destroyed rather than refilled, so the pack has to be fetched from the
        // panel again before its new expiry is read.
        Assert.False(pack.Exists);
        Assert.True(store.ActivePanel.Items()[0].StoreItem.GetCurrentExpiryTime() > expiry);
    }

    [Fact]
    public void Each_dearer_featured_pack_gives_more_than_the_one_before_it()
    {
        var store = OpenStore();
        m_game.TapNamed(TabbedStoreView.LEGACY_FEATURED_STORE_REFERENCE);
        m_game.WaitUntil(() =>
            store.ActivePanel is FeaturedStoreView { Node.Active: true } panel && panel.Items().Count > 0
        );

        // Rewards of different kinds are made comparable by multiplying each quantity by its
        // item's unit value and summing over the pack.
        var worth = m_game.Root.m_dynamicRewardData;
        var packs = store
            .ActivePanel.Items()
            .Select(pack =>
                (
                    Price: pack.StoreItem.CurrencyCost,
                    Value: pack.StoreItem.GetRewards()
                        .Sum(line => line.GetPurchaseScaledQuantity() * worth.GetReward(line.m_itemView)!.Value)
                )
            )
            .OrderBy(pack => pack.Price)
            .ToList();
        Assert.Equal(3, packs.Count);
        // Zipping the list with itself less its first element pairs neighbours: three packs give
        // two pairs, first with second and second with third. Equal values fail too, as the
        // comparison is strict.
        Assert.All(packs.Zip(packs.Skip(1)), pair => Assert.True(pair.Second.Value > pair.First.Value, $"{pair}"));
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(5000, 50000, false)]
    public void A_featured_pack_is_titled_by_the_want_that_its_main_item_meets(int cherries, int coins, bool titled)
    {
        m_game.OpenLobbyAtLevel(5);
        var inventory = m_game.Root.m_inventory;
        // Adding the difference brings the balance to exactly the wanted figure, whatever the
        // player started with. Both balances are set before the store opens. Cherries are stored
        // as "tokens" and coins as "cash".
        inventory.Transaction("tokens", cherries - m_game.Cherries(), "test", "test");
        inventory.Transaction("cash", coins - m_game.Holds("cash"), "test", "test");
        var store = OpenStore(inLobby: true);
        m_game.TapNamed(TabbedStoreView.LEGACY_FEATURED_STORE_REFERENCE);
        m_game.WaitUntil(() =>
            store.ActivePanel is FeaturedStoreView { Node.Active: true } panel && panel.Items().Count > 0
        );

        foreach (var pack in store.ActivePanel.Items())
        {
            // The first reward is the pack's main item, and it alone decides which title is
            // expected.
            var main = pack.StoreItem.GetRewards()[0].m_itemName;
            // A pack led by a dauber meets neither want.
            var title = main switch
            {
                "tokens" => "Low on Cherries?",
                "cash" => "Low on Coins?",
                _ => "",
            };
            Assert.Equal(titled ? title : "", pack.GetBannerText(pack.StoreItem));
            // A pack led by anything but cherries or coins has an empty title, so it is not
            // featured even in the row where both balances are low.
            Assert.Equal(titled && title.Length > 0, pack.IsFeatured);
            // The ribbon's spacing must not push the price's label onto the card's frame.
            var label = m_game.NodesShowing(LocalStore.FreeLabel).Single(node => node.IsInside(pack.Node));
            // World coordinates grow upwards, so the label's lower edge has to lie at least 4
            // units above the card's.
            Assert.True(
                label.WorldRect.Bottom >= pack.Node.WorldRect.Bottom + 4,
                $"{label.WorldRect} in {pack.Node.WorldRect}"
            );
        }
    }

    [Fact]
    public void A_scrolled_panel_goes_back_to_its_start_once_another_tab_has_hidden_it()
    {
        var store = OpenStore();
        var cherries = (ScrollableStorePanelView)store.ActivePanel;
        // At the start there is nothing to the left, and the arrow shows it in grey rather than only dimmer.
        Assert.Equal((false, PXButtonColors.Grey), LeftArrow());
        cherries.ScrollRight();
        // Lets the glide finish, since the arrows take no taps while the row moves.
        m_game.Wait(1);
        Assert.True(cherries.ScrollOffset > 0);
        Assert.Equal((true, PXButtonColors.Blue), LeftArrow());

        m_game.TapNamed(TabbedStoreView.LEGACY_COIN_STORE_REFERENCE);
        m_game.Wait(1);
        // The offset is read from the panel held since the start, which is hidden by now, and not
        // from the new active one.
        Assert.Equal(0, cherries.ScrollOffset);
    }

    /// <summary>
    /// Gives the arrow's interactable flag with its colour, so that a test can compare both at
    /// once.
    /// </summary>
    private (bool, PXButtonColors) LeftArrow()
    {
        var arrow = LeftArrowNode().Get<PXUIButton>()!;
        return (arrow.Interactable, arrow.backgroundColor);
    }

    /// <summary>
    /// Takes the first arrow of that name that is active in the tree, passing over those on hidden
    /// panels, and throws when there is none.
    /// </summary>
    private Node LeftArrowNode() =>
        m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "ScrollLeft" && node.IsActiveInTree);

    [Fact]
    public void From_the_start_of_a_row_the_right_arrow_counts_from_the_second_item()
    {
        var store = OpenStore();
        var cherries = (ScrollableStorePanelView)store.ActivePanel;
        Assert.Equal(0, cherries.ScrollOffset);

        cherries.ScrollRight();
        m_game.Wait(1);

        // AutoScroll gives the target item and the page size. From offset zero the target is 1 +
        // page, so a page of 3 would lead to index 4. The range check wants a page of at least one
        // and a target no further than the last item.
        var (index, page) = cherries.AutoScroll;
        Assert.InRange(page + 1, 2, cherries.Items().Count - 1);
        Assert.Equal(1 + page, index);
        Assert.True(cherries.ScrollOffset > 0);
    }

    [Fact]
    public void While_the_row_glides_to_the_next_page_neither_its_packs_nor_its_arrows_take_a_tap()
    {
        var store = OpenStore();
        var cherries = (ScrollableStorePanelView)store.ActivePanel;
        Assert.True(m_game.IsReachable(cherries.Items()[0].PurchaseButton.Node));

        cherries.ScrollRight();
        // A tenth of a second is well inside the glide. The packs are tested with IsInteractable,
        // which isolates the block on input from whether a pack happens to lie in view.
        m_game.Wait(0.1f);
        Assert.All(cherries.Items(), pack => Assert.False(HitTest.IsInteractable(pack.PurchaseButton.Node)));
        Assert.False(HitTest.IsInteractable(LeftArrowNode()));

        m_game.Wait(1);
        // The pack checked here is the one the scroll landed on, as the first pack tapped at the
        // start may have left the view.
        Assert.True(m_game.IsReachable(cherries.Items()[cherries.AutoScroll.Index].PurchaseButton.Node));
        Assert.True(m_game.IsReachable(LeftArrowNode()));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_says_so_and_lets_the_pack_be_bought_again()
    {
        var store = OpenStore();
        var pack = store.ActivePanel.Items()[0];
        var before = m_game.Cherries();

        m_game.Tap(pack.PurchaseButton);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Cancel");
        m_game.WaitForText("Transaction Cancelled");

        Assert.Equal(before, m_game.Cherries());
        // The button has to come back to life, or a player who cancels once could not buy the pack
        // without reopening the store.
        Assert.True(pack.PurchaseButton.Interactable);
    }

    [Fact]
    public void A_fault_while_a_purchase_result_is_handled_is_logged_as_an_error()
    {
        var store = OpenStore();
        var pack = store.ActivePanel.Items()[0];
        // The expected error is announced before the purchase that logs it.
        m_game.ExpectError("Store purchase result handling failed");

        // Buy is called directly because a tap on the pack would pass the view's own callbacks,
        // and the test needs a listener that throws when the result comes in.
        StorePurchase.Buy(
            m_game.Root,
            pack.PurchaseButton,
            pack.StoreItem,
            pack,
            () => throw new InvalidOperationException("broken listener"),
            () => { },
            () => { }
        );
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        // Waits for the exception's own message, so the log has to carry the cause and not only
        // the general line about failed handling.
        m_game.WaitUntil(() => m_game.Log.Contains("broken listener"));

        Assert.Contains(
            m_game.Log.Entries,
            entry => entry.Level == LogLevel.Error && entry.Message.Contains("broken listener")
        );
    }

    [Fact]
    public void With_the_upgrade_switched_on_the_store_puts_its_best_value_apart_and_sells_the_rest_beside_it()
    {
        // The switch is put in place before the reload, so that the game comes up with it on.
        m_game.PutFeature(CasualStores.UpgradeSwitch);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("StoreButton");
        var store = m_game.WaitFor<UpgradedStoreView>();
        // The window exists before its panel is filled, so the featured item is awaited separately
        // before anything is read from it.
        m_game.WaitUntil(() => store.ActivePanel.FeaturedItem is not null);
        m_game.Wait(2);

        var panel = store.ActivePanel;
        Assert.True(panel.FeaturedItem!.StoreItem.m_bestValueIAP);
        // The best value must sit in the featured place only; a copy among the regular items would
        // offer it twice.
        Assert.DoesNotContain(panel.RegularItems, item => item.StoreItem.m_bestValueIAP);
        var before = m_game.Cherries();
        m_game.Tap(panel.RegularItems[0].PurchaseButton);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();
        Assert.True(m_game.Cherries() > before);
    }

    [Fact]
    public void The_upgraded_stores_panel_takes_no_taps_until_its_packs_have_slid_in()
    {
        // Reaches the upgraded store by pinning the player to its test group, where the
        // neighbouring tests use the feature switch.
        m_game.World.PinGroup(TestWorld.StoreTest, TestWorld.UpgradedStoreGroup);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("StoreButton");
        var store = m_game.WaitFor<UpgradedStoreView>();
        m_game.WaitUntil(() => store.ActivePanel.FeaturedItem is not null);
        var buy = store.ActivePanel.FeaturedItem!.PurchaseButton.Node;
        var first = store.ActivePanel.RegularItems[0].Node;

        // Once the first regular pack is active the slide is under way, which is the moment at
        // which the buy button must still refuse a tap.
        m_game.WaitUntil(() => first.Active);
        Assert.False(m_game.IsReachable(buy));
        m_game.WaitUntil(() => m_game.IsReachable(buy), 3, "the packs to settle");
        // The pack's inner node has to end at exactly zero, so the slide leaves no remainder
        // behind.
        Assert.Equal(0f, first.Get<UpgradedStoreItemView>()!.Node.Children[0].Position.X);
    }

    [Theory]
    [InlineData("CherryPlus", UpgradedStoreView.StorePanelType.HardCurrency)]
    [InlineData("CoinPlus", UpgradedStoreView.StorePanelType.SoftCurrency)]
    public void With_the_upgrade_switched_on_the_wallets_ways_in_open_the_upgraded_store_on_their_tab(
        string way,
        UpgradedStoreView.StorePanelType panel
    )
    {
        m_game.PutFeature(CasualStores.UpgradeSwitch);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);

        m_game.TapNamed(way);
        var store = m_game.WaitFor<UpgradedStoreView>();
        m_game.Wait(1);

        // Rules out the ordinary store having opened as well, above or below the upgraded one.
        Assert.Null(m_game.Find<UpdatedStoreView>());
        Assert.Equal(panel, store.ActivePanelType);
    }

    [Fact]
    public void The_upgraded_stores_loyalty_help_shows_the_stores_help_picture_from_the_server()
    {
        m_game.PutFeature(CasualStores.UpgradeSwitch);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("StoreButton");
        m_game.WaitFor<UpgradedStoreView>();

        m_game.TapNamed("LoyaltyHelp");
        var window = m_game.WaitFor<URLWindowController>();
        // A sprite that is still missing compares as false, so the wait goes on until a picture at
        // least 1000 wide has arrived.
        m_game.WaitUntil(() => window.Node.FindAll<Image>().Any(image => image.Sprite?.Size.X >= 1000));
    }

    [Fact]
    public void The_back_key_closes_the_store_and_a_second_opening_makes_one_window()
    {
        var store = OpenStore();
        // The second opening asks for another tab and goes through ShowStore directly, yet it must
        // reuse the open window.
        UpdatedStoreView.ShowStore(m_game.Root, TabbedStoreView.LEGACY_COIN_STORE_REFERENCE, null, null);
        Assert.Single(m_game.FindAll<UpdatedStoreView>());

        m_game.PressBack();
        m_game.WaitUntil(() => !store.Exists);
        // The reference to the active store has to be cleared together with the view, because
        // ShowStore would otherwise meet a store that no longer exists.
        Assert.Null(m_game.Root.storeWindows.m_ActiveStore);
    }

    [Fact]
    public void The_store_scene_returns_to_the_lobby_when_its_window_closes_and_says_whether_anything_was_bought()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.LeaveStoreSceneWithoutBuying();

        // The lobby learns how the visit went from its scene parameters: the scene it came from,
        // and a flag that is true when nothing was bought.
        var lobby = m_game.Root.m_sceneManager.m_ActiveSceneController!;
        Assert.Equal(
            (StoreSceneController.SCENE_NAME, true),
            (
                lobby.Parameter<string>(CasualSceneController.PARAM_PREV_SCENE),
                lobby.Parameter<bool>(StoreSceneController.NO_STORE_PURCHASE_KEY)
            )
        );
    }

    [Fact]
    public void Without_the_main_store_setting_no_window_opens()
    {
        // An empty setting leaves the game without a main store. The error is expected before the
        // reload, as loading may already log it.
        m_game.PutSetting(CasualStores.MainStoreSetting, "");
        m_game.ExpectError("No main store data found!");
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);

        // ShowStore answers with null instead of throwing, and leaves no active store behind.
        Assert.Null(UpdatedStoreView.ShowStore(m_game.Root, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE, null, null));
        Assert.Null(m_game.Root.storeWindows.m_ActiveStore);
    }

    [Fact]
    public void A_packs_back_lists_every_bonus_once_and_scrolls_only_when_they_overflow_it()
    {
        var store = OpenStore();
        var pack = store.ActivePanel.Items().First(item => item.StoreItem.GetExtraRewards().Count > 0);
        var bonus = pack.StoreItem.GetExtraRewards().Count;
        var inspect = pack.Node.SelfAndDescendants().First(node => node.Name == "InspectBonus");
        var back = pack.Node.SelfAndDescendants().First(node => node.Name == "BonusBack");

        // The card is turned twice because a list filled again on the second look would show each
        // bonus double.
        for (var turn = 0; turn < 2; turn++)
        {
            m_game.Tap(inspect);
            m_game.Wait(1);
            Assert.False(pack.IsShowingFrontSide);
            var (rows, scrolls, fades) = pack.BackList;
            Assert.Equal(bonus, rows);
            // The fades at the list's edges have to appear exactly when it scrolls.
            Assert.Equal(scrolls, fades);
            m_game.Tap(back);
            m_game.Wait(1);
            Assert.True(pack.IsShowingFrontSide);
        }
    }

    [Fact]
    public void A_pack_turned_back_while_its_first_turn_settles_changes_sides_halfway_through_the_second()
    {
        var store = OpenStore();
        var pack = store.ActivePanel.Items().First(item => item.StoreItem.GetExtraRewards().Count > 0);

        pack.OnBonusItemsInspectClick();
        // A quarter of a second is past the halfway point of the first turn, where the sides
        // change, but before its end.
        m_game.Wait(0.25f);
        Assert.False(pack.IsShowingFrontSide);
        // A tap waits for a steady target, which a turning card is not.
        pack.OnBonusItemsBackClick();
        // The first turn ends here, before the second is halfway.
        m_game.Wait(0.14f);
        // At 0.39 seconds the first turn is over. If its end also set the side, the front would
        // show too early here.
        Assert.False(pack.IsShowingFrontSide);
        m_game.Wait(0.5f);
        Assert.True(pack.IsShowingFrontSide);
    }

    [Fact]
    public void Every_amount_on_a_pack_stays_on_one_line_however_large_its_bonus()
    {
        var store = OpenStore();

        var amounts = store
            .ActivePanel.Items()
            .SelectMany(item => item.Node.FindAll<Label>())
            .Where(label => label.Node.IsActiveInTree && label.PlainText.Any(char.IsAsciiDigit))
            .ToList();
        // Makes sure that the longest kind of amount is really on screen, since the check on all
        // labels would also pass on an empty list.
        Assert.Contains(amounts, label => label.PlainText == "80,000");
        Assert.All(
            amounts,
            label => Assert.True(label.LineCount == 1, $"\"{label.PlainText}\" takes {label.LineCount} lines")
        );
    }

    [Fact]
    public void On_a_4_by_3_window_the_tabs_and_the_footer_keep_every_word_whole()
    {
        // Boots a second game at 1024 by 768, because the shared driver starts at its default
        // size. The using declaration disposes of it when the test ends.
        using var game = GameDriver.Boot(new() { ScreenSize = new(1024, 768) });
        game.OpenLobbyAtLevel(5);
        game.TapNamed("CherryPlus");
        game.WaitFor<UpdatedStoreView>();
        game.Wait(1);

        Assert.Empty(ScreenAudit.Problems(game.Host));
        // No purchase dialog is open here, so the title shows in one place only, the footer's
        // notice, and Single holds.
        var notice = game.NodesShowing(LocalStore.Title).Single().WorldRect;
        Assert.True(game.Find<LoyaltyCardView>()!.Node.WorldRect.Right <= notice.Left, "the notice lies on the card");
    }

    /// <returns>The cherries held before.</returns>
    private int PayForPackOfTen(UpdatedStoreView store)
    {
        var pack = store
            .ActivePanel.Items()
            .First(item => item.StoreItem.CostTier == RDIAPProduct.CurrencyCost.usd_09_99);
        // Read before the tap, so that callers can compare it with the balance after the grant.
        var before = m_game.Cherries();
        m_game.Tap(pack.PurchaseButton);
        m_game.WaitForText(LocalStore.Title);
        // Returns without waiting for the reward screen. A caller either waits for it or kills the
        // game in that gap.
        m_game.Tap("Get");
        return before;
    }

    private LoyaltyCardView OpenLoyaltyCard(int stamps)
    {
        m_game.OpenLobbyAtLevel(5);
        // The stamps are handed over before the store opens, so that the card finds them waiting
        // when it appears.
        m_game.Root.m_inventory.Transaction("loyalty_stamps", stamps, "test", "test");
        OpenStore(inLobby: true);
        return m_game.WaitFor<LoyaltyCardView>();
    }

    /// <summary>
    /// Pass inLobby when the test has already opened the lobby and prepared the player there;
    /// otherwise the lobby is opened here at level 5.
    /// </summary>
    private UpdatedStoreView OpenStore(bool inLobby = false)
    {
        if (!inLobby)
            m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("CherryPlus");
        var store = m_game.WaitFor<UpdatedStoreView>();
        // The view exists before its packs do, and the packs before they are active. The first
        // pack stands for the row, and the half second after it lets the opening settle.
        m_game.WaitUntil(() => store.ActivePanel.Items().Count > 0 && store.ActivePanel.Items()[0].Node.Active);
        m_game.Wait(0.5f);
        return store;
    }
}
