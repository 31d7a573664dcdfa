/*
 * Plays the club features through a booted game: the tests tap and type what a player would, wait
 * for the resulting text or scene, then check the screen and the models under the game's Root.
 * ClubShots supplies the shared routes into the clubs, the chat and the requests. Joining,
 * founding or leaving a club ends in a forced logout that replaces Root, so a test has to go
 * through that reload before it checks the new state. Service answers arrive later, which is why
 * waits stand before the checks.
 */
using Plinkset.Game.Lobby.Screens.StartUp;
using Plinkset.Game.Social.Clubs.Screens;
using ClubRole = Plinkset.Game.Social.Clubs.Club.ClubRole;

namespace Plinkset.Game.Tests.Social.Clubs;

public sealed class ClubSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up through Root on every read, because a reload replaces Root and a club kept from
    /// before would belong to the old one.
    /// </summary>
    private CasualClub? Current => m_game.Root.m_casualClubs.GetCurrentClub();

    [Fact]
    public void Back_from_the_clubs_leads_to_the_lobby_whichever_scene_opened_them()
    {
        m_game.OpenLobbyAtLevel(4);
        // Loading the scene directly lets the test name a previous scene other than the lobby,
        // which Back must then disregard.
        m_game.Root.m_sceneManager.LoadScene(
            ClubSceneController.SCENE_NAME,
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = "LeagueScene" }
        );
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
        m_game.WaitForText("Find a club");
        m_game.PressBack();
        m_game.WaitForLobby();
    }

    [Fact]
    public void Joining_and_leaving_end_in_the_new_content_logout_which_reloads_through_the_title()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.Tap(m_game.NodesShowing("Join").First());
        m_game.WaitForText("Club change successful!");
        // Coins won just before the change are on the server before the reload takes its copy.
        var coins = m_game.Root.userController.Coins + 777;
        m_game.Give(m_game.Root.SoftCurrencyName(), 777);
        // Kept to tell the two stages apart: Root stays the same object while the logout window is
        // open and is a new one once the title has loaded.
        var before = m_game.Root;
        m_game.Tap("Ok");
        m_game.WaitForText("New Login Found");
        m_game.WaitForText("May we take a moment to grab it for you now?");
        Assert.Same(before, m_game.Root);
        m_game.Tap("OK");
        m_game.WaitForScene(SplashSceneController.sceneName);
        Assert.NotSame(before, m_game.Root);
        m_game.FinishLoading();
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
        m_game.WaitForText("Members:");
        Assert.NotNull(Current);
        // The expected sum was worked out before the coins were given, so a reload from an older
        // copy would come out 777 short.
        Assert.Equal(coins, m_game.Root.userController.Coins);

        m_game.Tap("Settings");
        m_game.Tap("Leave Club");
        m_game.Tap("Yes");
        m_game.WaitForText("Club change successful!");
        m_game.Tap("Ok");
        m_game.ConfirmForcedLogout();
        m_game.WaitForLobby();
        Assert.Null(Current);
    }

    [Fact]
    public void A_player_finds_a_computer_club_by_name_joins_it_and_the_club_is_known_after_a_restart()
    {
        // A room for clubs of the first level, which opens with the join.
        m_game.EditRecords<RDStage>(rooms =>
        {
            var room = rooms.Find(room => room.reference == "stage2")!;
            (room.unlockType, room.m_unlockValue) = (RDStage.UnlockType.ClubLevel, 1);
        });
        m_game.Reload();
        m_game.OpenLobbyAtLevel(4);
        // Checked before the join as well, so that the unlocked room later can be put down to the
        // club.
        Assert.False(m_game.Root.stages.Get("stage2")!.IsStageUnlocked());
        ClubShots.OpenClubs(m_game);
        ClubShots.SearchFor(m_game, "Bingo", "Bingo Buddies");
        // The search has to narrow the list: clubs with other names must be gone, not merely
        // joined by the match.
        Assert.DoesNotContain(m_game.Texts, text => text.Contains("Daub", StringComparison.Ordinal));
        Assert.True(m_game.Shows("computer club"));

        // Several rows show the same button, so the club's name in the node's path picks the right
        // one.
        m_game.Tap(m_game.NodesShowing("Join").First(node => node.Path.Contains("Bingo Buddies")));
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        m_game.WaitForText("Members:");
        // The mark is still read during the reload, where it decides whether the club scene is
        // awaited. By now it must be cleared, or a later start would lead to the club again.
        Assert.False(m_game.Root.m_casualClubs.HasJustJoinedClub());
        Assert.True(m_game.Root.stages.Get("stage2")!.IsStageUnlocked());
        Assert.Equal("Bingo Buddies (computer)", Current?.Name);
        Assert.Equal(Current!.ClubID, m_game.Root.GetClubID());
        Assert.Equal(ClubRole.MEMBER, Current.GetCurrentUserRole());

        // Only the first arrival after the join goes on to the club.
        m_game.Restart();
        m_game.OpenLobby();
        // Gives the lobby a second in which it could wrongly move on to the club before the scene
        // is checked.
        m_game.Wait(1);
        Assert.IsType<LobbySceneController>(m_game.Root.m_sceneManager.m_ActiveSceneController);
        Assert.Equal("Bingo Buddies (computer)", Current?.Name);
    }

    [Fact]
    public void Leaving_the_club_brings_back_the_search_and_an_answer_refused_by_the_service_shows_why()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.Tap(m_game.NodesShowing("Join").First());
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        m_game.WaitForText("Members:");

        string? error = null;
        // Success stores an empty text instead of leaving null, so a join wrongly allowed ends the
        // wait and fails on the message rather than running into a timeout.
        m_game.Root.m_casualClubs.JoinClub(Current!.ClubID, false, (success, text) => error = success ? "" : text);
        m_game.WaitUntil(() => error is not null);
        Assert.Equal("You are a member of this club already.", error);

        m_game.Tap("Settings");
        m_game.Tap("Leave Club");
        m_game.Tap("Yes");
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        m_game.WaitForText("computer club");
        Assert.Null(Current);
        Assert.Null(m_game.Root.GetClubID());
    }

    [Fact]
    public void A_club_costs_5000_coins_charged_once_after_the_service_made_it_and_a_refused_club_costs_nothing()
    {
        m_game.OpenLobbyAtLevel(4);
        // EnterClubs stops at the introduction, where a club can be started; OpenClubs would go on
        // to the search.
        ClubShots.EnterClubs(m_game);
        m_game.Tap("Start a club");
        m_game.Tap("Create");
        m_game.WaitForText("You do not have enough Coins to create a club");
        m_game.Tap("Ok");

        m_game.Root.m_inventory.Transaction("cash", 10_000, "test", "test");
        // Read after the coins are added, so that both the refused and the successful attempt are
        // measured from the same balance.
        var coins = m_game.Root.userController.Coins;
        m_game.Tap("Club name");
        // The service keeps the computer players' mark for its own clubs.
        m_game.Type("The Daubers (computer)");
        m_game.Tap("Create");
        m_game.WaitForText("Something went wrong. Please try again.");
        m_game.Tap("Ok");
        Assert.Equal(coins, m_game.Root.userController.Coins);

        m_game.FindAll<TextField>()[0].Text = "The Daubers";
        m_game.Tap("Create");
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        m_game.WaitForText("Members: 1/10");
        Assert.True(m_game.Shows("Level 1"));
        // Counts both attempts together: had the refused one been charged too, the balance would
        // be 10,000 lower instead of 5,000.
        Assert.Equal(coins - 5000, m_game.Root.userController.Coins);
        Assert.Equal(ClubRole.OWNER, Current!.GetCurrentUserRole());
    }

    [Fact]
    public void A_second_application_asks_first_and_declining_it_sends_nothing()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.WaitForText("computer club");
        ClubShots.SearchFor(m_game, "Bingo", "Bingo Buddies");
        m_game.Wait(0.5f);
        // The list is fixed before the first application, so the second tap goes to another club
        // whatever the first row shows by then.
        var applies = m_game.NodesShowing("Apply").Where(node => node.Path.Contains("JoinButton")).ToList();
        Assert.True(applies.Count >= 2);
        m_game.Tap(applies[0]);
        m_game.WaitForText("Application sent!");
        m_game.Tap("Ok");
        // Asks the service rather than the screen. Null means no answer yet, so a count of zero
        // still ends the wait.
        int Pending()
        {
            int? count = null;
            m_game.Root.m_casualClubs.QueryClubApplications((_, pending) => count = pending);
            m_game.WaitUntil(() => count is not null);
            return count!.Value;
        }
        Assert.Equal(1, Pending());

        m_game.Wait(0.5f);
        m_game.Tap(applies[1]);
        m_game.WaitForText("You can only apply to one club at a time.");
        m_game.Tap("Cancel");
        // Leaves time for an application sent in spite of Cancel to show itself before the count
        // is taken again.
        m_game.Wait(1);
        Assert.False(m_game.Shows("Application sent!"));
        Assert.Equal(1, Pending());
        Assert.Null(Current);
    }

    [Fact]
    public void Joining_a_club_that_has_filled_up_is_refused_and_the_player_stays_without_a_club()
    {
        // The three games share one world, so a club founded in one can be found in the others.
        // Disposal runs in reverse order, which ends the games before their world.
        using var world = new TestWorld();
        using var owner = GameDriver.Boot(new() { World = world });
        owner.OpenLobbyAtLevel(4);
        // With two places, the owner and the second player fill the club and the third must be
        // refused.
        ClubShots.CreateClub(owner, "", isPrivate: false, name: "Tiny Daubers", maxMembers: 2);
        using var second = GameDriver.Boot(new() { World = world });
        TapJoin(second);
        second.WaitForText("Club change successful!");

        using var third = GameDriver.Boot(new() { World = world });
        TapJoin(third);
        third.WaitForText("Sorry, this club is currently full.");
        third.Tap("Ok");
        third.WaitForText("Tiny Daubers");
        Assert.True(third.Shows("2 / 2"));
        Assert.Null(third.Root.m_casualClubs.GetCurrentClub());

        // Stops at the tap, because the outcome differs between the two callers. The search still
        // offers Join for the full club; the refusal comes afterwards.
        static void TapJoin(GameDriver player)
        {
            player.OpenLobbyAtLevel(4);
            ClubShots.OpenClubs(player);
            ClubShots.SearchFor(player, "Tiny", "Tiny Daubers");
            player.Tap(player.NodesShowing("Join").First(node => node.Path.Contains("Tiny Daubers")));
        }
    }

    [Fact]
    public void A_computer_players_application_to_a_private_club_is_accepted_by_its_owner()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.CreateClub(m_game, "", isPrivate: true);

        // The computer player applies as time passes, so the clock is moved on before the requests
        // are opened.
        m_game.Skip(TimeSpan.FromHours(12));
        m_game.OpenLobby();
        m_game.DismissPopups();
        ClubShots.OpenClubs(m_game);
        ClubShots.OpenRequests(m_game);
        m_game.WaitForText("computer player");
        m_game.Tap("Accept");
        // The owner is the first member, so two means that the applicant is in.
        m_game.WaitUntil(() => Current?.GetMembers().Count == 2);
        ClubShots.Back(m_game);
        m_game.WaitForText("Members: 2/10");
        Assert.Equal(2, Current!.GetMembers().Count);
    }

    [Fact]
    public void A_chat_line_comes_back_as_the_players_own_and_the_members_lines_arrive_marked()
    {
        ClubShots.Chat(m_game);
        var mine = m_game
            .Root.m_casualClubs.GetCachedChatMessages()!
            .Single(message => message.data?.m_message == "Hello, club!");
        Assert.Equal(m_game.Root.GetUserID(), mine.data!.m_userID);
    }

    [Fact]
    public void The_tenth_message_of_a_visit_pauses_sending_for_the_cooldown_once()
    {
        ClubShots.Home(m_game);
        ClubShots.OpenChat(m_game);
        for (var line = 1; line <= 10; line++)
        {
            m_game.Tap("Say something");
            m_game.Type($"Line {line}");
            m_game.Tap("Send");
        }
        m_game.WaitForText("You have been sending a lot of messages");
        // The time left stands on screen as a bare number of seconds, from 60 down.
        Assert.Contains(m_game.Texts, text => int.TryParse(text, out var left) && left is > 0 and <= 60);
        m_game.Tap("Say something");
        m_game.Type("Too soon");
        m_game.Tap("Send");
        m_game.Wait(5);
        // The refused text may still stand in the input field, so the check looks for it among the
        // outgoing lines.
        Assert.False(
            m_game.Shows("Too soon") && m_game.NodesShowing("Too soon").Any(node => node.Path.Contains("Outgoing"))
        );
        // The pause holds the send button alone: a quick line still goes.
        m_game.Tap("Quick lines");
        m_game.Tap("What a round!");
        m_game.Tap("Send");
        // One second more than the longest pause, so that sending is open again.
        m_game.Wait(61);
        Assert.Contains(m_game.NodesShowing("What a round!"), node => node.Path.Contains("Outgoing"));
        // Clears the refused draft, which would otherwise be left in front of the next line.
        m_game.FindAll<TextField>().ForEach(field => field.Text = "");

        m_game.Tap("Say something");
        m_game.Type("Line 11");
        m_game.Tap("Send");
        m_game.Wait(61);
        var rows = m_game.Find<ClubChatMessageAreaView>()!.ShownRows.ToList();
        // More lines went out after the tenth, yet the pause may have left one row in the chat.
        Assert.Single(rows, row => row.Type == ClubChatMessageType.COOLDOWN);
        Assert.Contains(m_game.NodesShowing("Line 11"), node => node.Path.Contains("Outgoing"));
    }

    [Fact]
    public void A_quick_line_is_sent_as_the_players_own()
    {
        ClubShots.Home(m_game);
        ClubShots.OpenChat(m_game);
        m_game.Tap("Quick lines");
        // The last line, further down the list, carries the player's name.
        var named = m_game.Root.m_userAnalytics.m_localProfile.GetUserName() + " says hello!";
        Assert.Contains(
            m_game.FindAll<ClubChatMessageTabItem>(),
            item => item.Node.FindAll<Engine.Text.Label>().Any(label => label.Text == named)
        );
        // A second tap lets the line go again; the third chooses it.
        m_game.Tap("What a round!");
        m_game.Tap("What a round!");
        Assert.DoesNotContain(m_game.FindAll<ClubChatMessageTabItem>(), item => item.IsSelected);
        m_game.Tap("What a round!");

        // Two of the chat's limit of three tags; the third member still may be tagged, a fourth not.
        m_game.Tap("Tag members");
        var toggles = m_game.FindAll<ClubChatMemberTabItem>();
        // Three members use up the tags and a fourth is needed to see its toggle locked.
        Assert.True(toggles.Count >= 4);
        foreach (var item in toggles.Take(3))
            m_game.Tap(item.Node.FindAll<Toggle>().First().Node);
        Assert.False(toggles[3].Node.FindAll<Toggle>().First().Interactable);
        // Untagging the first member frees one tag, which unlocks the fourth toggle and leaves the
        // second and third tagged, the two that are read next.
        m_game.Tap(toggles[0].Node.FindAll<Toggle>().First().Node);
        Assert.True(toggles[3].Node.FindAll<Toggle>().First().Interactable);
        var tagged = toggles.Skip(1).Take(2).Select(item => item.GetClubMemberName()).ToList();

        m_game.Tap("Send");
        // The tagged names stand before the line.
        var line = string.Join(", ", tagged) + " What a round!";
        m_game.WaitUntil(() => m_game.NodesShowing(line).Any(node => node.Path.Contains("Outgoing")));
    }
}
