/*
 * Checks that certain purchases by a club member put a gift into the inboxes of the other members
 * but not into the buyer's own. JoinClub comes first and returns the others' ids, Pay takes a
 * purchase through the store prompt to the reward screen, and AssertGiftReached then reads the
 * inboxes. These are read from the backend's own store, so no second player has to be running.
 */
using Plinkset.Backend.Inbox;
using Plinkset.Game.Store.Screens;
using Plinkset.Game.Tests.Social.ClubEvents;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class ClubGiftTests : IDisposable
{
    /// <summary>
    /// Searched for as a substring of a message's data, so the rest of the data does not matter.
    /// </summary>
    private const string Gift = "club_thank_you";
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_paid_offer_sends_every_other_club_member_a_gift_and_tells_the_chat()
    {
        var others = JoinClub();

        m_game.TapEventIcon(m_game.Root.m_offerSets.Get("welcome_sale")!.GetHudIcon()!.m_reference);
        m_game.WaitFor<StandardOfferView>();
        m_game.TapNamed("Buy");
        Pay();

        AssertGiftReached(others);
        // The cached chat may still be null or lack the line, and both count as not yet there.
        m_game.WaitUntil(() =>
            m_game
                .Root.m_casualClubs.GetCachedChatMessages()
                ?.Exists(message => message.data?.m_message == "A gift for everyone in the club!") == true
        );
    }

    [Fact]
    public void A_pack_from_a_store_tab_that_thanks_the_club_sends_the_gift_and_one_from_another_tab_does_not()
    {
        var others = JoinClub();
        m_game.TapNamed("CoinPlus");
        var store = m_game.WaitFor<UpdatedStoreView>();
        BuyFirstPack(store);
        // Leaves time for a gift to arrive; its absence right after the purchase would prove
        // nothing.
        m_game.Wait(2);
        Assert.DoesNotContain(Inbox(others[0]), message => message.Message.Data.Contains(Gift));

        m_game.TapNamed(TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE);
        BuyFirstPack(store);

        AssertGiftReached(others);
    }

    private void BuyFirstPack(UpdatedStoreView store)
    {
        // The panel may still be empty or its first item inactive, and a tap would then have
        // nothing to hit.
        m_game.WaitUntil(() => store.ActivePanel.Items().Count > 0 && store.ActivePanel.Items()[0].Node.Active);
        m_game.Wait(0.5f);
        m_game.Tap(store.ActivePanel.Items()[0].PurchaseButton);
        Pay();
        // Back closes the reward screen, which has to be gone before the next tap is meant for the
        // store.
        m_game.PressBack();
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);
    }

    private List<string> JoinClub()
    {
        ClubEventShots.JoinComputerClub(m_game);
        m_game.OpenLobbyAtLevel(5);
        var others = m_game
            .Root.m_casualClubs.GetCurrentClub()!
            .GetMembers()
            .Select(member => member.userID!)
            .Where(id => id != m_game.Root.GetUserID())
            .ToList();
        // Without another member, the check over all of them in AssertGiftReached would pass on an
        // empty list.
        Assert.NotEmpty(others);
        return others;
    }

    private void Pay()
    {
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();
        m_game.Wait(2);
    }

    /// <summary>
    /// Includes messages already read, so a gift still counts after it has been opened.
    /// </summary>
    private List<StoredMessage> Inbox(string member) =>
        [.. m_game.Backend.Service<InboxService>().Store.Of(member, withRead: true)];

    private void AssertGiftReached(List<string> others)
    {
        Assert.All(others, member => Assert.Contains(Inbox(member), message => message.Message.Data.Contains(Gift)));
        Assert.DoesNotContain(Inbox(m_game.Root.GetUserID()), message => message.Message.Data.Contains(Gift));
    }
}
