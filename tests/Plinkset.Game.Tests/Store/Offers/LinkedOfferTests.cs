/*
 * Checks the sale that a blast event links to through its offerSetlinkData: it starts with the
 * event, names it as its source, ends with it, wears its background and can be bought repeatedly.
 * Each test opens the lobby at level 6, which is enough to start the sale, and then looks at
 * toy_rescue_sale or its sales record. The record is what ties the two together, as it holds the
 * source, the expiry and the number of showings.
 */
using Plinkset.Game.Store.Offers.Screens;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class LinkedOfferTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_running_event_brings_its_own_sale_to_the_lobby_once_for_as_long_as_it_runs()
    {
        // The quiet lobby that the driver arrives at closes what the first visit opened.
        m_game.OpenLobbyAtLevel(6);
        var blast = m_game.Root.m_blastEvents.GetActiveGameEvents().Single();
        var record = m_game.Root.m_salesRecords.GetExistingSalesRecord(m_game.Root.m_offerSets.Get("toy_rescue_sale")!);
        Assert.NotNull(record);
        Assert.Equal(blast.GetUniqueEventReference(), record.GetTriggerSource());
        // The record runs out with the event and not after a time of its own.
        Assert.Equal(blast.End(), record.GetRecordExpiry());
        // The one view was spent during OpenLobbyAtLevel, which is why the next visit must show no
        // window.
        Assert.Equal(1, record.GetPopupViewCount());

        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Empty(m_game.FindAll<StandardOfferView>());
    }

    [Fact]
    public void An_events_sale_runs_in_the_window_that_the_event_gives_it_and_not_without_one()
    {
        m_game.EditRecords<RDBlastEventData>(records => records.ForEach(record => record.offerSetlinkData = []));
        m_game.Restart();

        m_game.OpenLobbyAtLevel(6);
        // The event still runs, so the missing record comes from the emptied link list and not
        // from a missing event.
        Assert.NotEmpty(m_game.Root.m_blastEvents.GetActiveGameEvents());
        Assert.Null(m_game.Root.m_salesRecords.GetExistingSalesRecord(m_game.Root.m_offerSets.Get("toy_rescue_sale")!));
    }

    [Fact]
    public void The_events_sale_wears_the_events_background_and_ends_on_a_bonus_tile()
    {
        m_game.OpenLobbyAtLevel(6);
        var sale = m_game.Root.m_offerSets.Get("toy_rescue_sale")!;
        // The automatic showing is already over, so the sale is opened as if the player had
        // clicked it.
        Assert.True(sale.ShowExistingOffer(false, null, LTOOpenMethod.Click));

        m_game.WaitFor<StandardOfferView>();
        m_game.WaitForText("Get Bonus Items!");
        Assert.True(sale.IsUsingEventBackground());
        Assert.Equal(
            m_game.Root.m_blastEvents.GetActiveGameEvents().Single().GetBackgroundImage(),
            sale.GetBackgroundPath()
        );
    }

    [Fact]
    public void The_events_kit_sells_again_and_again_while_the_event_runs()
    {
        m_game.OpenLobbyAtLevel(6);
        var sale = m_game.Root.m_offerSets.Get("toy_rescue_sale")!;
        // The second round is the real test: a sale limited to one purchase would refuse to open
        // again. Popups are dismissed in each round so that the next window opens on a clear
        // screen.
        for (var purchase = 1; purchase <= 2; purchase++)
        {
            Assert.True(sale.ShowExistingOffer(false, null, LTOOpenMethod.Click));
            m_game.WaitFor<StandardOfferView>();
            m_game.TapNamed("Buy");
            m_game.WaitForText("Get");
            m_game.Tap("Get");
            m_game.WaitFor<RewardScreenView>();
            m_game.DismissPopups();
            Assert.Equal(purchase, sale.GetPurchaseCount());
        }
        Assert.True(sale.IsVisible(m_game.Root.GetTime()));
    }
}
