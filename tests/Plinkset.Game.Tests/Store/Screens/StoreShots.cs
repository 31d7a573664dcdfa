/*
 * Brings the game into the states of the store, the dauber store and the lobby's wallet that are
 * captured as shots, and lends some of those paths to tests. Most methods first set up the player,
 * through inventory, coupons or a pinned test group, and then go through Store or Upgraded, which
 * open the lobby and the wanted tab. That order matters, since the screens are shown with what the
 * player holds by then. The waits at the end give the screen time to settle.
 */
using Plinkset.Game.Store.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Store.Screens;

public static class StoreShots
{
    /// <summary>Opens the store scene from the lobby's button and backs out of it without buying.</summary>
    public static void LeaveStoreSceneWithoutBuying(this GameDriver game)
    {
        game.TapNamed("StoreButton");
        game.WaitForScene(StoreSceneController.SCENE_NAME);
        game.WaitFor<UpdatedStoreView>();
        game.Wait(1);
        game.PressBack();
        game.WaitForScene(LobbyController.defaultSceneName);
    }

    /// <summary>
    /// The second value of each shot is the name of the tab's node, which is also what gets tapped.
    /// </summary>
    [Shot("store-cherries", "Cherries")]
    [Shot("store-coins", "Coins")]
    [Shot("store-boosters", "Boosters")]
    [Shot("store-featured", "Featured")]
    [Shot("store-sales", "DynamicOffers")]
    public static void Store(GameDriver game, string tab)
    {
        game.OpenLobbyAtLevel(5);
        game.TapNamed("StoreButton");
        game.WaitFor<UpdatedStoreView>();
        game.Wait(1.5f);
        // The store opens on the cherry tab, so it needs no tap.
        if (tab != TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE)
        {
            game.TapNamed(tab);
            game.Wait(1.5f);
        }
    }

    [Shot("store-loyalty-card")]
    public static void LoyaltyCard(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // Four stamps are added before Store opens the screen. Store calls OpenLobbyAtLevel again,
        // so the lobby is opened twice on this path.
        game.Root.m_inventory.Transaction("loyalty_stamps", 4, "test", "test");
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        game.Wait(2);
    }

    [Shot("store-coupon")]
    public static void Coupon(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // The coupon runs for 86400 seconds, one day from the game's clock.
        game.Root.m_coupons.GetQueueItem()!.AddToQueue("store_coupon_25", game.Root.GetTime() + 86400);
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
    }

    [Shot("store-shop-badge")]
    public static void ShopBadge(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Root.Transaction(RewardGroup.Of(new Reward("dauber_star", 1)), "test", "test");
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
    }

    [Shot("store-bonus-back")]
    public static void BonusBack(GameDriver game)
    {
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        game.TapNamedAndSettle("InspectBonus");
    }

    [Shot("store-upgraded-cherries", "Cherries")]
    [Shot("store-upgraded-coins", "Coins")]
    public static void Upgraded(GameDriver game, string tab) => Upgraded(game, tab, stamps: 0);

    /// <summary>
    /// Shared path into the upgraded store. With stamps at 0 the inventory is left alone.
    /// </summary>
    private static void Upgraded(GameDriver game, string tab, int stamps)
    {
        // The group is pinned before the reload because the game takes up its test group when it
        // loads; without the reload the wait for UpgradedStoreView would not be met.
        game.World.PinGroup(TestWorld.StoreTest, TestWorld.UpgradedStoreGroup);
        game.Reload();
        game.OpenLobbyAtLevel(5);
        if (stamps > 0)
            game.Root.m_inventory.Transaction("loyalty_stamps", stamps, "test", "test");
        game.TapNamed("StoreButton");
        game.WaitFor<UpgradedStoreView>();
        game.Wait(2);
        if (tab != TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE)
        {
            game.TapNamed(tab);
            game.Wait(1.5f);
        }
    }

    [Shot("store-upgraded-loyalty-open")]
    public static void UpgradedLoyaltyOpen(GameDriver game)
    {
        Upgraded(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE, stamps: 4);
        game.TapNamedAndSettle("LoyaltyArrow");
        game.Wait(1);
    }

    [Shot("store-new-dauber")]
    public static void NewDauber(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Root.Transaction(RewardGroup.Of(new Reward("dauber_star", 1)), "test", "test");
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
    }

    [Shot("dauber-store-owned", "Owned")]
    [Shot("dauber-store-buy", "Store")]
    public static void DauberStore(GameDriver game, string tab)
    {
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        game.TapNamed("DauberStore");
        game.WaitFor<DauberStoreView>();
        game.Wait(1);
        // Any other tab leaves the dauber store on the page it opens with. For the store tab a
        // cell is tapped as well, so the shot shows a dauber chosen.
        if (tab == DauberStoreView.storeRef)
        {
            game.TapNamed(tab);
            game.Wait(0.5f);
            game.TapNamedAndSettle("DauberCell");
        }
    }

