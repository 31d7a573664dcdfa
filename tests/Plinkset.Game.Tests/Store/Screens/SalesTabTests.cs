/*
 * Drives the store's sales tab from a booted game: the order of its sales, their look, what a
 * purchase does, and when the tab appears or goes. StartCherrySale puts a one-hour sale beside the
 * welcome sale, OpenSalesTab goes to the tab and returns its panel, and BuyFirst buys the sale at
 * the head of the row. They depend on that order, and a lobby must be open before the first of
 * them. Tests that need the welcome sale gone skip just over a day before they start the cherry
 * sale.
 */
using Plinkset.Game.Store.Offers.Screens;
using Plinkset.Game.Store.Screens;
using static Plinkset.Game.RefData.Records.Store.RDCasualStore;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class SalesTabTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up on every use, so it follows m_game.Root instead of holding on to a set from before
    /// a restart.
    /// </summary>
    private DynamicOfferSet CherrySale => m_game.Root.m_offerSets.Get("low_cherries_sale")!;

    [Fact]
    public void The_sales_tab_lists_the_running_sets_soonest_ending_first_and_counts_a_purchase()
    {
        m_game.OpenLobbyAtLevel(5);
        StartCherrySale();

        var panel = OpenSalesTab();
        // The cherry sale ends in an hour and the welcome sale later, so the cherry sale leads and
        // is the one BuyFirst takes.
        Assert.Equal(
            ["low_cherries_sale", "welcome_sale"],
            panel.Sales.Select(sale => sale.OfferSet!.Reference).ToArray()
        );
        Assert.True(m_game.Shows("Running Low?"));

        var cherries = m_game.Cherries();
        BuyFirst();
        Assert.Equal(1, CherrySale.GetPurchaseCount());
        Assert.True(m_game.Cherries() > cherries);
        // The panel opened before the purchase is read again, which shows that the bought sale
        // leaves the row while the tab stays open.
        Assert.Equal(["welcome_sale"], panel.Sales.Select(sale => sale.OfferSet!.Reference).ToArray());

        // The sale's window inside the tab leaves the back key to the store.
        m_game.PressBack();
        m_game.WaitUntil(() => m_game.FindAll<UpdatedStoreView>().Count == 0);
    }

    [Fact]
    public void A_sale_in_the_tab_leaves_the_notice_to_the_store_its_sky_bare_and_a_lone_sale_with_dark_arrows()
    {
        m_game.OpenLobbyAtLevel(5);
        StartCherrySale();
        var panel = OpenSalesTab();
        var notice = "Stand-in store: no money is taken";
        // Counts the arrows that are drawn, whether or not they take a press. Both stay visible
        // for a lone sale, so their buttons are checked separately.
        int Arrows() =>
            panel
                .Node.SelfAndDescendants()
                .Count(node => node.Name is "ScrollLeft" or "ScrollRight" && node.IsActiveInTree);

        Assert.Single(m_game.Texts, text => text == notice);
        Assert.Equal(2, Arrows());
        // The row starts with its first sale in the middle.
        var view = panel.Node.SelfAndDescendants().Single(node => node.Name == nameof(ScrollView)).WorldRect;
        Assert.Equal(view.Center.X, panel.Sales[0].Node.WorldRect.Center.X, 1f);
        var welcome = panel.Sales.Single(sale => sale.OfferSet!.Reference == "welcome_sale").OfferView!;
        // The background's picture may arrive after the window, so it is awaited before its type
        // and floaters are read.
        m_game.WaitUntil(() => welcome.Background?.Sprite is not null);
        Assert.Empty(Assert.IsType<Scenery>(welcome.Background!.Sprite).Floaters);
        // The border follows the narrower window of a sale, not its slot.
        var cherries = panel.Sales.Single(sale => sale.OfferSet == CherrySale);
        var border = cherries.Node.SelfAndDescendants().Single(node => node.Name == "SaleBorder").WorldRect;
        // The border has to be more than 100 units narrower than the slot, so one drawn around the
        // slot itself fails.
        Assert.True(border.Width < cherries.Node.WorldRect.Width - 100, $"{border} in {cherries.Node.WorldRect}");

        BuyFirst();

        Assert.Single(panel.Sales);
        m_game.Wait(1);
        Assert.Equal(2, Arrows());
        // A lone sale has nowhere to step to, so neither arrow takes a press.
        Assert.All(
            panel.Node.SelfAndDescendants().Where(node => node.Name is "ScrollLeft" or "ScrollRight"),
            node => Assert.False(node.Get<PXUIButton>()!.Interactable)
        );
        Assert.Single(m_game.Texts, text => text == notice);
    }

    [Fact]
    public void Buying_the_last_sale_removes_the_tab_and_returns_to_the_opening_one()
    {
        m_game.OpenLobbyAtLevel(5);
        // 1441 minutes is 24 hours and 1 minute, enough for the welcome sale to end. The skip
        // comes before StartCherrySale because that sale lasts 3600 seconds and would otherwise
        // run out too.
        m_game.Skip(TimeSpan.FromMinutes(1441));
        StartCherrySale();
        OpenSalesTab();

        BuyFirst();

        // With its only sale bought the tab's title disappears, and the selection must fall back
        // to the cherry tab.
        m_game.WaitUntil(() => !m_game.Shows("Sales"));
        Assert.Equal(TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE, m_game.WaitFor<StoreTabView>().SelectedStore);
    }

    [Fact]
    public void A_sales_tab_whose_sales_ended_while_the_store_was_open_stays_and_opens_empty()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Skip(TimeSpan.FromMinutes(1441));
        StartCherrySale();
        // The store is opened step by step here because OpenSalesTab waits for at least one sale,
        // which this panel will not have.
        m_game.TapNamed("CherryPlus");
        m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1.5f);
        // Two hours outlast the one-hour sale while the store, with its sales tab already built,
        // stays open.
        m_game.Skip(TimeSpan.FromHours(2));
        Assert.Empty(m_game.Root.m_offerSets.GetOfferSetsForStore());

        // Opening the tab without a sale logs this error, so it is announced before the tap.
        m_game.ExpectError("No active offers for the store");
        m_game.TapNamed(TabbedStoreView.LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE);

        var panel = m_game.WaitFor<DynamicOffersStoreView>();
        m_game.WaitUntil(() => panel.Node.IsActiveInTree);
        Assert.Empty(panel.Sales);
        Assert.True(m_game.Shows("Sales"));
        Assert.Equal(
            TabbedStoreView.LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE,
            m_game.WaitFor<StoreTabView>().SelectedStore
        );
    }

    [Fact]
    public void Without_a_sale_for_the_store_there_is_no_sales_tab()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Skip(TimeSpan.FromMinutes(1441));
        m_game.TapNamed("CherryPlus");
        m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1);
        Assert.Empty(m_game.Root.m_offerSets.GetOfferSetsForStore());
        Assert.False(m_game.Shows("Sales"));
        // The slot left free holds its place in the bar but shows nothing.
        var last = m_game.WaitFor<StoreTabView>().Node.Children[^1];
        // The name and the alpha are compared as one pair: the last child must be the empty slot
        // and fully transparent.
        Assert.Equal(("EmptyTab", 0f), (last.Name, last.Get<Group>()!.Alpha));
    }

    [Fact]
    public void After_cherries_coins_and_featured_the_tabs_keep_catalogue_order_and_a_sixth_slot_stays_empty()
    {
        // The catalogue is sorted into this order, with cherries and coins at the end, to show
        // that the bar still puts cherries, coins and featured first. The two left over,
        // DynamicOffers and BoosterItems, keep their order from here.
        var order = new[]
        {
            CasualStoreType.DynamicOffers,
            CasualStoreType.BoosterItems,
            CasualStoreType.FeaturedItems,
            CasualStoreType.SoftCurrency,
            CasualStoreType.HardCurrency,
        };
        m_game.EditRecords<RDCasualStore>(stores =>
        {
            var tabs = stores.Single().storeData!;
            // IndexOf gives -1 for a type missing from the array, so such a tab would sort ahead
            // of the listed ones.
            tabs.Sort((a, b) => Array.IndexOf(order, a.storeType).CompareTo(Array.IndexOf(order, b.storeType)));
        });
        // The restart follows the edit so that the game starts up with the sorted records.
        m_game.Restart();
        m_game.OpenLobbyAtLevel(5);
        m_game.Skip(TimeSpan.FromMinutes(1441));
        StartCherrySale();
        m_game.TapNamed("CherryPlus");
        var slots = m_game.WaitFor<StoreTabView>().Node.Children;
        m_game.Wait(1.5f);

        Assert.Equal(
            ["Cherries", "Coins", "Featured", "DynamicOffers", "Boosters", "EmptyTab"],
            slots.Select(slot => slot.Name)
        );
        Assert.All(slots, slot => Assert.True(slot.Active));
        Assert.False(m_game.Shows("Buy Daubers"));
    }

    /// <summary>
    /// Serves both as a shot and as the setup for the layout test with two sales. It starts the
    /// cherry sale on the driver it is given, then lets StoreShots.Store open the store on the
    /// sales tab.
    /// </summary>
    [Shot("store-sales-two")]
    internal static void TwoSales(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Root.m_offerSets.Get("low_cherries_sale")!
            .ShowOffer(false, game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint);
        game.WaitFor<StandardOfferView>();
        game.PressBack();
        game.WaitUntil(() => !game.IsWindowOpen);
        StoreShots.Store(game, TabbedStoreView.LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE);
    }

    /// <summary>
    /// Showing the offer starts the sale for 3600 seconds and also opens its window. That window is
    /// closed again, and its closing awaited, so that the next tap reaches the lobby.
    /// </summary>
    private void StartCherrySale()
    {
        CherrySale.ShowOffer(false, m_game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint);
        m_game.WaitFor<StandardOfferView>();
        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
    }

    private DynamicOffersStoreView OpenSalesTab()
    {
        m_game.TapNamed("CherryPlus");
        m_game.WaitFor<UpdatedStoreView>();
        m_game.Wait(1.5f);
        m_game.TapNamed(TabbedStoreView.LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE);
        var panel = m_game.WaitFor<DynamicOffersStoreView>();
        // The panel can exist before its sales are filled in, so callers get it back once there is
        // at least one to index.
        m_game.WaitUntil(() => panel.Sales.Count > 0);
        m_game.Wait(0.5f);
        return panel;
    }

    /// <summary>
    /// Needs the sales tab open with a sale in it. It returns after the reward screen has gone, so
    /// callers can read the balance and the row without a window in the way.
    /// </summary>
    private void BuyFirst()
    {
        var panel = m_game.WaitFor<DynamicOffersStoreView>();
        // Each sale is its own offer window, with its own price button.
        m_game.Tap(panel.Sales[0].Node.SelfAndDescendants().First(node => node.Name == "Buy"));
        m_game.AnswerStore();
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.FindAll<RewardScreenView>().Count == 0);
        m_game.Wait(0.5f);
    }
}
