/*
 * Plays the home design event's ingredient trading through its screens: asking friends for a
 * piece, answering an ask, the asker's photo and the limit of five asks a day. xUnit makes a new
 * instance for each test, so the driver booted in the field starts afresh and Dispose ends it.
 * Each test reaches the trading screen through OpenTrading, then compares what is shown with what
 * the event holds. Skip moves the game's clock where an answer or an expiry needs time to pass.
 */
using Plinkset.Game.Tests.Events.LockboxLetters;

namespace Plinkset.Game.Tests.Events.HomeDesign;

public sealed class HomeDesignTradingTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private HomeDesignEvent Street => m_game.MapleLane();

    private int Held(RDHomeDesignData.IngredientID id) => Street.GetIngredientQuantity(id);

    /// <summary>
    /// Call it before an ask is sent, because it waits for the counter to stand at 0/5. The wait
    /// for at least one friend comes first, since the trades need somebody to deal with.
    /// </summary>
    private void OpenTrading()
    {
        m_game.OpenHomeDesign();
        var friends = m_game.Root.m_friendsController;
        m_game.WaitUntil(() => friends.GetFriends().Count > 0);
        m_game.TapNamed("Room1");
        m_game.TapNamed("Slot1");
        m_game.TapNamed("Trade");
        m_game.WaitForText("0/5 Requests Used");
        // The inbox's answer rebuilds the list.
        m_game.Wait(1);
    }

    [Fact]
    public void An_ingredient_asked_of_friends_comes_from_one_computer_player_and_is_collected_once()
    {
        OpenTrading();
        m_game.TapNamed("RequestWood");
        m_game.WaitForText("Request Sent");
        m_game.TapNamed("TradingOk");
        m_game.WaitForText("1/5 Requests Used");
        // Single also proves that one tap made exactly one message, which can't be accepted until
        // a friend has answered it.
        Assert.False(Street.GetIngredientSendMessages().Single().CanAccept());

        m_game.Skip(TimeSpan.FromMinutes(15));
        m_game.TapNamed("Back");
        m_game.TapNamed("Trade");
        m_game.Wait(1);
        m_game.Tap("Pending");
        m_game.WaitForText("sent from");
        Assert.True(m_game.Shows("computer player"));
        // Read after the answer has arrived but before it is collected, so the gain can be pinned
        // to exactly one piece.
        var wood = Held(RDHomeDesignData.IngredientID.Ingredient0);

        m_game.TapNamed("CollectWood");
        m_game.WaitUntil(() => Held(RDHomeDesignData.IngredientID.Ingredient0) == wood + 1);
        m_game.WaitForText("No asks are open");

        // A second look at the inbox must not pay the same answer again: the stock stays at wood +
        // 1. Collecting doesn't hand back the used ask either, so 5 - 1 = 4 slots remain.
        m_game.Root.m_casualInbox.QueryInbox(null);
        m_game.Wait(2);
        Assert.Equal(wood + 1, Held(RDHomeDesignData.IngredientID.Ingredient0));
        Assert.Empty(Street.GetIngredientSendMessages());
        Assert.Equal(4, Street.GetRemainingRequestSlots());
    }

    [Fact]
    public void A_computer_players_ask_is_answered_with_one_piece_of_the_players_stock()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Skip(TimeSpan.FromHours(26));
        OpenTrading();
        m_game.Tap("Friends' Asks");
        m_game.WaitForText("Requested by");
        var ask = Street.GetIngredientRequestMessages()[0];
        var id = (RDHomeDesignData.IngredientID)ask.GetRequestIngredientID();
        // None of the ingredient is held yet, so this send is refused with a message and the ask
        // stays open.
        m_game.TapNamed("Send" + Street.GetIngredient(id)!.Name);
        m_game.WaitForText("You are missing the required ingredient");
        m_game.TapNamed("TradingOk");

        // The stock is changed on the event itself, not through the screen, so the tab is left and
        // entered again before sending. Of the 2 pieces one goes out, which leaves 1.
        Street.AddIngredientToInventory((int)id, 2);
        m_game.Tap("Pending");
        m_game.Tap("Friends' Asks");
        var count = Street.GetIngredientRequestMessages().Count;
        m_game.TapNamed("Send" + Street.GetIngredient(id)!.Name);
        m_game.WaitUntil(() => Held(id) == 1);
        m_game.WaitUntil(() => Street.GetIngredientRequestMessages().Count == count - 1);
    }

    [Fact]
    public void A_friend_known_on_the_social_network_shows_their_photo_on_their_ask()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.LinkSocialNetwork();
        m_game.Skip(TimeSpan.FromHours(26));
        OpenTrading();
        var asker = Street.GetIngredientRequestMessages()[0].GetSenderID();
        // The id is set before the asks tab is opened, so the rows are built for a friend who
        // already has one.
        m_game.Root.m_friendsController.GetFriends().Single(friend => friend.m_userId == asker).m_facebookId = "4711";
        Sprite? photo = null;
        m_game.Root.m_facebook.QueryFacebookImage("4711", (_, sprite) => photo = sprite);
        Assert.NotNull(photo);

        m_game.Tap("Friends' Asks");
        m_game.WaitForText("Requested by");

        var items = m_game.FindAll<HomeDesignTradingUserRequest>();
        Assert.Contains(items, item => item.SenderPicture == photo);
        // At least one other row must show a different picture, or a photo put on every row would
        // pass too.
        Assert.Contains(items, item => item.SenderPicture != photo);
    }

    [Fact]
    public void Five_asks_use_up_the_day_and_an_ask_left_unanswered_runs_out_on_screen()
    {
        OpenTrading();
        // The loop follows the constant while the texts spell out 5, so a changed limit fails here
        // and has to be changed in both places.
        for (var ask = 1; ask <= HomeDesignEvent.MAX_REQUEST_SLOTS; ask++)
        {
            m_game.TapNamed("RequestWood");
            m_game.WaitForText("Request Sent");
            m_game.TapNamed("TradingOk");
        }
        m_game.WaitForText("5/5 No More Requests");
        Assert.True(m_game.Shows("More requests available in"));
        Assert.True(m_game.Shows("Unavailable"));

        m_game.Tap("Pending");
        m_game.WaitForText("Expires in");
        // Five seconds past the full day, so the ask is over its limit and not just on it. The
        // same skip brings the counter back to 0/5.
        m_game.Skip(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(5));
        m_game.WaitForText("Expired");
        Assert.False(m_game.Shows("Expires in"));

        m_game.Tap("Ask Friends");
        m_game.WaitForText("0/5 Requests Used");
    }
}
