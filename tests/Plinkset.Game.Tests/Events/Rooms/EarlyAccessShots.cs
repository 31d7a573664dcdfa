namespace Plinkset.Game.Tests.Events.Rooms;

public static class EarlyAccessShots
{
    [Shot("early-access")]
    public static void Window(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        game.WaitUntil(() => game.Root.m_seasons.GetActiveSeason() is not null);
        SeasonalStageEarlyAccessWindow.Open(game.Root.m_seasons.GetActiveSeason()!);
        game.WaitForText("Get Early Access");
        game.Wait(1);
    }
}
