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
            game.Tap("Ok");
            game.WaitForText("computer player");
        }
        game.Tap(game.NodesShowing("Join").First());
        game.WaitForText("Club change successful!");
        game.Tap("Ok");
        game.WaitForText("Members:");
        game.Wait(1);
    }

    [Shot("club-creation")]
    public static void Creation(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        OpenClubs(game);
        game.Tap("Start a club");
        game.WaitForText("Who may join");
        game.Wait(1);
    }

    [Shot("club-members")]
    public static void Members(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.Root.m_inventory.Transaction("cash", 10_000, "test", "test");
        var created = false;
        game.Root.m_casualClubs.CreateClub(
            "Quiet Daubers",
            "Calm cards",
            "",
            "en",
            "Europe",
            true,
            10,
            1,
            (_, _) => created = true
        );
        game.WaitUntil(() => created);
        game.Skip(TimeSpan.FromHours(12));
        game.OpenLobby();
        game.DismissPopups();
        OpenClubs(game);
        game.WaitForText("Wants to join");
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

    [Shot("club-member-window")]
    public static void MemberWindow(GameDriver game)
    {
        Home(game);
        var club = game.Root.m_casualClubs.GetCurrentCasualClub()!;
        game.TapNamed("Member " + club.GetMembers().First(member => member.userID != game.Root.GetUserID()).userID);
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

    public static void OpenClubs(GameDriver game)
    {
        game.Tap(game.FindAll<FeatureIconView>().First(view => view.m_resource.featureType == FeatureType.Clubs));
        game.WaitForScene(ClubSceneController.SCENE_NAME);
        game.Wait(0.5f);
    }
}
