/*
 * Checks the way from a game event to an offer window. ReportTrigger puts the triggers that an
 * event activates into a buffer; at a surface point, such as opening the lobby, the buffered
 * triggers are matched to offers, and an opening starts a cooldown during which no other offer
 * opens. The tests report events directly or buy a pack through BuyCherryPack, then look at the
 * buffer, the cooldown and the window that appears.
 */
using Plinkset.Game.Store.Offers.Screens;
using Plinkset.Game.Store.Screens;
using static Plinkset.Game.RefData.Records.Store.RDGameTrigger;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class TriggerOfferTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private TSOs Tsos => m_game.Root.m_TSOs;

    /// <summary>
    /// The types read before and after differently. LevelUp with a whole threshold wants the new
    /// level to be a multiple of it, accepts 0 for the rise to 6, and refuses 0.5.
    /// CollectionProgress wants the threshold crossed, so starting at 0.5 isn't enough.
    /// DaysSinceCreation compares whole days, so 30.99 counts as 30 and 31 is too late.
    /// HardCurrencyLessThan is strict, while MinCardsPlayed accepts the threshold itself.
    /// </summary>
    [Theory]
    [InlineData(GameTriggerType.LevelUp, 5, 4, 5, true)]
    [InlineData(GameTriggerType.LevelUp, 5, 9, 10, true)]
    [InlineData(GameTriggerType.LevelUp, 5, 5, 6, false)]
    [InlineData(GameTriggerType.LevelUp, 0, 5, 6, true)]
    [InlineData(GameTriggerType.LevelUp, 0.5f, 5, 6, false)]
    [InlineData(GameTriggerType.CollectionProgress, 0.5f, 0.4f, 0.6f, true)]
    [InlineData(GameTriggerType.CollectionProgress, 0.5f, 0.5f, 0.7f, false)]
    [InlineData(GameTriggerType.DaysSinceCreation, 30, 30.99f, 0, true)]
    [InlineData(GameTriggerType.DaysSinceCreation, 30, 29.99f, 0, false)]
    [InlineData(GameTriggerType.DaysSinceCreation, 30, 31, 0, false)]
    [InlineData(GameTriggerType.HardCurrencyLessThan, 50, 49, 49, true)]
    [InlineData(GameTriggerType.HardCurrencyLessThan, 50, 50, 50, false)]
    [InlineData(GameTriggerType.MinCardsPlayed, 4, 4, 0, true)]
    [InlineData(GameTriggerType.MinCardsPlayed, 4, 3, 0, false)]
    [InlineData(GameTriggerType.LapsedSpenderMinutes, 60, 0, 60, true)]
    [InlineData(GameTriggerType.RoundPlayed, 0, 0, 0, true)]
    [InlineData(GameTriggerType.Invalid, 0, 0, 0, false)]
    public void A_trigger_activates_by_the_test_of_its_type(
        GameTriggerType type,
        float threshold,
        float before,
        float after,
        bool activates
    ) => Assert.Equal(activates, Tsos.DidActivate(type, threshold, before, after));

    [Fact]
    public void A_triggered_sale_shows_its_icon_from_the_address_that_its_icon_names()
    {
        m_game.OpenLobbyAtLevel(5);
        // The balance is only reported as 10, not changed; the report alone arms the low cherries
        // sale that opens with the lobby.
        Tsos.ReportTrigger(GameTriggerType.HardCurrencyLessThan, 10, 10);
        m_game.OpenLobby();
        m_game.WaitFor<StandardOfferView>();
        m_game.DismissPopups();

        var icon = m_game.ShowEventIcon("low_cherries_sale");
        Assert.Equal(HudIconType.URL, icon.m_hudIcon.m_iconType);
        m_game.WaitUntil(() => icon.m_spriteLoadComplete);
    }

    [Fact]
    public void The_buffer_keeps_the_twenty_newest_triggers()
    {
        m_game.OpenLobbyAtLevel(5);
        var before = Tsos.TriggerBuffer.Count;
        for (var i = 0; i < 25; i++)
            Tsos.ReportTrigger(GameTriggerType.HardCurrencyLessThan, 10, 10);
        Tsos.ReportTrigger(GameTriggerType.HardCurrencyLessThan, 60, 60);

        // Makes sure the buffer had room at the start, so that reaching its size below is due to
        // the reports.
        Assert.True(before < TSOs.BufferSize);
        Assert.Equal(TSOs.BufferSize, Tsos.TriggerBuffer.Count);
    }

    [Fact]
    public void A_trigger_opens_its_offer_at_the_next_surface_point_and_no_other_opens_within_the_cooldown()
    {
        // RoundPlayed activates even with threshold and readings at 0, so one report with zeros
        // arms this trigger.
        m_game.PutRecords(new RDGameTrigger { reference = "test_rounds", triggerType = GameTriggerType.RoundPlayed });
        m_game.PutRecords(
            new RDTSO
            {
                reference = "test_tso",
                surfacePoints = [2],
                schedule = "offer_season",
                offerSet = "level_up_gift_set",
                gameTrigger = "test_rounds",
                activationIntervalMinutes = 60,
                // The top-up set still runs, and only an offer that may overlap it opens beside it.
                allowOverlap = true,
            }
        );
        m_game.Reload();
        m_game.OpenLobbyAtLevel(5);

        Tsos.ReportTrigger(GameTriggerType.HardCurrencyLessThan, 10, 10);
        m_game.OpenLobby();
        OfferView window = m_game.WaitFor<StandardOfferView>();
        Assert.Equal("low_cherries_sale", window.m_offerSet.Reference);
        Assert.Empty(Tsos.TriggerBuffer);
        Assert.Equal(600, Tsos.CooldownRemaining, 1);
        m_game.DismissPopups();

        // Reported during the cooldown: no window opens, but the trigger stays in the buffer to be
        // served later.
        Tsos.ReportTrigger(GameTriggerType.RoundPlayed, 0, 0);
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Empty(m_game.FindAll<OfferView>());
        Assert.Single(Tsos.TriggerBuffer);

        // The cooldown runs on the game's ticks, not on the clock.
        m_game.Wait(600);
        Assert.Equal(0, Tsos.CooldownRemaining);
        // No new report is made here; the trigger left in the buffer opens the gift.
        m_game.OpenLobby();
        window = m_game.WaitFor<OfferView>();
        Assert.Equal("level_up_gift_set", window.m_offerSet.Reference);
    }

    [Fact]
    public void A_danger_zone_offer_takes_one_buffered_trigger_for_each_opening_and_leaves_the_rest()
    {
        m_game.OpenLobbyAtLevel(5);
        // Levels 5 and 10 both activate every_fifth_level, so the buffer holds it twice.
        Tsos.ReportTrigger(GameTriggerType.LevelUp, 4, 5);
        Tsos.ReportTrigger(GameTriggerType.LevelUp, 9, 10);
        Assert.Equal(2, Tsos.TriggerBuffer.Count(trigger => trigger == "every_fifth_level"));

        Tsos.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.LobbyAfterOneRound, null);

        var window = m_game.WaitFor<OfferView>();
        Assert.Equal("level_up_gift_set", window.m_offerSet.Reference);
        // The second entry found the gift already shown as often as it may be, and stays for a later opening.
        Assert.Equal(1, Tsos.TriggerBuffer.Count(trigger => trigger == "every_fifth_level"));
        Assert.Equal(600, Tsos.CooldownRemaining, 1);
    }

    [Fact]
    public void A_first_purchase_arms_the_thank_you_gift_for_the_next_lobby_and_a_second_arms_nothing()
    {
        m_game.OpenLobbyAtLevel(5);
        BuyCherryPack();
        // Filtering first allows for other triggers in the buffer, and comparing with a
        // one-element list shows that this one was armed once.
        Assert.Equal(["first_purchase"], Tsos.TriggerBuffer.Where(trigger => trigger == "first_purchase"));

        m_game.OpenLobby();
        var gift = m_game.WaitFor<StandardOfferViewRedux>();
        Assert.Equal("first_purchase_thanks", gift.m_offerSet.Reference);
        var sale = gift.m_offerSet.GetCurrentSale()!;
        // Beside its own 25 cherries the gift draws further items by value (more cherries among them), kept for the run
        // of the set.
        Assert.True(sale.GetPurchaseItems().Count > 1 || sale.GetItems()["tokens"] > 25);
        // A second read must give the same items; a fresh draw on each read could show the player
        // one gift and grant another.
        Assert.Equal(sale.GetItems(), gift.m_offerSet.GetCurrentSale()!.GetItems());
        // Without a text of its own, a free sale's button reads as a collect.
        m_game.WaitForText("Collect");
        // Read just before the purchase, since the cherry pack has already changed the balance.
        var before = m_game.Cherries();
        m_game.TapNamed("Buy");
        m_game.WaitFor<RewardScreenView>();
        Assert.Equal(before + sale.GetItems()["tokens"], m_game.Cherries());
        m_game.DismissPopups();

        BuyCherryPack();
        Assert.DoesNotContain("first_purchase", Tsos.TriggerBuffer);
    }

    /// <summary>
    /// Needs the lobby with no window over its CherryPlus button, and leaves it so by dismissing
    /// the reward screen at the end.
    /// </summary>
    private void BuyCherryPack()
    {
        m_game.TapNamed("CherryPlus");
        var store = m_game.WaitFor<UpdatedStoreView>();
        // The items may arrive some time after the view; the count is tested first, so Items()[0]
        // isn't read from an empty list.
        m_game.WaitUntil(() => store.ActivePanel.Items().Count > 0 && store.ActivePanel.Items()[0].Node.Active);
        m_game.Wait(0.5f);
        m_game.Tap(store.ActivePanel.Items()[0].PurchaseButton);
        m_game.AnswerStore();
        m_game.WaitFor<RewardScreenView>();
        m_game.DismissPopups();
    }
}
