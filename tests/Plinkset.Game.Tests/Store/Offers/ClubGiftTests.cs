using Plinkset.Backend.Inbox;
using Plinkset.Game.Tests.Social.ClubEvents;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Offers;

public sealed class ClubGiftTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_paid_offer_sends_every_other_club_member_a_gift_and_tells_the_chat()
    {
        ClubEventShots.JoinComputerClub(m_game);
        m_game.OpenLobbyAtLevel(5);
        var club = m_game.Root.m_casualClubs.GetCurrentCasualClub()!;
        var others = club.GetMembers()
            .Select(member => member.userID!)
            .Where(id => id != m_game.Root.GetUserID())
            .ToList();
        Assert.NotEmpty(others);

        m_game.TapSaleIcon(m_game.Root.m_offerSets.Get("welcome_sale")!.GetHudIcon()!.m_reference);
        m_game.WaitFor<StandardOfferView>();
        m_game.TapNamed("Buy");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitFor<RewardScreenView>();
        m_game.Wait(2);

        var inbox = m_game.Backend.Service<InboxService>().Store;
        Assert.All(
            others,
            member =>
                Assert.Contains(
                    inbox.Of(member, withRead: true),
                    message => message.Message.Data.Contains("club_thank_you")
                )
        );
        Assert.DoesNotContain(
            inbox.Of(m_game.Root.GetUserID(), withRead: true),
            message => message.Message.Data.Contains("club_thank_you")
        );
        m_game.WaitUntil(() =>
            m_game
                .Root.m_casualClubs.GetCachedChatMessages()
                ?.Exists(message => message.data?.m_message == "A gift for everyone in the club!") == true
        );
    }
}
