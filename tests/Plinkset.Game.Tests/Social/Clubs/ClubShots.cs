using System.Runtime.CompilerServices;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Social.Clubs.Screens;

namespace Plinkset.Game.Tests.Social.Clubs;

public static class ClubShots
{
    [Shot("club-search")]
    public static void Search(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        OpenClubs(game);
        game.WaitForText("computer club");
        game.Wait(1);
    }

    [Shot("club-details")]
    public static void Details(GameDriver game)
    {
        Search(game);
        OpenDetails(game, "Bingo Buddies");
        game.Wait(1);
    }

    /// <summary>Clubs by name, from the search view.</summary>
    public static void SearchFor(GameDriver game, string name, string expected)
    {
        game.Tap("Club name");
        game.Type(name);
        game.Tap("Search");
        game.WaitForText(expected);
    }

    /// <summary>A found club's details, from its row in the search.</summary>
    public static void OpenDetails(GameDriver game, string clubName)
    {
        game.Tap(game.NodesShowing("Details").First(node => node.Path.Contains(clubName)));
        game.WaitUntil(() => game.Find<ClubInfoView>()?.Node.Active == true);
        game.WaitForText("computer club");
        game.Wait(0.5f);
    }

    [Shot("club-home")]
    public static void Home(GameDriver game)
    {
        Search(game);
        if (game.Root.m_casualClubs.GetCurrentClub() is not null)
        {
            game.Tap("Settings");
            game.Tap("Leave Club");
            game.Tap("Yes");
            game.WaitForText("Club change successful!");
            ReloadAfterClubChange(game);
            game.WaitForText("computer club");
        }
        game.Tap(game.NodesShowing("Join").First());
        game.WaitForText("Club change successful!");
        ReloadAfterClubChange(game);
        game.WaitForText("Members:");
        game.Wait(1);
    }

    [Shot("club-reload")]
    public static void Reload(GameDriver game)
    {
        Search(game);
        game.Tap(game.NodesShowing("Join").First());
        game.WaitForText("Club change successful!");
        game.Tap("Ok");
        game.WaitForText("New Login Found");
        game.Wait(0.5f);
    }

    [Shot("club-home-page-two")]
    public static void HomePageTwo(GameDriver game)
    {
        Home(game);
        game.TapNamedAndSettle("MembersRight");
    }

    [Shot("club-store")]
    public static void ClubStore(GameDriver game)
    {
        Home(game);
        game.TapNamed("Club store");
        game.WaitFor<Game.Store.Screens.DauberStoreView>();
        game.TapNamed(Game.Store.Screens.DauberStoreView.storeRef);
        game.Wait(1);
    }

    [Shot("club-help")]
    public static void Help(GameDriver game)
    {
        Home(game);
        game.TapNamedAndSettle("Help", "Club members");
    }

    [Shot("club-level-info")]
    public static void LevelInfo(GameDriver game)
    {
        Home(game);
        game.TapNamedAndSettle("Club level", "Earn Club XP to level up your club and earn bonus rewards!");
    }

    /// <summary>After a join, a new club or a leave the game loads everything again; then the clubs open anew.</summary>
    public static void ReloadAfterClubChange(GameDriver game)
    {
        game.Tap("Ok");
        if (!ReloadFrom(game))
            OpenClubs(game);
    }

    // A club change ends in the forced logout's window, whose confirmation loads everything again from the title.
    // True when the game came back in the club scene, as it does for a new member.
    private static bool ReloadFrom(GameDriver game)
    {
        game.WaitForText("New Login Found");
        game.WaitForText("May we take a moment to grab it for you now?");
        var joined = game.Root.m_casualClubs.HasJustJoinedClub();
        game.ConfirmForcedLogout();
        if (joined)
        {
            // A new member is taken to the club by the lobby itself.
            game.WaitForScene(ClubSceneController.SCENE_NAME);
            game.WaitUntil(() => !game.Shows("Loading..."));
            game.Wait(0.5f);
            return true;
        }
        game.DismissPopups();
        return false;
    }

    [Shot("club-creation")]
    public static void Creation(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        EnterClubs(game);
        game.TapAndSettle("Start a club", "Who may join");
    }

    [Shot("club-members")]
    public static void Members(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        CreateClub(game, "Calm cards", isPrivate: true);
        game.Skip(TimeSpan.FromHours(12));
        game.OpenLobby();
        game.DismissPopups();
        OpenClubs(game);
        game.WaitUntil(() => game.Root.m_casualClubs.GetCurrentClub()?.GetRequests().Count > 0);
        game.Wait(1);
    }

    /// <summary>Pays for and founds the player's own club, "Quiet Daubers", through the service.</summary>
    public static void CreateClub(
        GameDriver game,
        string motto,
        bool isPrivate,
        string name = "Quiet Daubers",
        int maxMembers = 10
    )
    {
        game.Root.m_inventory.Transaction("cash", 10_000, "test", "test");
        bool? created = null;
        game.Root.m_casualClubs.CreateClub(
            name,
            motto,
            "",
            "en",
            "Europe",
            isPrivate,
            maxMembers,
            1,
            (ok, _) => created = ok
        );
        game.WaitUntil(() => created is not null);
        Assert.True(created);
    }

