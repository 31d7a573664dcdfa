/*
 * Plays the lockbox letter exchange from end to end: asking friends for a letter, sending a spare
 * through the picker, answering a computer friend's ask from the inbox, and turning a received
 * message into a reward. The tests act through the windows or call the model directly, then check
 * stock and cooldowns on the Lockbox. Set-up order matters: the lobby is reached at level 6,
 * friends are loaded, the help prompt is marked as viewed, and only then is the lockbox opened.
 * The second class holds no assertions; its methods bring a game to a given screen, and later
 * scenes build on earlier ones.
 */
using Plinkset.Game.Social.Inbox.Screens;

namespace Plinkset.Game.Tests.Events.LockboxLetters;

public sealed class LockboxLetterGiftTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no stock, cooldown or inbox
    /// content carries over from one case to the next.
    /// </summary>
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up again at each use, and read only once the game has started and reached the lobby.
    /// </summary>
    private Lockbox Box => m_game.SpellBingo();

    /// <summary>
    /// The index counts from zero while the item names count from one, so Letter(2) goes with
    /// GENERIC_LETTER_3. A missing index shows up as a null reference in the calling test.
    /// </summary>
    private Lockbox.Letter Letter(int index) => Box.GetLetterAtIndex(index)!;

    private void OpenWithFriends()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        m_game.WaitUntil(() => m_game.Root.m_friendsController.GetFriends().Count > 0);
        // Must come before OpenLockbox, so that the scene finds the prompt already viewed and the
        // letter row can be tapped.
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        m_game.OpenLockbox();
        m_game.Wait(1.5f);
    }

    /// <summary>
    /// Matches on the index in the letter's own data and not on the position in the row, so the
    /// order on screen does not matter. Single throws if no row, or more than one, has that index.
    /// </summary>
    private LockBoxLetter RowLetter(int index) =>
        m_game.Find<LockBoxView>()!.LetterRow.Letters.Single(letter => letter.GetLetterData().Index == index);

    /// <summary>
    /// The query answers through a callback, so the game is run until the callback sets the flag.
    /// Reading the unread messages sooner could miss a letter that has only just arrived.
    /// </summary>
    private List<LockboxLetterSendMessage> Received()
    {
        var inbox = m_game.Root.m_casualInbox;
        var done = false;
        inbox.QueryInbox(_ => done = true);
        m_game.WaitUntil(() => done);
        return inbox.GetUnreadMessages<LockboxLetterSendMessage>();
    }

    [Fact]
    public void A_letter_asked_of_friends_comes_from_one_computer_player_and_is_collected_once()
    {
        OpenWithFriends();
        Assert.Equal("Request", RowLetter(2).ButtonText);

        m_game.Tap(RowLetter(2).ActionButton);
        m_game.WaitForText("Letter has been requested.");
        m_game.Tap("Ok");
        // The cooldown is in seconds. The bound lies 400 below a full day of 86,400, which leaves
        // room for the game time that the taps and waits use up.
        Assert.True(Box.GetRequestCooldownRemaining() > 86000);

        // A second ask within the cooldown shows the time left and posts nothing.
        m_game.Wait(0.5f);
        m_game.Tap(RowLetter(2).ActionButton);
        m_game.WaitFor<LockBoxRequestWindowController>();
        m_game.PressBack();

        // Gives a computer player time to answer. Exactly one message must come of it, which also
        // shows that the second tap on the button sent no request.
        m_game.Skip(TimeSpan.FromMinutes(15));
        var sent = Assert.Single(Received());
        Assert.Equal(Lockboxes.GENERIC_LETTER_3, sent.item);
        Assert.True(sent.IsFromSimulatedPlayer());

        m_game.OpenLobby();
        m_game.DismissPopups();
        Social.InboxShots.OpenInbox(m_game);
        m_game.Tap("Messages");
        m_game.WaitForText("Your friend sent you a letter");
        m_game.Tap("Open");
        m_game.Tap("Accept");
        // The letter is credited some time after the tap, so the count is awaited. It started at
        // zero, as nothing was given in this test.
        m_game.WaitUntil(() => Letter(2).GetQuantity() == 1);

        // A second look at the inbox finds nothing more to collect.
        Assert.Empty(Received());
        // Leaves time for a late second credit to land, which would raise the count to 2.
        m_game.Wait(1);
        Assert.Equal(1, Letter(2).GetQuantity());
    }

    [Fact]
    public void A_spare_letter_sent_through_the_picker_leaves_the_stock_and_that_friend_waits_a_day()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        // Stock is given before the lockbox opens. Three copies leave spares, so row 0 offers
        // Send; a single copy is no spare, so row 1 still offers Request.
        m_game.Give(Letter(0).Reference, 3);
        m_game.Give(Letter(1).Reference, 1);
        OpenAgain();
        Assert.Equal("Send", RowLetter(0).ButtonText);
        Assert.Equal("Request", RowLetter(1).ButtonText);
        var friends = m_game.Root.m_friendsController.GetFriends().Count;

        m_game.Tap(RowLetter(0).ActionButton);
        var picker = m_game.Find<LetterSendView>()!;
        // The picker fills over time. Waiting for the full count shows that nobody is left out at
        // first, and makes the later count of one fewer meaningful.
        m_game.WaitUntil(() => picker.ActiveItems.Count() == friends);
        Assert.False(picker.SendInteractable);
        var items = picker.ActiveItems.ToList();
        m_game.Tap(items[0]);
        Assert.True(items[0].IsSelected);
        // One friend at a time: a second pick changes nothing.
        m_game.Tap(items[1]);
        Assert.False(items[1].IsSelected);
        // Read now, because the picker fills its items again when it next opens and this item may
        // then stand for another friend.
        var chosen = items[0].Friend!.m_userId;

        m_game.TapNamed("Send");
        m_game.WaitForText("Letter has been sent!");
        Assert.Equal(2, Letter(0).GetQuantity());
        Assert.True(Box.GetSendCooldownRemaining(chosen) > 86000);
        // Two copies remain, so a spare is still there and the refusal can only come from this
        // friend's cooldown.
        Assert.False(Box.CanSendLetter(chosen, Letter(0)));
        m_game.Tap("Ok");

        m_game.Wait(0.5f);
        m_game.Tap(RowLetter(0).ActionButton);
        // The same picker view is filled again, now without the friend who is waiting out the
        // cooldown.
        m_game.WaitUntil(() => picker.ActiveItems.Count() == friends - 1);
        Assert.DoesNotContain(picker.ActiveItems, item => item.Friend!.m_userId == chosen);

        // Repeats the last steps of OpenWithFriends without Start and the lobby, because the
        // letters have to be given between reaching the lobby and opening the lockbox.
        void OpenAgain()
        {
            m_game.WaitUntil(() => m_game.Root.m_friendsController.GetFriends().Count > 0);
            Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
            m_game.OpenLockbox();
            m_game.Wait(1.5f);
        }
    }

    [Fact]
    public void A_computer_friends_ask_is_answered_from_the_inbox_with_a_spare_of_the_same_letter()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        // Two of each letter means one to keep and one to spare, so whichever letter is asked for
        // can be given. With five letters that makes ten in all.
        foreach (var held in Box.GetLetters())
            m_game.Give(held.Reference, 2);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        // Lets more than a day go by, in which computer friends send their asks.
        m_game.Skip(TimeSpan.FromHours(26));
        m_game.OpenLobby();
        m_game.DismissPopups();
        Social.InboxShots.OpenInbox(m_game);
        m_game.Tap("Messages");
        m_game.WaitForText("Help Me Complete My Set");
        var asks = m_game.Root.m_casualInbox.GetUnreadMessages<LockboxLetterRequestMessage>();
        Assert.All(asks, ask => Assert.True(ask.CanReply()));

        m_game.Tap("Open");
        // The window shows the letter asked for, without a count.
        var window = m_game.WaitFor<LockboxLetterRequestInboxMailWindowView>().Node;
        m_game.Wait(0.5f);
        var letterImage = m_game.Root.m_items.Get(asks[0].itemRef).SmallImage;
        Assert.Contains(window.FindAll<Image>(), image => image.Sprite?.Name == letterImage);
        Assert.DoesNotContain(window.FindAll<Label>(), label => label.Text == "1");
        m_game.Tap("Reply");
        // The replier gives one of the asked letter, never its last copy, and may not give that friend another.
        m_game.WaitUntil(() => Box.GetLetters().Sum(held => held.GetQuantity()) == 9);
        // Ten letters less the one given leaves 9, so exactly one letter has dropped from 2 to 1,
        // and that is the one sent.
        var given = Box.GetLetters().Single(held => held.GetQuantity() == 1);
        // Letter and sender are tested on the same ask, so a cooldown started for a different
        // friend would not pass.
        Assert.Contains(
            asks,
            ask => ask.itemRef == given.GenericReference && Box.GetSendCooldownRemaining(ask.from) > 0
        );
    }

    /// <summary>
    /// Both page lists begin with the page already shown, which the loops skip. With 23 friends the
    /// pages hold 10, 10 and 3; going right from page 2 wraps to 0, and going left from 0 wraps to
    /// 2. A page splits into two rows: 5 and 5 when full, 5 and 4 for nine friends, 1 and 2 for
    /// three.
    /// </summary>
    [Theory]
    [InlineData(23, new[] { 0, 1, 2, 0 }, new[] { 0, 2 }, 5, 5)]
    [InlineData(3, new[] { 0 }, new[] { 0 }, 1, 2)]
    [InlineData(9, new[] { 0 }, new[] { 0 }, 5, 4)]
    public void The_picker_pages_through_friends_ten_at_a_time_and_wraps_round(
        int count,
        int[] rightPages,
        int[] leftPages,
        int firstRow,
        int secondRow
    )
    {
        OpenWithFriends();
        var view = m_game.Find<LockBoxView>()!;
        var picker = view.SendView;
        // Made by hand and passed straight to Setup, so the count does not depend on the friends
        // that the game loads.
        List<Friend> friends =
        [
            .. Enumerable
                .Range(0, count)
                .Select(n => new Friend($"user{n}", null, true, false, false) { m_displayName = $"Pal {n}" }),
        ];
        picker.Setup(view, friends, Letter(0));
        picker.Node.Active = true;
        picker.Show();
        m_game.WaitUntil(() => picker.ActiveItems.Any());
        // The arrows come in after the friends.
        m_game.Wait(1);
        Assert.Equal((firstRow, secondRow), (picker.ItemsInRow(0), picker.ItemsInRow(1)));
        Assert.Equal(count > 10, picker.ArrowsInteractable);

        foreach (var page in rightPages.Skip(1))
        {
            picker.OnRightNavigationArrowClick();
            m_game.Wait(1);
            Assert.Equal(page, picker.CurrentPage);
        }
        foreach (var page in leftPages.Skip(1))
        {
            picker.OnLeftNavigationArrowClick();
            m_game.Wait(1);
            Assert.Equal(page, picker.CurrentPage);
        }
        // The left step ended on page 2, which holds what is left after two full pages: 23 - 20 =
        // 3.
        if (count == 23)
            Assert.Equal(3, picker.ActiveItems.Count());
    }

    /// <summary>
    /// The quantity only has to be above zero: 40 grants one letter just as 1 does, and 0 grants
    /// nothing. Coins, a key and a sixth letter, which the set of five does not have, are refused
    /// by name, and a refusal is a null group and not an empty one.
    /// </summary>
    [Theory]
    [InlineData("generic_lockbox_letter_4", 1, "generic_lockbox_letter_4")]
    [InlineData("generic_lockbox_letter_4", 40, "generic_lockbox_letter_4")]
    [InlineData("coins", 5000, null)]
    [InlineData("lockbox_key", 1, null)]
    [InlineData("generic_lockbox_letter_6", 1, null)]
    [InlineData("generic_lockbox_letter_2", 0, null)]
    [InlineData("", 1, null)]
    public void A_received_letter_grants_one_generic_letter_whatever_the_sender_wrote(
        string item,
        int qty,
        string? granted
    )
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        var message = new LockboxLetterSendMessage
        {
            data = new LockboxLetterSendMessageData
            {
                item = item,
                qty = qty,
                src = "Lockbox",
            },
        };

        var rewards = message.GetRewards();

        if (granted is null)
            Assert.Null(rewards);
        else
        {
            var reward = Assert.Single(rewards!.Rewards);
            Assert.Equal((granted, 1), (reward.ItemName, reward.QuantityMin));
        }
    }

    [Fact]
    public void The_last_copy_of_a_letter_is_never_sent_and_asks_wait_out_their_cooldown()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        m_game.WaitUntil(() => m_game.Root.m_friendsController.GetFriends().Count > 0);
        var friend = m_game.Root.m_friendsController.GetFriends()[0].m_userId!;
        m_game.Give(Letter(0).Reference, 1);
        bool? result = null;

        Box.SendLetter(Letter(0), friend, ok => result = ok);
        // Assert.False also fails on null, so this proves that the refusal reached the callback
        // before SendLetter returned.
        Assert.False(result);
        Assert.Equal(1, Letter(0).GetQuantity());

        // Cleared so that the wait below sees the answer to the request and not the earlier
        // refusal.
        result = null;
        Box.SendRequest(Letter(0), ok => result = ok);
        m_game.WaitUntil(() => result is not null);
        Assert.True(result);
        result = null;
        // Asks for a different letter and is still refused, at once: the request cooldown covers
        // the whole lockbox and not one letter.
        Box.SendRequest(Letter(1), ok => result = ok);
        Assert.False(result);
    }
}

