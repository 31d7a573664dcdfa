/*
 * Pictures the race's standings: it plays a round at level 5, waits until the player has a row on
 * the board, then enters from the lobby through the race's icon.
 */
using Plinkset.Game.Events.Collection.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Collection;

internal static class HeadlineShots
{
    [Shot("headline")]
    public static void Standings(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var headline = game.Root.m_headlines.GetActiveHeadline()!;
        RoundPlayer.Start(game, adjust: config => config.Plan(2)).PlayToExit();
        game.WaitUntil(() => headline.GetLeaderboard()?.Self is not null);
        game.OpenLobby();
        game.DismissPopups();
        game.TapNamed("star_race");
        game.WaitForScene(HeadlineSceneController.SceneName);
        game.Wait(2);
    }
}