    [Shot("club-requests")]
    public static void Requests(GameDriver game)
    {
        Members(game);
        OpenRequests(game);
        game.WaitForText("computer player");
        game.Wait(1);
    }

    /// <summary>The owner's list of applications, from the club's home.</summary>
    public static void OpenRequests(GameDriver game)
    {
        game.Tap("Requests");
        game.WaitForText("Join requests");
    }

    [Shot("club-intro")]
    public static void Intro(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        EnterClubs(game);
        game.WaitForText("Find a club");
        game.Wait(1);
    }

    /// <summary>Needs a backend without computer players, whose clubs would be shown instead.</summary>
    public static void FreeIntro(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        // A player who has not been round a club yet, on a backend without clubs to join.
        game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait("RDClubConfiguration", false);
        EnterClubs(game);
        game.WaitForText("FREE");
        game.Wait(1);
    }

    [Shot("club-chat")]
    public static void Chat(GameDriver game)
    {
        Home(game);
        OpenChat(game);
        game.Tap("Say something");
        game.Type("Hello, club!");
        game.Tap("Send");
        game.WaitUntil(() => game.NodesShowing("Hello, club!").Any(node => node.Path.Contains("Outgoing")));
        game.WaitUntil(
            () => game.NodesShowing("computer player").Any(node => node.Path.Contains("Incoming")),
            timeout: 3600
        );
        game.Wait(1);
    }

    [Shot("club-chat-busy")]
    public static void BusyChat(GameDriver game)
    {
        Home(game);
        var club = game.Root.m_casualClubs.GetCurrentClub()!;
        var members = club.GetMembers().Where(member => member.userID != game.Root.GetUserID()).ToList();
        string[] lines =
        [
            "Good luck everyone!",
            "Who is up for a round in Coconut Cove?",
            "Just got a double bingo, what a round that was!",
            "Thanks for the gift!",
            "Almost finished the postcard, one piece to go",
        ];
        for (var index = 0; index < 50; index++)
        {
            var member = members[index % members.Count];
            var text = lines[index % lines.Length];
            if (index % 7 == 3)
                Receive(game, text, userID: game.Root.GetUserID(), name: "Player");
            else if (index % 11 == 5)
                Receive(game, "A member just won a Mega Bingo!", type: ChatManager.ACTION_MESSAGE_TYPE);
            else
                Receive(
                    game,
                    text,
                    userID: member.userID ?? "someone",
                    name: $"Member {index % members.Count + 1}",
                    tags: index % 9 == 2 ? ["Player"] : null
                );
        }
        OpenChat(game);
        game.WaitUntil(() => game.Find<ClubChatMessageAreaView>()!.ShownRows.Count() == 30);
        game.Wait(1);
    }

    [Shot("club-chat-empty")]
    public static void EmptyChat(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        CreateClub(game, "", isPrivate: false);
        OpenClubs(game);
        game.WaitForText("Members: 1/10");
        OpenChat(game);
        game.WaitForText("No one has said anything yet");
        game.Wait(1);
    }

    [Shot("club-chat-cooldown")]
    public static void ChatCooldown(GameDriver game)
    {
        Home(game);
        OpenChat(game);
        for (var line = 1; line <= 10; line++)
        {
            game.Tap("Say something");
            game.Type($"Line {line}");
            game.Tap("Send");
        }
        game.WaitForText("You have been sending a lot of messages");
        game.Wait(1);
    }

    [Shot("club-chat-write")]
    public static void ChatWindow(GameDriver game)
    {
        Home(game);
        OpenWritingChat(game);
        game.Tap("Write a message");
        game.Type("See you all in Big Top tonight!");
        game.Wait(1);
    }

    [Shot("club-chat-offline")]
    public static void ChatOffline(GameDriver game)
    {
        Chat(game);
        // The realtime link drops with the server.
        game.World.RestartBackend();
        game.WaitForText(ClubChatMessageAreaView.DisconnectedText, 30);
        game.Wait(0.5f);
    }

