using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Tests.Social.Clubs;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Leagues;

public static class LeagueShots
{
    [Shot("league-scene")]
    public static void Scene(GameDriver game)
    {
        ClubShots.Home(game);
        game.TapNamed("League");
        game.WaitForScene(LeagueSceneController.sceneName);
        game.WaitForText("Season ends in");
        game.Wait(1.5f);
    }

    [Shot("league-prizes")]
    public static void Prizes(GameDriver game)
    {
        Scene(game);
        game.Tap("Prizes");
        game.WaitForText("Club Prize Payouts");
        game.Wait(1);
    }

    [Shot("league-members")]
    public static void Members(GameDriver game)
    {
        // The first visit brings the club into the season; its members' points show from the next.
        Scene(game);
        game.TapNamed("Back");
        game.WaitForScene(global::Plinkset.Game.Social.Clubs.Screens.ClubSceneController.SCENE_NAME);
        game.TapNamed("League");
        game.WaitForScene(LeagueSceneController.sceneName);
        game.WaitForText("Season ends in");
        game.Tap("My Club");
        game.WaitForText("computer player");
        game.Wait(1);
    }

    [Shot("league-divisions")]
    public static void Divisions(GameDriver game)
    {
        Scene(game);
        game.Tap("Divisions");
        game.WaitForText("Silver");
        game.Wait(1.5f);
    }

    [Shot("league-tier-window")]
    public static void TierWindow(GameDriver game)
    {
        Divisions(game);
        game.TapNamed("Division Bronze");
        game.WaitForText("Top 3 Clubs");
        game.Wait(1);
    }

    [Shot("league-rollover")]
    public static void Rollover(GameDriver game)
    {
        ClubShots.Home(game);
        var league = game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        LeagueSeasonRollOverView.Open(league, league.GetTierByIndex(1)!, league.GetTierByIndex(0)!);
        game.WaitForText("PROMOTED");
        game.Wait(1.5f);
    }
}