public static class LockboxLetterShots
{
    /// <summary>
    /// Does not call Start, so the game handed in must already be running. Three copies of one
    /// letter and one of another put rows with and without a spare side by side.
    /// </summary>
    private static void OpenWithSpares(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        var box = game.SpellBingo();
        game.Give(box.GetLetterAtIndex(0)!.Reference, 3);
        game.Give(box.GetLetterAtIndex(3)!.Reference, 1);
        game.WaitUntil(() => game.Root.m_friendsController.GetFriends().Count > 0);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        game.OpenLockbox();
        game.Wait(1.5f);
    }

    private static void TapLetter(GameDriver game, int index) =>
        game.Tap(
            game.Find<LockBoxView>()!
                .LetterRow.Letters.Single(letter => letter.GetLetterData().Index == index)
                .ActionButton
        );

    [Shot("lockbox-letter-row")]
    public static void Row(GameDriver game) => OpenWithSpares(game);

    [Shot("lockbox-letter-picker")]
    public static void Picker(GameDriver game)
    {
        OpenWithSpares(game);
        TapLetter(game, 0);
        game.Wait(1);
        game.Tap(game.Find<LetterSendView>()!.ActiveItems.First());
        game.Wait(0.5f);
    }

    [Shot("lockbox-letter-requested")]
    public static void Requested(GameDriver game)
    {
        OpenWithSpares(game);
        TapLetter(game, 1);
        game.Wait(1);
    }

