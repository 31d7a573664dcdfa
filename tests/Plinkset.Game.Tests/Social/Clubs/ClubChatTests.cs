/*
 * Exercises club chat from the link up to the screen: subscribing, receiving, drawing rows,
 * sending, tagging and losing the connection. Lines enter either through ClubShots.Receive or by
 * driving the chat's own controls, and the tests look for them in the club's message cache or in
 * the rows of the message area. Much of this takes frames to happen, so the tests wait for a
 * condition before they check. Each test gets its own game, as xUnit makes a new instance of the
 * class for it.
 */
using Plinkset.Backend.Realtime;
using Plinkset.Game.Social.Clubs.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Social.Clubs;

public sealed class ClubChatTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up anew on each use, because a scene change replaces the view and a kept one would be
    /// stale.
    /// </summary>
    private ClubChatMessageAreaView Area => m_game.Find<ClubChatMessageAreaView>()!;

    /// <summary>
    /// Reads the shown rows in order. A row may also carry the sender's name, so its last active
    /// label is taken as the line itself.
    /// </summary>
    private List<string> Lines =>
        [
            .. Area.ShownRows.Select(row =>
                row.Node.FindAll<Engine.Text.Label>().Last(label => label.Node.IsActiveInTree).PlainText
            ),
        ];

    [Fact]
    public void On_a_live_link_a_channel_is_subscribed_once_and_keeps_its_destination()
    {
        ClubShots.Home(m_game);
        var chat = m_game.Root.m_chatManager;
        m_game.WaitUntil(() => chat.m_isConnected);
        // The count is taken once the link is up. If it hasn't moved after the two further
        // subscriptions, neither of them sent anything over the link.
        var sent = m_game.Root.m_realTimeManager.MessagesSent;
        chat.Subscribe(CasualClubs.CHAT_SUBSCRIPTION_ID, "/chat/club/open/elsewhere");
        m_game.Root.m_casualClubs.SubscribeToClubChat();
        Assert.Equal(sent, m_game.Root.m_realTimeManager.MessagesSent);
        Assert.True(chat.IsSubscribedToChat(CasualClubs.CHAT_SUBSCRIPTION_ID));
        // The second subscription named another destination, so a line that still arrives shows
        // that the first one was kept.
        ClubShots.Receive(m_game, "Still here");
        m_game.WaitUntil(() => chat.GetCachedMessages(CasualClubs.CHAT_SUBSCRIPTION_ID)?.Count > 0);
    }

    [Fact]
    public void On_an_exact_driver_lines_said_as_a_minute_passes_are_heard_in_that_frame_and_an_ended_link_is_gone()
    {
        // This test boots its own exact game beside the shared one, since it must decide how much
        // time each step covers.
        using var game = GameDriver.Boot(new() { IsExact = true });
        ClubShots.Home(game);
        var clubs = game.Root.m_casualClubs;
        game.WaitUntil(clubs.IsChatConnected);
        var realtime = game.Backend.Service<RealtimeService>();
        // Runs until two lines have been heard, but for no more than 180 steps of a minute, so a
        // silent chat fails the count below instead of looping on.
        var heard = 0;
        for (var minute = 0; minute < 180 && heard < 2; minute++)
        {
            // Both counts are taken before the step, so any change belongs to that one step. An
            // absent cache counts as zero lines.
            var (told, cached) = (realtime.LinesTold, clubs.GetCachedChatMessages()?.Count ?? 0);
            game.Step(60);
            if (realtime.LinesTold == told)
                continue;
            // The chat takes in one line a frame.
            Assert.Equal(cached + 1, clubs.GetCachedChatMessages()?.Count);
            heard++;
        }
        Assert.Equal(2, heard);

        var user = game.Root.GetUserID();
        Assert.Equal(1, realtime.LinksOf(user));
        // Killing the game must end its link on the server side too: the user's links go from 1 to
        // 0.
        game.Kill();
        Assert.Equal(0, realtime.LinksOf(user));
    }

    [Fact]
    public void The_newest_thirty_lines_show_oldest_first_and_the_next_line_takes_the_oldest_row()
    {
        ClubShots.Home(m_game);
        for (var line = 1; line <= 45; line++)
            ClubShots.Receive(m_game, $"Line {line}");
        ClubShots.OpenChat(m_game);
        m_game.WaitUntil(() => Lines.Count == 30);
        // Of 45 lines the last thirty remain, which are 16 to 45.
        Assert.Equal([.. Enumerable.Range(16, 30).Select(line => $"Line {line}")], Lines);

        var oldest = Area.ShownRows.First();
        ClubShots.Receive(m_game, "Line 46");
        m_game.WaitUntil(() => Lines[^1] == "Line 46");
        Assert.Equal("Line 17", Lines[0]);
        Assert.Same(oldest, Area.ShownRows.Last());
        Assert.Equal(30, Area.ShownRows.Count());
    }

    [Fact]
    public void Each_kind_of_line_has_its_bubble_and_what_members_write_is_shown_as_written()
    {
        ClubShots.Home(m_game);
        var player = m_game.Root.GetUserID();
        ClubShots.Receive(m_game, "Mine", userID: player, name: "Me");
        ClubShots.Receive(m_game, "Yours {0} <b>not bold</b>", name: "Ann <color=red>", tags: ["Bob", "Cy"]);
        ClubShots.Receive(m_game, "Ann got a Mega Bingo!", type: ChatManager.ACTION_MESSAGE_TYPE);
        ClubShots.Receive(m_game, "Of no kind", type: 7);
        ClubShots.OpenChat(m_game);
        // Four lines were received but three rows are awaited, because the line of type 7 has no
        // bubble and gets no row.
        m_game.WaitUntil(() => Area.ShownRows.Count() == 3);
        m_game.Wait(1);

        Assert.Equal(
            [ClubChatMessageType.OUTGOING, ClubChatMessageType.INCOMING, ClubChatMessageType.PLAYERACTION],
            Area.ShownRows.Select(row => row.Type)
        );
        // The path of the node that shows the text tells which kind of bubble holds it.
        Assert.Contains(m_game.NodesShowing("Mine"), node => node.Path.Contains("Outgoing"));
        Assert.Contains(m_game.NodesShowing("Ann got a Mega Bingo!"), node => node.Path.Contains("PlayerAction"));
        Assert.False(m_game.Shows("Of no kind"));

        // The tagged names in their colour, then the line exactly as typed; the sender's name is never markup.
        var tagged = m_game.NodesShowing("Bob, Cy Yours {0} <b>not bold</b>").Single().Get<Engine.Text.Label>()!;
        // Text still carries the colour markup around the tagged names, while the search above
        // matched the line as it is read.
        Assert.StartsWith("<color=#FFE27A>Bob, Cy</color> ", tagged.Text, StringComparison.Ordinal);
        Assert.True(m_game.Shows("Ann <color=red>"), m_game.Describe());
    }

    [Fact]
    public void An_empty_chat_says_so_until_the_first_line_comes_back_and_a_visit_clears_the_homes_mark()
    {
        ClubShots.EmptyChat(m_game);
        m_game.Tap("Say something");
        m_game.Type("First!");
        m_game.Tap("Send");
        m_game.WaitUntil(() => m_game.NodesShowing("First!").Any(node => node.Path.Contains("Outgoing")));
        m_game.Wait(1);
        // The notice must be gone once the player's own line has come back over the link and been
        // drawn as an outgoing row.
        Assert.False(m_game.Shows("No one has said anything yet"));

        m_game.TapNamed("Back");
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
        m_game.WaitForText("Members: 1/10");
        var button = m_game.Find<ClubChatButton>()!;
        Assert.True(button.ChatButtonState);
        // The player's own line was seen in the chat, so the home shows no mark until someone
        // else's line arrives.
        Assert.False(button.HasNotification);
        ClubShots.Receive(m_game, "Anyone there?");
        Assert.True(button.HasNotification);
        ClubShots.OpenChat(m_game);
        m_game.TapNamed("Back");
        m_game.WaitForText("Members: 1/10");
        // The button is found again because the home was loaded anew. The visit to the chat must
        // have cleared the mark that "Anyone there?" set.
        Assert.False(m_game.Find<ClubChatButton>()!.HasNotification);
    }

    [Fact]
    public void Losing_the_link_says_so_and_goes_back_and_without_a_way_back_the_chat_leads_to_the_lobby()
    {
        ClubShots.Home(m_game);
        ClubShots.OpenChat(m_game);
        m_game.Wait(1);
        // The realtime link drops with the server, and stays down until the next load.
        m_game.World.RestartBackend();
        // The notice shows first, with sending disabled, and only then does the chat go back to
        // the club's home. The checks follow that order.
        m_game.WaitForText(ClubChatMessageAreaView.DisconnectedText, 30);
        Assert.False(m_game.CanTap("Send"));
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
        m_game.WaitForText("Members:");
        // The home opens the link again, and its chat button follows the link.
        var button = m_game.Find<ClubChatButton>()!;
        m_game.WaitUntil(() => button.ChatButtonState);
        m_game.World.RestartBackend();
        // The button's state is watched in both directions, up when the link opens and down when
        // the server restarts, on the same button without leaving the home.
        m_game.WaitUntil(() => !button.ChatButtonState);

        // Down on entry: the notice plays at once, and with no scene to return to the chat leads to the lobby.
        m_game.Root.m_sceneManager.LoadScene(ClubChatSceneController.sceneName);
        m_game.WaitForText(ClubChatMessageAreaView.DisconnectedText);
        m_game.WaitForScene(m_game.Root.lobbyController.GetLastLobbyScene());
    }

    [Fact]
    public void A_line_said_while_the_link_is_down_is_dropped_and_the_next_one_goes_out_once_it_is_up_again()
    {
        ClubShots.Home(m_game);
        var clubs = m_game.Root.m_casualClubs;
        m_game.WaitUntil(clubs.IsChatConnected);
        m_game.World.RestartBackend();
        // The line must be said only after the loss has been noticed, or it might still count as
        // sent over a working link.
        m_game.WaitUntil(() => !clubs.IsChatConnected());

        clubs.SendClubChatMessage("Said while away", ChatManager.USER_SENT_MESSAGE_TYPE, null);
        m_game.Root.m_realTimeManager.Connect();
        m_game.WaitUntil(clubs.IsChatConnected, 30);
        clubs.SendClubChatMessage("Said once back", ChatManager.USER_SENT_MESSAGE_TYPE, null);
        m_game.WaitUntil(
            () => clubs.GetCachedChatMessages()?.Any(line => line.data?.m_message == "Said once back") == true,
            30
        );
        // Checked only after the later line has come back: by then the earlier one would have had
        // its chance to arrive, so its absence means it was dropped rather than delayed.
        Assert.DoesNotContain(clubs.GetCachedChatMessages()!, line => line.data?.m_message == "Said while away");
    }

    [Fact]
    public void The_writing_window_sends_what_was_written_and_sends_nothing_for_an_empty_line()
    {
        ClubShots.Home(m_game);
        ClubShots.OpenWritingChat(m_game);
        m_game.Tap("Write a message");
        m_game.WaitUntil(() => m_game.Find<ClubOpenChatMessageWindowController>() is not null);
        // Sending with nothing written still closes the window, and the wait below relies on that.
        m_game.TapNamed("Send");
        m_game.WaitUntil(() => m_game.Find<ClubOpenChatMessageWindowController>() is null);
        // Counted after the empty send and before the real one. An increase of exactly one then
        // shows that the written line arrived and that no empty line followed late.
        var before = m_game.Root.m_casualClubs.GetCachedChatMessages()?.Count ?? 0;

        m_game.Tap("Write a message");
        m_game.Type("Written in the window");
        m_game.TapNamed("Send");
        m_game.WaitUntil(() =>
            m_game.NodesShowing("Written in the window").Any(node => node.Path.Contains("Outgoing"))
        );
        Assert.Equal(before + 1, m_game.Root.m_casualClubs.GetCachedChatMessages()!.Count);
        m_game.PressBack();
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
    }

    [Fact]
    public void A_line_is_cut_to_the_contents_length_and_no_more_members_are_tagged_than_it_allows()
    {
        ClubShots.Home(m_game);
        ClubShots.OpenChat(m_game);
        var clubs = m_game.Root.m_casualClubs;
        // The numbers used further down rest on these limits, so a change in the content fails
        // here first.
        Assert.Equal((260, 3), (clubs.GetChatMaxCharCount(), clubs.GetChatMaxTagsPerMessage()));

        m_game.Tap("Say something");
        // 275 characters are typed and 260 are expected to go out: the line is cut short, not
        // refused.
        m_game.Type(new string('x', 275));
        m_game.Tap("Send");
        m_game.WaitUntil(() => Sent(message => message.m_message == new string('x', 260)));

        m_game.Wait(3);
        m_game.Tap("Quick lines");
        m_game.Tap("What a round!");
        m_game.Tap("Tag members");
        var members = m_game.FindAll<ClubChatMemberTabItem>();
        Assert.True(members.Count >= 4, $"{members.Count} members to tag");
        // Four members are tapped though three may be tagged. The fourth must stay unselected,
        // while the first three keep their selected look.
        foreach (var member in members.Take(4))
            m_game.Tap(member.Node.FindAll<Engine.Controls.Toggle>().Single());
        Assert.Equal(3, members.Count(member => member.IsMemberSelected()));
        Assert.All(
            members.Take(3),
            member => Assert.Equal("ClubChatItemSelected", member.Node.Get<ClipPlayer>()!.Current?.Name)
        );
        m_game.Tap("Send");
        // The quick line and its tags must arrive together in one message, with three tags and not
        // four.
        m_game.WaitUntil(() => Sent(message => message.m_message == "What a round!" && message.m_tags?.Count == 3));
    }

    [Fact]
    public void A_tab_tapped_while_the_pages_change_over_is_let_go_and_only_the_shown_pages_tab_is_lit()
    {
        ClubShots.Home(m_game);
        ClubShots.OpenChat(m_game);
        m_game.TapAndSettle("Quick lines", "What a round!");
        var tabs = m_game.Find<ClubChatTabbedView>()!;
        var lines = m_game.Find<ClubChatMessageSelectionView>()!;

        // Both tabs are clicked with no frame between them. The second click falls while the pages
        // are still changing over and is ignored, so the members page is the one that ends up
        // open.
        tabs.OnMemberSelectionTabClicked();
        tabs.OnMessageSelectionTabClicked();
        m_game.Wait(1);
        var members = m_game.Find<ClubChatMemberSelectionView>()!;
        Assert.Equal((false, true), (lines.Node.Active, members.Node.Active));

        // The same click works once the change has settled, which shows that the earlier one was
        // refused only for its timing.
        tabs.OnMessageSelectionTabClicked();
        m_game.Wait(1);
        Assert.Equal((true, false), (lines.Node.Active, members.Node.Active));
        var lit = tabs
            .Node.FindAll<Surface>()
            .Where(surface => surface.Look == TabStrip.LitLook)
            .Select(surface => surface.Node.FindAll<Engine.Text.Label>().Single().PlainText);
        // Collecting the labels of all lit surfaces catches a tab left lit by mistake as well as a
        // missing one.
        Assert.Equal(["Lines"], lit);
    }

    [Fact]
    public void A_mega_bingo_is_told_to_the_club_in_its_own_line_with_the_players_name()
    {
        ClubShots.Home(m_game);
        var clubs = m_game.Root.m_casualClubs;
        // The chat must be connected before the round begins, as a line said while the link is
        // down is dropped.
        m_game.WaitUntil(clubs.IsChatConnected);
        m_game.TapNamed("Back");
        m_game.WaitForLobby();

        // From this bet on, a fourth bingo on a card is a mega bingo.
        var round = RoundPlayer.Start(m_game, new(BetTier: 2), config => config.Plan(4));
        // The summary is held before the round is played out, so its bingo counts can still be
        // read after the exit.
        var summary = round.Summary;
        round.PlayToExit();
        Assert.True(summary.GetTotalAmountOfBingosEarned()[GameFinishedSignal.MegaBingoKey] > 0);
        var name = m_game.Root.m_userAnalytics.m_localProfile.GetUserName();
        m_game.WaitUntil(
            () =>
                Sent(message =>
                    message.m_type == ChatManager.ACTION_MESSAGE_TYPE
                    && message.m_message == name + " just won a Mega Bingo!"
                ),
            30
        );
    }

    /// <summary>
    /// Tells whether a cached line from this player satisfies the match. Lines of other members and
    /// lines without data don't count, and an absent cache reads as not sent, so the method can be
    /// polled from the start.
    /// </summary>
    private bool Sent(Func<ChatManager.MessageData, bool> match) =>
        m_game
            .Root.m_casualClubs.GetCachedChatMessages()
            ?.Any(line => line.data is { } data && data.m_userID == m_game.Root.GetUserID() && match(data)) == true;
}
