using Plinkset.Game.Store.Catalogue;
using Plinkset.Game.Store.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Screens;

public sealed class StoreWindowTests : IDisposable
{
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
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();

        var quantity = m_game
            .Root.m_priceSets.Get("cherry_packs")!
            .GetItem(RDIAPProduct.CurrencyCost.usd_04_99)!
            .m_quantity;
        Assert.Equal(before + quantity, m_game.Cherries());
        Assert.Equal((1, 4.99f), (m_game.Root.m_userProfiler.IAPCount(), m_game.Root.m_userProfiler.IAPTotal()));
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
        Assert.True(pack.PurchaseButton.Interactable);
    }

    [Fact]
    public void The_back_key_closes_the_store_and_a_second_opening_makes_one_window()
    {
        var store = OpenStore();
        UpdatedStoreView.ShowStore(m_game.Root, TabbedStoreView.LEGACY_COIN_STORE_REFERENCE, null, null);
        Assert.Single(m_game.FindAll<UpdatedStoreView>());

        m_game.PressBack();
        m_game.WaitUntil(() => !store.Exists);
        Assert.Null(m_game.Root.storeWindows.m_ActiveStore);
    }

    [Fact]
    public void Without_the_main_store_setting_no_window_opens()
    {
        m_game.PutSetting(CasualStores.MainStoreSetting, "");
        m_game.ExpectError("No main store data found!");
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);

        Assert.Null(UpdatedStoreView.ShowStore(m_game.Root, TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE, null, null));
        Assert.Null(m_game.Root.storeWindows.m_ActiveStore);
    }

    private UpdatedStoreView OpenStore()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("CherryPlus");
        var store = m_game.WaitFor<UpdatedStoreView>();
        m_game.WaitUntil(() => store.ActivePanel.Items().Count > 0 && store.ActivePanel.Items()[0].Node.Active);
        m_game.Wait(0.5f);
        return store;
    }
}