    /// <summary>
    /// Carries on from the window that Requested leaves open. It has to be closed first, so that
    /// the second tap reaches the row and brings up the cooldown.
    /// </summary>
    [Shot("lockbox-letter-cooldown")]
    public static void Cooldown(GameDriver game)
    {
        Requested(game);
        game.Tap("Ok");
        game.Wait(0.5f);
        TapLetter(game, 1);
        game.Wait(1);
    }

    /// <summary>
    /// Asks through the model and not the row, as the lockbox scene is not needed here. The answer
    /// is awaited before time is skipped, so that the fifteen minutes run from a request that has
    /// been made.
    /// </summary>
    [Shot("lockbox-letter-inbox")]
    public static void Inbox(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.WaitUntil(() => game.Root.m_friendsController.GetFriends().Count > 0);
        var box = game.SpellBingo();
        bool? asked = null;
        box.SendRequest(box.GetLetterAtIndex(1)!, ok => asked = ok);
        game.WaitUntil(() => asked is not null);
        game.Skip(TimeSpan.FromMinutes(15));
        game.OpenLobby();
        game.DismissPopups();
        Social.InboxShots.OpenInbox(game);
        game.TapAndSettle("Messages", "Your friend sent you a letter");
    }

    [Shot("lockbox-letter-mail")]
    public static void Mail(GameDriver game)
    {
        Inbox(game);
        game.TapAndSettle("Open");
    }

    [Shot("lockbox-letter-send-help")]
    public static void SendHelp(GameDriver game)
    {
        Picker(game);
        game.TapNamedAndSettle("Help");
    }
}
