/*
 * Gives the streak tests and the screenshot scenes a shared way to reach the first streak event,
 * end events for it and open its view. The shots set up the event's state before they open the
 * view, so the picture shows the finished state.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public static class StreakShots
{
    public static StreakEvent Lucky(this GameDriver game) => game.Root.m_streakEvents.GetAll()[0];

    public static void OpenStreak(this GameDriver game)
    {
        game.Root.m_eventsNavigationController.OpenEvent(game.Lucky(), LobbyController.defaultSceneName);
        game.WaitFor<StreakEventView>();
        game.Wait(1.5f);
    }

    /// <summary>Counts events of the streak's kind as they end, won or lost.</summary>
    public static void EndTargetEvents(this GameDriver game, params bool[] won)
    {
        // The streak's own iteration and kind are passed on, so these results qualify for its
        // count; a locked streak still ignores them.
        var streak = game.Lucky();
        foreach (var win in won)
            game.Root.m_streakEvents.OnEventEnded(streak.GetIteration(), streak.m_affectedEvents, win);
    }

    [Shot("streak-locked")]
    public static void Locked(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenStreak();
    }

    [Shot("streak")]
    public static void Running(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Lucky().UnlockEvent();
        game.EndTargetEvents(true, true);
        game.OpenStreak();
    }

    [Shot("streak-complete")]
    public static void Complete(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Lucky().UnlockEvent();
        // Five wins reach the last tier of the shipped data.
        game.EndTargetEvents(true, true, true, true, true);
        game.OpenStreak();
    }
}