    /// <summary>The form of the chat that writes in a window, which nothing in the game opens, on its own.</summary>
    public static void OpenWritingChat(GameDriver game)
    {
        game.Root.m_sceneManager.LoadScene(
            ClubChatSceneController.sceneName,
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = ClubSceneController.SCENE_NAME }
        );
        game.WaitForScene(ClubChatSceneController.sceneName);
        game.WaitUntil(() => game.Find<ClubChatMessageAreaView>()?.m_currentState == ViewState.Visible);
    }

    /// <summary>The chat, from the club home's button.</summary>
    public static void OpenChat(GameDriver game)
    {
        game.Tap(game.Find<ClubChatButton>()!);
        game.WaitForScene(ClubChatReduxSceneController.reduxSceneName);
        game.WaitUntil(() => game.Find<ClubChatMessageAreaView>()?.m_currentState == ViewState.Visible);
    }

    /// <summary>A line as the realtime link hands it over, stamped later than anything the channel has sent.</summary>
    public static void Receive(
        GameDriver game,
        string text,
        string userID = "someone",
        string name = "Ann",
        int type = ChatManager.USER_SENT_MESSAGE_TYPE,
        List<string>? tags = null
    )
    {
        var sent = ++s_received.GetOrCreateValue(game).Value;
        var body = new ChatManager.MessageBodyReceive
        {
            id = $"test-{sent}",
            timestamp = long.MaxValue / 2 + sent,
            data = new()
            {
                m_message = text,
                m_type = type,
                m_userID = userID,
                m_userName = name,
                m_tags = tags,
            },
        };
        game.Root.m_chatManager.OnMessageReceived(CasualClubs.CHAT_SUBSCRIPTION_ID, JSONHelper.ToJson(body));
        game.Step();
    }

    // Each game numbers its own lines, so that they keep their order.
    private static readonly ConditionalWeakTable<GameDriver, StrongBox<long>> s_received = [];

    [Shot("club-quick-lines")]
    public static void QuickLines(GameDriver game)
    {
        Home(game);
        OpenChat(game);
        game.TapAndSettle("Quick lines", "What a round!");
    }

    [Shot("club-tag-members")]
    public static void TagMembers(GameDriver game)
    {
        QuickLines(game);
        game.Tap("Tag members");
        game.WaitUntil(() => game.FindAll<ClubChatMemberTabItem>().Count > 0);
        game.Wait(1);
    }

    [Shot("club-tutorial")]
    public static void Tutorial(GameDriver game)
    {
        Search(game);
        // A player who has not been round a club yet.
        game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait("RDClubConfiguration", false);
        game.Tap(game.NodesShowing("Join").First());
        game.WaitForText("Club change successful!");
        ReloadAfterClubChange(game);
        game.WaitForText("Welcome to your club!");
        game.Wait(1);
    }

    [Shot("club-member-window")]
    public static void MemberWindow(GameDriver game)
    {
        // Only an owner or admin manages members: the player's own club, with an applicant let in.
        Requests(game);
        game.Tap(game.NodesShowing("Accept").First());
        Back(game);
        game.WaitForText("Members: 2/10");
        var club = game.Root.m_casualClubs.GetCurrentClub()!;
        game.TapNamed("Manage " + club.GetMembers().First(member => member.userID != game.Root.GetUserID()).userID);
        game.WaitForText("Update Member");
        game.Wait(1);
    }

    [Shot("club-settings")]
    public static void Settings(GameDriver game)
    {
        Members(game);
        game.TapAndSettle("Settings", "Leave Club");
    }

    [Shot("club-edit")]
    public static void Edit(GameDriver game)
    {
        Members(game);
        game.TapAndSettle("Edit Club", "Change the club");
    }

    [Shot("club-icons")]
    public static void Icons(GameDriver game)
    {
        Edit(game);
        game.TapNamedAndSettle("Club icon", "1/2");
    }

    [Shot("club-daily-bonus")]
    public static void DailyBonus(GameDriver game)
    {
        Home(game);
        game.TapNamed(nameof(DailyBonusView));
        game.Wait(1.5f);
    }

    [Shot("club-booster")]
    public static void Booster(GameDriver game)
    {
        Home(game);
        game.WaitUntil(() => game.Root.m_casualClubs.GetLeaguePointBooster()?.CanPurchase() == true);
        game.TapNamed("Booster");
        game.WaitForText(global::Plinkset.StandIns.Store.LocalStore.Title);
        game.Wait(1);
    }

    /// <summary>Opens the clubs and, for a player without a club, goes on from the introduction to the search.</summary>
    public static void OpenClubs(GameDriver game)
    {
        EnterClubs(game);
        if (game.CanTap("Find a club"))
        {
            game.TapAndSettle("Find a club", settle: 0.5f);
        }
    }

    public static void ConnectSocialNetwork(GameDriver game)
    {
        if (game.Root.IsFacebookConnected())
            return;
        game.Root.ConnectToFacebook(null);
        game.TapNamed("Connect");
        game.WaitUntil(() => game.Root.IsFacebookConnected() && !game.IsWindowOpen);
    }

    /// <summary>The scene's back button, once the view that was opening has come in: during a change it is ignored.</summary>
    public static void Back(GameDriver game)
    {
        game.Wait(0.5f);
        game.TapNamed("Back");
    }

    /// <summary>
    /// A club made or joined outside the scene is found there, and reloads the game once. The player has connected the
    /// social network, which the clubs' recommendations come from.
    /// </summary>
    public static void EnterClubs(GameDriver game)
    {
        ConnectSocialNetwork(game);
        // A connected player may be met by the lobby's popups on the way back.
        if (game.SceneName == LobbyController.defaultSceneName)
            game.DismissPopups();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(game.FindAll<FeatureIconView>().First(view => view.m_resource.featureType == FeatureType.Clubs));
            game.WaitForScene(ClubSceneController.SCENE_NAME);
            game.WaitUntil(() => !game.Shows("Loading...") || game.Shows("New Login Found"));
            game.Wait(0.5f);
            if (!game.Shows("New Login Found") || ReloadFrom(game))
                break;
        }
        game.Wait(0.5f);
    }
}
