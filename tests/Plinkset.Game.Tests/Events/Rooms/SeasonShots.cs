namespace Plinkset.Game.Tests.Events.Rooms;

public static class SeasonShots
{
    [Shot("season")]
    public static void Season(GameDriver game)
    {
        OpenSeason(game);
        game.Wait(2);
    }

    /// <summary>The season's free room once its three plays of the day are used.</summary>
    [Shot("season-room-played-out")]
    public static void PlayedOutRoom(GameDriver game)
    {
        TapPlayedOutFreeRoom(game);
        game.Wait(2);
    }

    internal static void OpenSeason(GameDriver game)
    {
        game.OpenLobbyAtLevel(25);
        game.WaitUntil(() => game.Root.m_seasons.GetActiveSeason() is not null);
        game.Tap("Seasons");
        game.WaitForScene(SeasonalStageEventsSceneController.SCENE_NAME);
    }

    /// <summary>Plays the free room out for the day and taps its tile again.</summary>
    internal static void TapPlayedOutFreeRoom(GameDriver game)
    {
        OpenSeason(game);
        var tile = game.WaitFor<SeasonalStageEventsStageViewController>()
            .Stages.Single(tile => tile.stageKey == "season_puppy_park");
        game.WaitUntil(() => tile.m_stage.IsReady());
        tile.m_stage.CheckNumberOfPlaysPerIteration();
        for (var play = 0; play < 3; play++)
            tile.m_stage.IncreaseNumberOfPlaysPerIteration();
        game.Tap(tile);
        game.Wait(1);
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
