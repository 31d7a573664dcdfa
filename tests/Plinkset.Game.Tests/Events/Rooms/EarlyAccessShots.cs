/*
 * Brings the game to the early access window and to the message shown while a paid purchase waits
 * for its grant. StartOfSeason finds a time when the late room is still closed, and
 * TapTheRoomWhileItsPurchaseIsHeld builds on it by ending the game between payment and grant. The
 * early access tests use both.
 */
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

    [Shot("early-access-recovering")]
    public static void Recovering(GameDriver game)
    {
        TapTheRoomWhileItsPurchaseIsHeld(game);
        game.WaitForText(StageView.RecoveringEarlyAccess);
        game.Wait(1);
    }

    // A season's late room opens for free three days in; from its start on, it is sold.
    public static void StartOfSeason(GameDriver game)
    {
        game.OpenLobbyAtLevel(2);
        game.WaitUntil(() => game.Root.m_seasons.GetActiveSeason() is not null);
        var season = game.Root.m_seasons.GetActiveSeason()!;
        if (season.IsEarlyAccessStageAvailable())
            game.Skip(TimeSpan.FromSeconds(season.GetEndTime() - game.Root.GetTime() + 60));
        game.WaitUntil(() => !game.Root.m_seasons.GetActiveSeason()!.IsEarlyAccessStageAvailable());
    }

    /// <summary>Pays for early access, ends the game before the grant and taps the room after the next start.</summary>
    public static void TapTheRoomWhileItsPurchaseIsHeld(GameDriver game)
    {
        StartOfSeason(game);
        SeasonalStageEarlyAccessWindow.Open(game.Root.m_seasons.GetActiveSeason()!);
        game.Tap("Get Early Access");
        game.Tap("Get");
        game.Kill();

        game.Start();
        game.OpenLobbyAtLevel(25);
        // The purchase must be back as unclaimed before the room is tapped, as that is the state
        // under test.
        game.WaitUntil(() => game.Root.m_paymentProvider.GetUnclaimedPurchases().Count == 1);
        var season = game.Root.m_seasons.GetActiveSeason()!;
        game.Tap("Seasons");
        var tile = game.WaitFor<SeasonalStageEventsStageViewController>()
            .Stages.Single(tile => season.IsEarlyAccessStage(tile.stageKey));
        game.Wait(1);
        game.Tap(tile);
    }
}
