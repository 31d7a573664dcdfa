/*
 * Plays through gifts, mail, friend requests and notices with the client and its backend running
 * together. A test reaches its starting point through InboxShots or the lobby, skips time to let
 * computer players act, then taps or posts mail and waits for the client to catch up before it
 * compares balances, counts and lists. The waits matter because answers arrive while the game is
 * stepped. xUnit makes a new instance for each test, so m_game and what it holds aren't shared
 * between tests.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Game.Social.Inbox.Screens;
using Plinkset.Game.Social.Profiles.Screens;
using Plinkset.Game.Tests.Events.LockboxLetters;

namespace Plinkset.Game.Tests.Social;

public sealed class InboxTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Asks the controller again at each use, so a condition passed to WaitUntil sees friends who
    /// arrive later.
    /// </summary>
    private List<Friend> Friends => m_game.Root.m_friendsController.GetFriends();

    [Fact]
    public void A_new_players_friends_are_computer_players_and_gifts_to_them_stop_at_the_days_limit()
    {
        m_game.OpenLobbyAtLevel(4);
        // TrueForAll is true for an empty list, so the count is checked as well. Otherwise the
        // wait could end before any friend had loaded.
        m_game.WaitUntil(() => Friends.Count > 0 && Friends.TrueForAll(friend => friend.m_publicProfile is not null));
        Assert.All(Friends, friend => Assert.True(friend.IsSimulated()));

        InboxShots.OpenInbox(m_game);
        m_game.Tap("Send Gifts");
        m_game.WaitForText("Daily Gift Limit 0/3");
        m_game.WaitForText("computer player");
        m_game.Tap("Send");
        m_game.WaitForText("3 gifts have been sent!");
        m_game.WaitForText("Daily Gift Limit 3/3");

        var gift = m_game.Root.m_gifts.Get("free_coins")!;
        // Needs at least four friends. The limit of 3 is used up by now, so this friend is refused
        // because of the day's total.
        var fourth = Friends[3].m_userId!;
        Assert.False(gift.CanSendGift(fourth));
        bool? sent = null;
        gift.Send([fourth], m_game.Root.GetUserID(), "", "", success => sent = success, false);
        // The refusal reaches the callback before Send returns, so no wait is needed, and the
        // count of sent gifts stays at 3.
        Assert.False(sent);
        Assert.Equal(3, gift.GetNumGiftsSent());
    }

    [Fact]
    public void Reward_mail_grants_only_known_items_of_one_or_more_and_is_read_either_way()
    {
        m_game.Start();
        m_game.OpenLobby();
        var store = m_game.Backend.Service<InboxService>().Store;
        void Mail(string type, string data) =>
            store.Post(new InboxMessage(null, "Plinkset", type, "Test", "", data, 9999), [m_game.Root.GetUserID()]);
        // Of the three mails, just the last holds something to grant: 100 cash. The unknown items
        // and the zero amounts are passed over, whether they come alone or beside a valid item.
        Mail("InboxRewardMessageData", """{"qty":5,"item":"no_such_item","src":"test"}""");
        Mail("InboxRewardMessageData", """{"qty":0,"item":"cash","src":"test"}""");
        Mail("MultipleRewardMessageData", """{"source":"test","items":{"cash":100,"no_such_item":3,"tokens":0}}""");
        var inbox = m_game.Root.m_casualInbox;
        inbox.QueryInbox(null);
        // Counts by subject, since the inbox may hold other mail too.
        m_game.WaitUntil(() => inbox.GetUnreadMessages<CasualInboxMessage>().Count(m => m.subject == "Test") == 3);
        // The balances are taken after the mail has arrived and before any is accepted, so the
        // difference is what accepting granted. Item "cash" shows up in Coins and "tokens" in
        // Tokens.
        var (coins, cherries) = (m_game.Root.userController.Coins, m_game.Root.userController.Tokens);

        var collected = 0;
        foreach (var mail in inbox.GetUnreadMessages<CasualInboxMessage>().Where(m => m.subject == "Test"))
            mail.Accept((read, _) => collected += read ? 1 : 0);

        // All three must report being read, including the two that grant nothing.
        m_game.WaitUntil(() => collected == 3);
        Assert.DoesNotContain(inbox.GetUnreadMessages<CasualInboxMessage>(), m => m.subject == "Test");
        Assert.Equal((coins + 100, cherries), (m_game.Root.userController.Coins, m_game.Root.userController.Tokens));
        Assert.Equal(0, m_game.Root.m_inventory.QuantityOfItem("no_such_item"));
    }

    [Fact]
    public void A_card_request_is_listed_with_the_messages_and_shows_the_card_asked_for_with_no_reject()
    {
        m_game.Start();
        InboxShots.CardRequest(m_game);
        var window = m_game.WaitFor<CardRequestInboxMailWindowView>().Node;
        var card = m_game.Root.m_items.Get("postcards").SmallImage;
        // The card is recognised by its sprite: the name must equal the small image of the item
        // that cardReference names.
        Assert.Contains(window.FindAll<Image>(), image => image.Sprite?.Name == card);
        Assert.False(m_game.CanTap("Reject"));

        m_game.Tap("Mark As Read");
        var inbox = m_game.Root.m_casualInbox;
        m_game.WaitUntil(() => inbox.GetUnreadMessages<CardRequestMessage>().Count == 0);
    }

    [Fact]
    public void A_gift_from_a_computer_player_is_collected_once_for_its_scaled_reward()
    {
        InboxShots.Gifts(m_game);
        // Taken before the gift is opened, to give the count that must fall by one and the ids
        // that later show which gift went.
        var gifts = m_game.Root.m_casualInbox.GetUnreadMessages<GiftMessage>();
        var coins = m_game.Root.userController.Coins;

        m_game.Tap("Open");
        m_game.WaitForText("Send a gift back");
        m_game.Tap("Accept");
        // The mail window waits under the reward screen and goes with it.
        Assert.True(m_game.Shows("Send a gift back"));
        m_game.Tap("Collect");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        Assert.Equal(coins + 50, m_game.Root.userController.Coins);
        m_game.WaitUntil(() => m_game.Root.m_casualInbox.GetUnreadMessages<GiftMessage>().Count == gifts.Count - 1);
        Assert.Equal(1, m_game.Root.m_gifts.Get("free_coins")!.GetNumGiftsReceieved());
        var left = m_game.Root.m_casualInbox.GetUnreadMessages<GiftMessage>().Select(message => message.id);
        // The collected gift is the one whose id is no longer among the unread. Single also fails
        // if more than one has gone.
        var collected = Assert.Single(gifts, gift => !left.Contains(gift.id));

        // Restarting shows that the collected state outlives the run: the gift doesn't come back
        // and its 50 coins are neither lost nor paid again.
        m_game.Restart();
        m_game.OpenLobby();
        m_game.DismissPopups();
        // Waits for the remaining gifts, because the check below would pass on an inbox that
        // hasn't loaded yet. This needs at least two gifts at the start.
        m_game.WaitUntil(() => m_game.Root.m_casualInbox.GetUnreadMessages<GiftMessage>().Count > 0);
        Assert.DoesNotContain(
            m_game.Root.m_casualInbox.GetUnreadMessages<GiftMessage>(),
            message => message.id == collected.id
        );
        Assert.Equal(coins + 50, m_game.Root.userController.Coins);
    }

    // The day's limit admits gifts while what was collected plus what is kept is at most the limit, soonest to expire
    // first; the rest are read unopened.
    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 1)]
    public void Gifts_beyond_the_days_receive_limit_are_read_unopened_and_the_soonest_to_expire_stay(
        int received,
        int kept
    )
    {
        m_game.Start();
        m_game.OpenLobby();
        m_game.DismissPopups();
        var root = m_game.Root;
        // The tracker is preset instead of collecting real gifts. Its next reset is put in the
        // future, so that the preset total still counts when the messages are processed.
        var tracker = root.m_inventory.GetItem<ReceivedGiftsInventoryItem>(
            "reunion_cherries" + ReceivedGiftsInventoryItem.Suffix
        )!;
        tracker.SetItemTrait(ReceivedGiftsInventoryItem.TotalTrait, received);
        tracker.SetItemTrait(ReceivedGiftsInventoryItem.NextResetTrait, root.GetTime() + 3600);
        var store = m_game.Backend.Service<InboxService>().Store;
        // The lives are out of order, so that arrival order can't pass for order of expiry. With
        // none received, 1000, 2000, 3000 and 4000 stay and 5000 and 6000 are read. With 3
        // received, just 1000 stays, as 3 + 1 reaches the limit of 4.
        int[] lives = [5000, 1000, 6000, 2000, 4000, 3000];
        foreach (var life in lives)
            store.Post(
                new InboxMessage(
                    null,
                    "Plinkset",
                    "GiftMessageData",
                    $"Limit {life}",
                    "",
                    """{"giftReference":"reunion_cherries"}""",
                    life
                ),
                [root.GetUserID()]
            );
        var inbox = root.m_casualInbox;
        // Reads the inbox anew at each call and leaves out gifts that this test didn't post.
        List<string?> Limited() =>
            [
                .. inbox
                    .GetUnreadMessages<GiftMessage>()
                    .Select(m => m.subject)
                    .Where(s => s?.StartsWith("Limit") == true),
            ];
        // Processing runs in the query's callback, since it has to find the posted gifts already
        // fetched.
        inbox.QueryInbox(_ => root.m_gifts.ProcessGiftMessages());
        m_game.WaitUntil(() => Limited().Count == kept);

        // Both sides are sorted, because which gifts stay matters here and not the order the inbox
        // lists them in.
        Assert.Equal(lives.Order().Take(kept).Select(life => $"Limit {life}").Order(), Limited().Order());
        // Gifts read unopened don't count as received, so the total is what was preset.
        Assert.Equal(received, tracker.GetTotal());
    }

    [Fact]
    public void Unread_mail_is_announced_once_a_run_and_again_after_the_inbox_was_opened()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.Skip(TimeSpan.FromHours(30));
        m_game.OpenLobby();
        m_game.DismissPopups();
        Assert.Equal(1, MailNotices());

        // Opening the lobby again in the same run doesn't repeat the notice. Visiting the inbox
        // does allow one more, as the next step shows.
        m_game.OpenLobby();
        m_game.DismissPopups();
        Assert.Equal(0, MailNotices());

        InboxShots.OpenInbox(m_game);
        m_game.PressBack();
        m_game.WaitForLobby();
        Assert.Equal(1, MailNotices());

        // The club change ends in a forced logout and a return to the lobby. The notice stays
        // away, so coming back this way doesn't count as a new run.
        m_game.Root.OnClubChanged(false);
        m_game.ConfirmForcedLogout();
        m_game.WaitForLobby();
        m_game.DismissPopups();
        Assert.Equal(0, MailNotices());
    }

    /// <summary>How often the unread-mail notice slides in over the lobby within the time that two toasters take.</summary>
    private int MailNotices()
    {
        var (count, showing) = (0, false);
        for (var waited = 0f; waited < 40; waited += 0.25f)
        {
            m_game.Wait(0.25f);
            var shows = m_game.Shows("You have mail!");
            // Counts the moments at which the notice appears, not the samples that show it.
            // Samples of no, yes, yes, no, yes give 2. A gap shorter than the quarter second
            // between samples could be missed.
            count += shows && !showing ? 1 : 0;
            showing = shows;
        }
        return count;
    }

    [Fact]
    public void A_friend_request_is_accepted_from_the_inbox_and_an_invitation_is_answered()
    {
        InboxShots.Requests(m_game);
        m_game.WaitForText("computer player");
        m_game.Tap("Accept");
        m_game.WaitForText("No friend requests right now");
        var friends = m_game.Root.m_cvFriendsController;
        m_game.PressBack();
        m_game.WaitForLobby();

        // The id is kept in a local because the friend leaves the list on removal. Removing comes
        // first, so that there is someone known to invite who isn't a friend.
        var former = Friends[0].m_userId!;
        CVFriendResponseCode? removed = null,
            invited = null;
        friends.RemoveCVFriend(former, code => removed = code);
        m_game.WaitUntil(() => removed is not null);
        friends.InviteCVFriend(former, code => invited = code);
        m_game.WaitUntil(() => invited is not null);
        Assert.Equal(CVFriendResponseCode.OK, invited);
        Assert.True(friends.HasSentInvitation(former));

        // The computer player accepts during the skipped time, and the query then brings the new
        // status into the cache that GetCachedStatus reads.
        m_game.Skip(TimeSpan.FromMinutes(16));
        CVFriendResponseCode? fetched = null;
        friends.QueryCVFriendData(code => fetched = code);
        m_game.WaitUntil(() => fetched is not null);
        Assert.Equal(CVFriendStatus.Friends, friends.GetCachedStatus(former));
    }

    [Fact]
    public void The_lobby_icon_counts_what_arrives_while_the_lobby_is_up_and_the_tabs_count_the_same()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.Skip(TimeSpan.FromHours(30));
        m_game.OpenLobby();
        m_game.DismissPopups();
        var icon = m_game.FindAll<FeatureIconView>().First(view => view.m_resource.featureType == FeatureType.Inbox);
        m_game.WaitUntil(() => icon.m_notificationCount > 0);
        Assert.Equal(m_game.Root.m_casualInbox.GetUnreadInboxMessageCount(), icon.m_notificationCount);

        InboxShots.OpenInbox(m_game);
        m_game.WaitForText("computer player");
        // The icon object is still held after the scene change, and its last count must appear as
        // text in the inbox.
        Assert.True(m_game.Shows($"{icon.m_notificationCount}"));
    }

    [Fact]
    public void Without_computer_players_every_list_is_empty_and_says_so()
    {
        // Computer players are switched off in the world's options, so this test boots a second
        // game and leaves m_game unused. Using declarations are disposed in reverse order, so the
        // game goes before its world.
        using var world = new TestWorld(configure: options => options with { SimulatedPlayers = false });
        using var game = GameDriver.Boot(new DriverOptions { World = world });
        game.OpenLobbyAtLevel(4);
        game.Skip(TimeSpan.FromDays(3));
        game.OpenLobby();
        game.DismissPopups();
        InboxShots.OpenInbox(game);

        game.WaitForText("No gifts yet");
        game.Tap("Messages");
        game.WaitForText("No messages right now");
        game.Tap("Friend requests");
        game.WaitForText("No friend requests right now");
        game.Tap("Gifts");
        game.Tap("Send Reunion Gifts");
        game.WaitForText("None of your friends has been away lately");
        game.PressBack();
        game.Tap("Send Gifts");
        // The window must be up before the two checks for missing text, which would otherwise pass
        // on a screen that isn't there yet.
        game.WaitFor<InboxGiftingWindowView>();
        Assert.False(game.Shows("None of your friends"));
        Assert.False(game.Shows("computer player"));
        Assert.Empty(game.Root.m_friendsController.GetFriends());
    }

    [Fact]
    public void Select_all_keeps_a_friend_picked_by_hand_and_adds_others_up_to_the_days_limit()
    {
        InboxShots.Gifting(m_game);
        var panels = m_game.FindAll<InboxGiftingFriendView>();
        // The window opens with three of the four friends ticked, as many as the day's limit
        // allows.
        Assert.Equal([true, true, true, false], panels.Select(panel => panel.IsSelected));

        // With the limit already filled, "Select all" clears the ticks. After the fourth friend is
        // ticked by hand, the same control keeps that tick and fills the two places left from the
        // top, which leaves the third friend out.
        m_game.TapNamed("Select all");
        Assert.All(panels, panel => Assert.False(panel.IsSelected));
        m_game.Tap(panels[3]);
        m_game.TapNamed("Select all");
        Assert.Equal([true, true, false, true], panels.Select(panel => panel.IsSelected));
    }

    [Fact]
    public void A_reunion_gift_goes_only_to_friends_away_for_two_weeks_and_comes_back_as_a_gift_to_collect()
    {
        InboxShots.Reunion(m_game);
        var away = Friends.FindAll(friend => friend.m_publicProfile?.IsLapsed() == true);
        // Together these two checks ensure that there are friends of both kinds. If all or none
        // were away, the list below couldn't show that the window filters.
        Assert.NotEmpty(away);
        Assert.NotEqual(Friends.Count, away.Count);
        var panels = m_game.FindAll<InboxGiftingFriendView>().Select(panel => panel.m_userId).OfType<string>();
        // Compares ids in order, so the panels must follow the order of the friends list.
        Assert.Equal(away.Select(friend => friend.m_userId), panels);

        var tokens = m_game.Holds("tokens");
        m_game.Tap("Send");
        // The text stops at "gift", so it fits both one gift and several.
        m_game.WaitForText($"{away.Count} gift");
        Assert.Equal(away.Count, m_game.Root.m_gifts.Get("reunion_cherries")!.GetNumGiftsSent());

        m_game.PressBack();
        m_game.PressBack();
        m_game.WaitForLobby();
        // The gift in return arrives in the skipped hour and is recognised by its reference, since
        // other gifts may be unread as well. Accepting it adds 10 tokens to the balance noted
        // before sending.
        m_game.Skip(TimeSpan.FromHours(1));
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.WaitUntil(() =>
            m_game
                .Root.m_casualInbox.GetUnreadMessages<GiftMessage>()
                .Exists(gift => gift.giftReference == "reunion_cherries")
        );
        var back = m_game
            .Root.m_casualInbox.GetUnreadMessages<GiftMessage>()
            .First(gift => gift.giftReference == "reunion_cherries");
        bool? collected = null;
        back.Accept((success, _) => collected = success);
        m_game.WaitUntil(() => collected is not null);
        Assert.Equal(tokens + 10, m_game.Holds("tokens"));
    }

    [Fact]
    public void The_gifting_help_shows_its_picture()
    {
        InboxShots.GiftingHelp(m_game);
        var help = m_game.WaitFor<ImageWindowView>();
        // Searches the window's node and everything below it, so the picture may sit at any depth.
        Assert.Contains(
            help.Node.SelfAndDescendants(),
            node => node.Get<PXDynamicImage>()?.resourcePath == InboxGiftingWindowView.HELP_IMAGE_PATH
        );
    }

    [Fact]
    public void A_friend_request_whose_sender_cannot_be_looked_up_still_shows_and_the_missing_sender_is_logged()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.Skip(TimeSpan.FromDays(3));
        m_game.OpenLobby();
        m_game.DismissPopups();
        // The profiles that the lobby fetched are out of date by then, so the inbox asks for the sender's again.
        m_game.Skip(TimeSpan.FromHours(1));
        // The fault is set after the lobby has loaded and before the inbox opens, so that it hits
        // the lookup of the sender's profile and not the start of the game.
        m_game.Backend.Faults.Set(Fault.ServerError, "/profile/api/users/others");
        m_game.ExpectError("Something went wrong!");
        InboxShots.OpenInbox(m_game);
        m_game.TapAndSettle("Friend requests");
        m_game.WaitForText("Accept");
        m_game.Settle();
        // The screen shows that the request is still listed with its button, and the log shows
        // that the failed lookup was reported.
        Assert.True(m_game.Log.Contains("Something went wrong!"));
    }

    [Fact]
    public void A_friend_request_opens_the_sender_s_profile_whose_back_returns_to_the_inbox()
    {
        InboxShots.Requests(m_game);
        m_game.WaitForText("computer player");
        m_game.TapNamed("Profile");
        m_game.WaitForScene(UserProfileSceneController.sceneName);
        m_game.WaitForText("computer player");
        // The text "computer player" could also be matched elsewhere, so the target id is checked
        // to be someone other than the player.
        Assert.NotEqual(m_game.Root.GetUserID(), m_game.Find<UserProfileSceneController>()!.m_targetUserId);
        m_game.PressBack();
        m_game.WaitForScene(InboxSceneController.sceneName);
    }

    [Fact]
    public void Club_mates_join_the_friends_flagged_as_club_friends_and_the_player_is_not_among_them()
    {
        ClubEvents.ClubEventShots.JoinComputerClub(m_game);
        var mates = m_game
            .Root.m_casualClubs.GetCurrentClub()!
            .GetMembers()
            .Select(member => member.userID)
            .Where(id => id != m_game.Root.GetUserID())
            .ToList();
        Assert.NotEmpty(mates);
        // Club mates reach the friends list some time after the club is joined, so the flag is
        // checked once all of them are present.
        m_game.WaitUntil(() => mates.TrueForAll(id => Friends.Exists(friend => friend.m_userId == id)));
        Assert.All(mates, id => Assert.True(Friends.Find(friend => friend.m_userId == id)!.m_isClubFriend));
        Assert.DoesNotContain(Friends, friend => friend.m_userId == m_game.Root.GetUserID());
    }

    [Fact]
    public void A_friend_known_on_the_social_network_shows_their_photo_in_the_gifting_window()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.LinkSocialNetwork();
        m_game.WaitUntil(() => Friends.Count > 0);
        // The network id is set by hand before the inbox opens, so that the panel finds it when it
        // is built.
        Friends[0].m_facebookId = "4711";
        Sprite? photo = null;
        m_game.Root.m_facebook.QueryFacebookImage("4711", (_, sprite) => photo = sprite);
        // The picture query calls back before it returns, so the photo can be checked without a
        // wait.
        Assert.NotNull(photo);

        InboxShots.OpenInbox(m_game);
        m_game.TapAndSettle("Send Gifts", "Daily Gift Limit");
        // The panel shows the photo under a different sprite name, so the expected sprite is a
        // copy with that name, compared by value. Exactly one panel may match, as one friend has a
        // network id.
        Assert.Single(
            m_game.FindAll<InboxGiftingFriendView>(),
            panel =>
                panel
                    .Node.SelfAndDescendants()
                    .Any(node => (node.Graphic as Image)?.Sprite == photo with { Name = SocialPicture.SpriteName })
        );
    }

    [Fact]
    public void Friends_on_the_social_network_can_be_told_of_a_gift_once_the_choice_is_ticked()
    {
        // The feature is put in place before the reload, so that the game has it when the gifting
        // window offers the choice.
        m_game.PutFeature(Gifts.FacebookMessageFeature);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(4);
        m_game.LinkSocialNetwork();
        m_game.WaitUntil(() => Friends.Count > 0);
        Friends[0].m_facebookId = "4711";

        InboxShots.OpenInbox(m_game);
        m_game.TapAndSettle("Send Gifts", "Daily Gift Limit");
        m_game.TapNamed("Tell them too");
        m_game.Tap("Send");
        // A local account can't reach friends on the network, so this message is the sign that the
        // ticked choice was acted on when the gifts were sent.
        m_game.WaitForText("A local account has no friends to invite.");
    }
}
