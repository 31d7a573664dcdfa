/*
 * Brings the game to the league screens that the Shot attributes name, each method stopping when
 * its screen is ready. The methods build on one another: Scene prepares a club with points and
 * enters the league, Members and Divisions start from it, and Shares, TierWindow and Help go one
 * step further. A change to Scene therefore reaches nearly all of them; Rollover stands apart and
 * opens its view directly from the club home.
 */
using Plinkset.Game.Flow;
using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Tests.Social.Clubs;
using Plinkset.Testing.Rounds;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Leagues;

public static class LeagueShots
{
    [Shot("league-scene")]
    public static void Scene(GameDriver game)
    {
        // The club's home brings it into the season; the other clubs of its bucket play once it has points.
        ClubShots.Home(game);
        game.PlayRoundThen(eGameFlowID.GameSummaryScene, adjust: config => config.Plan(2));
        // Time has to pass after the round, since the other clubs get their points as it goes by.
        game.Skip(TimeSpan.FromHours(2));
        game.OpenLobby();
        game.DismissPopups();
        ClubShots.EnterClubs(game);
        game.WaitForText("Members:");
        Enter(game);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Expects the club screen to be open already, since it taps the League node there, and returns
    /// when the season countdown is shown.
    /// </summary>
    private static void Enter(GameDriver game)
    {
        game.TapNamed("League");
        game.WaitForScene(LeagueSceneController.sceneName);
        game.WaitForText("Season ends in");
    }

    [Shot("league-prizes")]
    public static void Prizes(GameDriver game)
    {
        Scene(game);
        game.TapAndSettle("Prizes", "Club Prize Payouts");
    }

    [Shot("league-members")]
    public static void Members(GameDriver game)
    {
        Scene(game);
        game.TapAndSettle("My Club", "computer player");
    }

    [Shot("league-shares")]
    public static void Shares(GameDriver game)
    {
        // Goes by way of the members' panel, as the Shares tab is tapped from there.
        Members(game);
        game.TapAndSettle("Shares", "Prize Distribution");
    }

    [Shot("league-divisions")]
    public static void Divisions(GameDriver game)
    {
        Scene(game);
        game.TapAndSettle("Divisions", "Silver", 1.5f);
    }

    [Shot("league-tier-window")]
    public static void TierWindow(GameDriver game)
    {
        Divisions(game);
        game.TapNamedAndSettle("Division Bronze", "Top 3 Clubs");
    }

    [Shot("league-help")]
    public static void Help(GameDriver game)
    {
        Divisions(game);
        game.TapNamedAndSettle("Help", "Club Leagues");
    }

    [Shot("league-rollover")]
    public static void Rollover(GameDriver game)
    {
        ClubShots.Home(game);
        var league = game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        // Opened by hand, so no season has to end for the shot. Naming tier 1 first and tier 0
        // second makes it a promotion, which the awaited text confirms.
        LeagueSeasonRollOverView.Open(league, league.GetTierByIndex(1)!, league.GetTierByIndex(0)!);
        game.WaitForText("PROMOTED");
        game.Wait(1.5f);
    }
}
