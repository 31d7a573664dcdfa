/*
 * Sets up two pictures of the season feature: the scene reached through the lobby door, and the
 * message for when none runs, whose window is opened directly, so it needs no change to the
 * records.
 */
namespace Plinkset.Game.Tests.Events.Rooms;

public static class SeasonShots
{
    [Shot("season")]
    public static void Season(GameDriver game)
    {
        game.OpenLobbyAtLevel(25);
        game.WaitUntil(() => game.Root.m_seasons.GetActiveSeason() is not null);
        game.Tap("Seasons");
        game.WaitForScene(SeasonalStageEventsSceneController.SCENE_NAME);
        game.Wait(2);
    }

    [Shot("season-none")]
    public static void NoSeason(GameDriver game)
    {
        game.OpenLobbyAtLevel(25);
        SeasonalStageEventsNoActiveEventWindow.Open();
        game.WaitForText("No season is running just now.");
        game.Wait(1);
    }
}