    // The last page holds a dauber that is shown locked and not for sale yet.
    [Shot("dauber-store-locked")]
    public static void DauberStoreLocked(GameDriver game)
    {
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        game.TapNamed("DauberStore");
        game.WaitFor<DauberStoreView>();
        game.Wait(1);
        game.TapNamed(DauberStoreView.storeRef);
        game.Wait(0.5f);
        game.TapNamedAndSettle("NextPage");
    }

    [Shot("dauber-store-confirm")]
    public static void DauberConfirm(GameDriver game)
    {
        DauberStore(game, DauberStoreView.ownedRef);
        // Adds the difference to 2500, so the balance ends there whatever it was: 300 coins get
        // 2200 more, and 3000 would lose 500.
        game.Root.m_inventory.Transaction("cash", 2500 - game.Root.userController.Coins, "test", "test");
        game.TapNamed(DauberStoreView.storeRef);
        game.Wait(0.5f);
        // The cells are matched by product reference, not by position, so the choice does not hang
        // on the grid's order. A cell without product data simply does not match.
        foreach (var dauber in new[] { "dauber_star", "dauber_smiley" })
            game.Tap(game.FindAll<DauberItemGridView>().First(cell => cell.GetViewProductData()?.reference == dauber));
        game.Wait(1);
    }

    [Shot("iap-gate-popup")]
    public static void IapGate(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // Built directly with fixed texts and empty actions, as no purchase is made here. Passing
        // a decline action keeps that button visible, and the end 7200 seconds ahead gives the
        // timer two hours.
        var popup = Game.Store.Sales.Screens.IapGatePopup.Instantiate()!;
        popup.Initialize(
            "Play Bingo Week",
            "Limited Time Event!",
            "Unlock now to play for its prizes.",
            "4.99 XTS",
            () => { },
            "Don't Play",
            () => { },
            -1,
            game.Root.GetTime() + 7200
        );
        popup.Show();
        game.Wait(1);
    }

    [Shot("lobby-wallet-coupon")]
    public static void WalletCoupon(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Root.m_coupons.GetQueueItem()!.AddToQueue("store_coupon_25", game.Root.GetTime() + 86400);
        game.OpenLobby();
        game.Wait(3);
    }

    [Shot("store-panel-help")]
    public static void PanelHelp(GameDriver game)
    {
        Store(game, TabbedStoreView.LEGACY_BOOSTER_STORE_REFERENCE);
        game.TapNamedAndSettle("PanelHelp");
    }

    [Shot("store-loyalty-help")]
    public static void LoyaltyHelp(GameDriver game)
    {
        Store(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        // The search starts at the loyalty card, so a button named Help elsewhere on the screen is
        // not taken.
        game.Tap(
            game.WaitFor<LoyaltyCardView>().Node.FindAll<PXUIButton>().First(button => button.Node.Name == "Help")
        );
        game.Wait(1);
    }

    [Shot("store-featured-titled")]
    public static void FeaturedTitled(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var inventory = game.Root.m_inventory;
        // Sets exact balances by adding the difference: with 20 tokens held, 30 are added to reach
        // 50. Cash is brought to 300 the same way.
        inventory.Transaction("tokens", 50 - inventory.QuantityOfItem("tokens"), "test", "test");
        inventory.Transaction("cash", 300 - inventory.QuantityOfItem("cash"), "test", "test");
        Store(game, TabbedStoreView.LEGACY_FEATURED_STORE_REFERENCE);
    }

    [Shot("store-upgraded-loyalty-help")]
    public static void UpgradedLoyaltyHelp(GameDriver game)
    {
        Upgraded(game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        game.TapNamedAndSettle("LoyaltyHelp");
    }

    [Shot("lobby-store-tutorial")]
    public static void StoreTutorial(GameDriver game)
    {
        // Pinning and reloading come before the tutorial is reached, since the reload loads the
        // game anew.
        game.World.PinGroup(TestWorld.StoreTest, TestWorld.UpgradedStoreGroup);
        game.Reload();
        ReachStoreTutorial(game);
        game.Wait(3);
    }

    /// <summary>A player past the first room, in a lobby where only the store tutorial is left.</summary>
    public static void ReachStoreTutorial(GameDriver game)
    {
        // Level 3 comes first, then the other tutorials are cleared, and the lobby is opened last
        // so that it starts with store_intro as the one left. Popups are dismissed so that they do
        // not cover it.
        game.ReachLevel(3);
        game.LeaveOnlyTutorial("store_intro");
        game.OpenLobby();
        game.DismissPopups();
    }

    [Shot("store-video-ad-reward")]
    public static void VideoAdReward(GameDriver game)
    {
        game.OpenLobby();
        VideoAdConfirmationWindowView.InstantiateWindowView("cash", 500, null)!.Show();
        // The currency is called cash in the inventory and Coins in the message.
        game.WaitForText("Collect your reward of 500 Coins");
        game.Wait(1);
    }
}
