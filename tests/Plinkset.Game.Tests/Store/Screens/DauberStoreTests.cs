/*
 * Drives the dauber store as a player would, through taps, and checks the cells, the wallet and
 * the notification badge. Most tests call Open to reach the buy tab and Cell to wait for one
 * dauber's cell. A first tap on a dauber for sale asks for confirmation and a second one acts: it
 * buys for coins, opens the coin store or starts a payment. One test builds the store panel by
 * hand to check its paging.
 */
using Plinkset.Game.Store.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class DauberStoreTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_coin_dauber_is_confirmed_bought_for_coins_and_then_put_into_use()
    {
        var store = Open();
        var cell = Cell(store, "dauber_star");
        // Makes sure that the price of 2500 can be paid, whatever the starting balance is.
        m_game.Root.m_inventory.Transaction("cash", 10_000, "test", "test");
        var coins = m_game.Root.userController.Coins;

        m_game.Tap(cell);
        Assert.Equal(StoreItemGridView.State.BuyConfirmation, cell.state);
        m_game.Tap(cell);

        Assert.Equal((coins - 2500, 1), (m_game.Root.userController.Coins, m_game.Holds("dauber_star")));
        m_game.TapNamed(DauberStoreView.ownedRef);
        // The cell is looked up again because the owned tab is a different list from the one
        // tapped before.
        var owned = Cell(store, "dauber_star");
        m_game.Tap(owned);
        m_game.WaitUntil(() => owned.state == StoreItemGridView.State.Active);
    }

    [Fact]
    public void Too_few_coins_open_the_coin_store_instead_of_buying()
    {
        var store = Open();
        var cell = Cell(store, "dauber_smiley");

        // Brings the balance to exactly 2500: from 4000, for example, it takes 1500. That pays for
        // dauber_star but not for dauber_smiley.
        m_game.Root.m_inventory.Transaction("cash", 2500 - m_game.Root.userController.Coins, "test", "test");
        m_game.Tap(cell);
        // Beside a dauber that the player can pay for, the confirmation says that this tap leads to the store.
        m_game.Tap(Cell(store, "dauber_star"));
        m_game.Wait(1);
        // Both confirmations are open at once, and Order makes the comparison independent of where
        // the texts stand on the screen.
        Assert.Equal(["Buy?", "Get coins?"], [.. m_game.Texts.Where(text => text.EndsWith('?')).Order()]);
        m_game.Tap(cell);

        m_game.WaitFor<UpdatedStoreView>();
        Assert.Equal(0, m_game.Holds("dauber_smiley"));
    }

    [Fact]
    public void A_dauber_for_money_is_granted_through_the_stand_in_store()
    {
        var store = Open();
        // Turns the page before looking for the crown, since Cell only waits for a cell and does
        // not turn pages itself.
        store.NextPage();
        var cell = Cell(store, "dauber_crown");

        m_game.Tap(cell);
        m_game.Tap(cell);
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(1, m_game.Holds("dauber_crown"));
    }

    [Fact]
    public void An_empty_owned_tab_points_to_the_buy_tab_and_has_no_pages_to_turn()
    {
        Open();
        m_game.TapNamed(DauberStoreView.ownedRef);
        m_game.Wait(1);

        Assert.True(m_game.Shows("The Buy Daubers tab has more to choose from."));
        Assert.False(m_game.CanTap("1"));
        // Tests whether the button can be reached and not whether it exists, since a hidden button
        // may still be in the tree.
        Assert.DoesNotContain(
            m_game.FindAll<PXUIButton>(),
            button => button.Node.Name == "NextPage" && m_game.IsReachable(button.Node)
        );

        // Going back to the buy tab proves that the same check does find the button, so its
        // absence above is due to the empty tab.
        m_game.TapNamed(DauberStoreView.storeRef);
        m_game.Wait(1);
        Assert.Contains(
            m_game.FindAll<PXUIButton>(),
            button => button.Node.Name == "NextPage" && m_game.IsReachable(button.Node)
        );
    }

    [Fact]
    public void A_locked_dauber_shows_its_lock_and_a_tap_buys_nothing()
    {
        var store = Open();
        store.NextPage();
        var cell = Cell(store, "dauber_planet");
        // Both currencies are noted, so a charge in either one would be seen.
        var (coins, cherries) = (m_game.Root.userController.Coins, m_game.Root.userController.Tokens);

        m_game.Tap(cell);
        m_game.Wait(1);

        Assert.Equal(StoreItemGridView.State.Locked, cell.state);
        Assert.Equal(
            (coins, cherries, 0),
            (m_game.Root.userController.Coins, m_game.Root.userController.Tokens, m_game.Holds("dauber_planet"))
        );
    }

    [Fact]
    public void The_stores_cherry_counter_is_badged_while_a_won_dauber_is_unseen_and_the_shop_is_open()
    {
        StoreShots.Store(m_game, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        var hud = m_game.WaitFor<ShopNotificationView>().Node;
        // Finds the indicator again at each call and reads its node's state, so the same check
        // serves before and after every change.
        bool Badged() => hud.FindAll<NotificationIndicator>().Single().Node.Active;
        Assert.False(Badged());

        m_game.Root.Transaction(RewardGroup.Of(new Reward("dauber_star", 1)), "test", "test");
        // The badge is not expected at once, so this wait and the ones below leave it time to be
        // updated.
        m_game.Wait(5.1f);
        Assert.True(Badged());

        // The dauber is still unseen here, so the badge goes away only because the shop is closed.
        hud.Get<HudItemView>()!.SetStoreOpen(false);
        m_game.Wait(5.1f);
        Assert.False(Badged());
        hud.Get<HudItemView>()!.SetStoreOpen(true);

        // Visiting the dauber store counts as seeing the dauber, so the badge stays off after the
        // return even with the shop open.
        m_game.TapNamed("DauberStore");
        m_game.WaitFor<DauberStoreView>();
        m_game.Wait(1);
        m_game.PressBack();
        m_game.Wait(5.1f);
        Assert.False(Badged());
    }

    [Fact]
    public void A_store_panel_of_daubers_pages_through_the_ones_not_owned_yet()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("StoreButton");
        var store = m_game.WaitFor<UpdatedStoreView>();
        var node = CasualSceneManager.GetCanvas().AddChild(DauberStorePanelView.Build());
        var panel = node.Get<DauberStorePanelView>()!;
        // The panel is not opened by the store here, so the test does the setup itself: Setup,
        // then Initialize, then a refresh that fills in the daubers.
        panel.Setup(m_game.Root, null, store, null);
        panel.Initialize(null);
        panel.RefreshStoreItems(false);
        int Cells() => node.FindAll<DauberItemGridView>().Count();

        var forSale = panel.AvailableDaubers.Count;
        // The numbers below need exactly two pages of eight cells, which holds for 9 to 16
        // daubers. More of them would make page 3 valid.
        Assert.InRange(forSale, 9, 16);
        Assert.All(panel.AvailableDaubers, dauber => Assert.Equal(0, m_game.Holds(dauber.inventoryName)));
        // Pages count from 1, so page 0 is not valid, and the first page is full with 8 cells.
        Assert.Equal((8, false, true), (Cells(), panel.IsPageValid(0), panel.IsPageValid(2)));

        panel.NextPage();
        m_game.Wait(0.1f);
        // The second page holds what is left: with 12 for sale, 4 cells.
        Assert.Equal((2, forSale - 8, false), (panel.CurrentPage, Cells(), panel.IsPageValid(3)));

        // Gives away the last dauber listed, so the second page loses one cell after the refresh:
        // with 12 before, 11 remain and 3 of them are shown here.
        m_game.Give(panel.AvailableDaubers[^1].inventoryName, 1);
        panel.RefreshStoreItems(false);
        m_game.Wait(0.1f);
        Assert.Equal((forSale - 1, forSale - 9), (panel.AvailableDaubers.Count, Cells()));
    }

    /// <summary>
    /// Ends on the buy tab, so a test about the owned tab has to switch to it afterwards.
    /// </summary>
    private DauberStoreView Open()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Root.lobbyController.ShowGeneralStore();
        var store = m_game.WaitFor<DauberStoreView>();
        m_game.TapNamed(DauberStoreView.storeRef);
        m_game.Wait(1);
        return store;
    }

    private DauberItemGridView Cell(DauberStoreView store, string dauber) => Cell(dauber);

    /// <summary>
    /// Cells may appear some time after a tab or page changes, so this waits for a match before it
    /// takes the first one. A cell without product data is passed over.
    /// </summary>
    private DauberItemGridView Cell(string dauber)
    {
        m_game.WaitUntil(() =>
            m_game
                .FindAll<DauberItemGridView>()
                .Exists(cell => cell.GetViewProductData()?.reference == dauber && cell.Exists)
        );
        return m_game
            .FindAll<DauberItemGridView>()
            .First(cell => cell.GetViewProductData()?.reference == dauber && cell.Exists);
    }
}
