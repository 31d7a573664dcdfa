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
        game.Tap(game.Root.m_casualClubs.GetCurrentClub() is null ? "Join" : "Leave");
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

    public static void OpenClubs(GameDriver game)
    {
        game.Tap(game.FindAll<FeatureIconView>().First(view => view.m_resource.featureType == FeatureType.Clubs));
        game.WaitForScene(ClubSceneController.SCENE_NAME);
        game.Wait(0.5f);
    }
}
