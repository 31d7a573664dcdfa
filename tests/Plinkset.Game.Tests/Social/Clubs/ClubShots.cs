using Plinkset.Game.Social.Clubs.Screens;

namespace Plinkset.Game.Tests.Social.Clubs;

public static class ClubShots
{
    [Shot("club-search")]
    public static void Search(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        OpenClubs(game);
        game.WaitForText("computer player");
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
        game.WaitForText("computer player");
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
            game.WaitForText("computer player");
        }
        game.Tap(game.NodesShowing("Join").First());
        game.WaitForText("Club change successful!");
        ReloadAfterClubChange(game);
        game.WaitForText("Members:");
        game.Wait(1);
    }

    /// <summary>After a join, a new club or a leave the game loads everything again; then the clubs open anew.</summary>
    public static void ReloadAfterClubChange(GameDriver game)
    {
        game.Tap("Ok");
        if (!Reload(game))
            OpenClubs(game);
    }

    // The club that the service names differs from the one the game loaded with: everything loads again.
    // True when the game came back in the club scene, as it does for a new member.
    private static bool Reload(GameDriver game)
    {
        game.WaitForText("May we take a moment");
        var before = game.Root;
        var joined = before.m_casualClubs.HasJustJoinedClub();
        game.Tap("OK");
        game.WaitUntil(() =>
        {
            game.Host.MakeCurrent();
            return global::Plinkset.Game.Plinkset.Find() is { } root && root != before && root.IsInitialized();
        });
        game.FinishLoading();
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
        game.Tap("Start a club");
        game.WaitForText("Who may join");
        game.Wait(1);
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
        game.WaitUntil(() => game.Root.m_casualClubs.GetCurrentCasualClub()?.GetRequests().Count > 0);
        game.Wait(1);
    }

    /// <summary>Pays for and founds the player's own club, "Quiet Daubers", through the service.</summary>
    public static void CreateClub(GameDriver game, string motto, bool isPrivate)
    {
        game.Root.m_inventory.Transaction("cash", 10_000, "test", "test");
        bool? created = null;
        game.Root.m_casualClubs.CreateClub(
            "Quiet Daubers",
            motto,
            "",
            "en",
            "Europe",
            isPrivate,
            10,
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
        game.Tap("Chat");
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

    [Shot("club-quick-lines")]
    public static void QuickLines(GameDriver game)
    {
        Home(game);
        game.Tap("Chat");
        game.Tap("Quick lines");
        game.WaitForText("What a round!");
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
        Home(game);
        var club = game.Root.m_casualClubs.GetCurrentCasualClub()!;
        game.TapNamed("Manage " + club.GetMembers().First(member => member.userID != game.Root.GetUserID()).userID);
        game.WaitForText("Update Member");
        game.Wait(1);
    }

    [Shot("club-settings")]
    public static void Settings(GameDriver game)
    {
        Members(game);
        game.Tap("Settings");
        game.WaitForText("Leave Club");
        game.Wait(1);
    }

    [Shot("club-edit")]
    public static void Edit(GameDriver game)
    {
        Members(game);
        game.Tap("Edit Club");
        game.WaitForText("Change the club");
        game.Wait(1);
    }

    [Shot("club-icons")]
    public static void Icons(GameDriver game)
    {
        Edit(game);
        game.TapNamed("Club icon");
        game.WaitForText("1/2");
        game.Wait(1);
    }

    [Shot("club-daily-bonus")]
    public static void DailyBonus(GameDriver game)
    {
        Home(game);
        game.Tap("Collect");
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
            game.Tap("Find a club");
            game.Wait(0.5f);
        }
    }

    /// <summary>The scene's back button, once the view that was opening has come in: during a change it is ignored.</summary>
    public static void Back(GameDriver game)
    {
        game.Wait(0.5f);
        game.TapNamed("Back");
    }

    /// <summary>A club made or joined outside the scene is found there, and reloads the game once.</summary>
    public static void EnterClubs(GameDriver game)
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(game.FindAll<FeatureIconView>().First(view => view.m_resource.featureType == FeatureType.Clubs));
            game.WaitForScene(ClubSceneController.SCENE_NAME);
            game.WaitUntil(() => !game.Shows("Loading...") || game.Shows("May we take a moment"));
            game.Wait(0.5f);
            if (!game.Shows("May we take a moment") || Reload(game))
                break;
        }
        game.Wait(0.5f);
    }
}
