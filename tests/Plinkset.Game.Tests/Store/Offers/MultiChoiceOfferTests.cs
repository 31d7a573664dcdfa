/*
 * Checks the window that offers three packs of one sale side by side, of which the player buys
 * one. A tap on a panel opens the standard window for that pack, its Buy button opens the store
 * prompt, and the answer there settles the purchase. The three packs share one purchase count,
 * held by the set, so buying any of them uses up the whole sale. The last tests set up the window
 * or its text directly, without a purchase.
 */
using Plinkset.Game.Store.Offers.Screens;
using Plinkset.Game.Store.Screens;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class MultiChoiceOfferTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up afresh at each use; it needs a booted game, but no window has to be open.
    /// </summary>
    private DynamicOfferSet ChoiceSale => m_game.Root.m_offerSets.Get("choice_sale")!;

    [Fact]
    public void A_purchase_cancelled_in_the_store_brings_three_choices_back_in_the_lobby_and_one_is_bought()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapNamed("StoreButton");
        var store = m_game.WaitFor<UpdatedStoreView>();
        // The store fills its panel over time, so the first item has to exist and be active before
        // its button can be tapped.
        m_game.WaitUntil(() => store.ActivePanel.Items().Count > 0 && store.ActivePanel.Items()[0].Node.Active);
        m_game.Wait(1);
        m_game.Tap(store.ActivePanel.Items()[0].PurchaseButton);
        m_game.AnswerStore("Cancel");
        m_game.WaitForText("Transaction Cancelled");
        // The notice is already leaving, so it goes by itself rather than at the back key.
        m_game.Wait(3.5f);
        // Leaves the store. The choices appear only after that, back in the lobby, and not at the
        // moment of the cancel.
        m_game.PressBack();

        var window = m_game.WaitFor<MultiChoiceOfferView>();
        m_game.WaitForText("Pick Your Pack");
        Assert.Equal(
            ["1.99 XTS", "4.99 XTS", "9.99 XTS"],
            window.Panels.Select(panel => SaleButton.PriceText(panel.Sale!)).ToArray()
        );
        var (cherries, tickets) = (m_game.Cherries(), m_game.Holds("gacha_tickets"));

        // Index 2 is the pack at 9.99, the dearest of the three, which the ticket check below
        // depends on.
        m_game.Tap(window.Panels[2].Node.Find<PXUIButton>()!);
        m_game.WaitFor<StandardOfferView>();
        m_game.Wait(0.5f);
        m_game.TapNamed("Buy");
        m_game.AnswerStore();
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(1, ChoiceSale.GetPurchaseCount());
        Assert.True(m_game.Cherries() > cherries);
        // Only the largest choice adds tickets.
        Assert.Equal(tickets + 2, m_game.Holds("gacha_tickets"));
        m_game.WaitUntil(() => m_game.FindAll<MultiChoiceOfferView>().Count == 0);
    }

    [Fact]
    public void A_choice_counts_while_it_is_paid_for_so_the_windows_close_and_a_cancel_gives_it_back()
    {
        m_game.OpenLobbyAtLevel(5);
        // Opens the sale without a detour through the store, to run for 3600 seconds from now.
        ChoiceSale.ShowOffer(false, m_game.Root.GetTime() + 3600, "tso", null, LTOOpenMethod.SurfacePoint);
        var window = m_game.WaitFor<MultiChoiceOfferView>();
        m_game.Wait(1);
        m_game.Tap(window.Panels[0].Node.Find<PXUIButton>()!);
        m_game.WaitFor<StandardOfferView>();
        m_game.Wait(0.5f);

        m_game.TapNamed("Buy");
        m_game.WaitForText(LocalStore.Title);
        m_game.Wait(2);
        // Counted while the prompt is still unanswered. With a limit of one, the sale already
        // reads as bought up, and that closes its windows.
        Assert.Equal(1, ChoiceSale.GetPurchaseCount());
        // The choices end with the sale, wherever they were opened.
        Assert.False(window.Exists);
        Assert.Empty(m_game.FindAll<OfferView>());

        m_game.Tap("Cancel");
        m_game.WaitForText("Transaction Cancelled");
        // The cancel takes the count back from 1 to 0, which makes the sale visible and lets it
        // open again.
        Assert.Equal(0, ChoiceSale.GetPurchaseCount());
        Assert.True(ChoiceSale.IsVisible(m_game.Root.GetTime()));
        Assert.True(ChoiceSale.ShowExistingOffer(false, null, LTOOpenMethod.Click));
        m_game.WaitFor<MultiChoiceOfferView>();
    }

    [Fact]
    public void The_choices_take_the_first_offers_with_a_sale_and_a_set_short_of_panels_opens_nothing()
    {
        m_game.OpenLobbyAtLevel(5);
        var window = WindowController.InstantiateWindowController<MultiChoiceOfferView>(
            MultiChoiceOfferView.PrefabPath
        )!;
        // Setup alone decides whether the window is valid, so it is never shown, and its node is
        // destroyed by hand.
        window.Setup(ChoiceSale, null, LTOOpenMethod.Click);
        Assert.True(window.IsValid());
        window.Node.Destroy();

        var welcome = m_game.Root.m_offerSets.Get("welcome_sale")!;
        window = WindowController.InstantiateWindowController<MultiChoiceOfferView>(MultiChoiceOfferView.PrefabPath)!;
        // The welcome set has too few offers on sale to fill the panels, so the window reports
        // itself as invalid.
        window.Setup(welcome, null, LTOOpenMethod.Click);
        Assert.False(window.IsValid());
        window.Node.Destroy();
    }

    /// <summary>
    /// A quantity above one is written with a thousands separator before the name, while a quantity
    /// of 1 is left out. The flag adds the trailing words for further items in the pack.
    /// </summary>
    [Theory]
    [InlineData("cash", 1500, false, "1,500 Coins")]
    [InlineData("cash", 1500, true, "1,500 Coins Plus...")]
    [InlineData("gacha_tickets", 1, false, "Ticket")]
    public void A_choice_names_its_main_item_with_its_quantity(string item, int quantity, bool more, string text)
    {
        m_game.OpenLobbyAtLevel(5);
        var line = new PurchaseItem(m_game.Root.m_items.Get(item), quantity, false, 1, false);
        Assert.Equal(text, MultiChoiceSalesView.PrimaryText(line, more));
    }
}
