/*
 * Drives the game into set states of the time pressure events, one for each method marked with
 * Shot, and leaves it there when the method returns. Running holds the usual path: lobby at level
 * 5, start, points, event scene, then a wait. Scenarios that jump the clock or restart the game
 * write those steps out, because the jump has to fall at a certain point between them. Timed and
 * OpenTimed extend the driver and fall back to harvest_rush when no reference is given.
 */
namespace Plinkset.Game.Tests.Events.Timed;

public static class TimePressureShots
{
    public static TimePressureEvent Timed(this GameDriver game, string reference = "harvest_rush") =>
        game.Root.m_timePressureEvents.Get(reference)!;

    /// <summary>
    /// Returns once a view of the event can be found, not merely once the scene has been asked for,
    /// so callers can tap or wait straight away.
    /// </summary>
    public static void OpenTimed(this GameDriver game, string reference = "harvest_rush")
    {
        game.OpenEventFromLobby(game.Timed(reference), TimePressureEventSceneController.m_sceneName);
        game.WaitUntil(() => game.Find<TimePressureEventViewBase>() is not null);
    }

    /// <summary>
    /// The event is started before the points go in, because points added while no tier runs are
    /// dropped.
    /// </summary>
    private static void Running(GameDriver game, string reference, int points, float wait = 6)
    {
        game.OpenLobbyAtLevel(5);
        var timed = game.Timed(reference);
        timed.StartEvent();
        timed.AddPoints(points, "stage1");
        game.OpenTimed(reference);
        game.Wait(wait);
    }

    [Shot("time-pressure-story")]
    public static void Story(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenTimed();
        game.Wait(1);
    }

    /// <summary>
    /// Passes two arguments and so reaches the private overload below; it does not call itself.
    /// </summary>
    [Shot("time-pressure-tutorial")]
    public static void Tutorial(GameDriver game) => Tutorial(game, "harvest_rush");

    [Shot("time-pressure-tutorial-heist")]
    public static void HeistTutorial(GameDriver game) => Tutorial(game, "night_heist");

    private static void Tutorial(GameDriver game, string reference)
    {
        game.OpenLobbyAtLevel(5);
        // The trait is cleared before the scene opens, so that the tutorial is still due when the
        // event comes up.
        game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait(nameof(RDTimePressureEvent), false);
        game.OpenTimed(reference);
        game.TapNamedAndSettle("StartEvent", "fill each tier before its timer runs out");
    }

    [Shot("time-pressure-tutorial-claim")]
    public static void TutorialClaim(GameDriver game)
    {
        Tutorial(game);
        game.Wait(1);
        game.TapAt(game.Find<TutorialSpeechView>()!.Node.WorldRect.Center);
        // A Claim button may exist while it is hidden, so the wait also asks that it be active in
        // the tree.
        game.WaitUntil(
            () =>
                game.FindAll<PXUIButton>().Exists(button => button.Node.Name == "Claim" && button.Node.IsActiveInTree),
            30
        );
        game.TapAt(game.Find<TutorialSpeechView>()!.Node.WorldRect.Center);
        game.WaitForText("Tap Claim for its prize!");
        game.Wait(1);
    }

    [Shot("time-pressure-farm")]
    public static void Farm(GameDriver game) => Running(game, "harvest_rush", 25);

    [Shot("time-pressure-heist")]
    public static void Heist(GameDriver game) => Running(game, "night_heist", 25);

    /// <summary>
    /// Running does not fit here: the two-day skip must come after the lobby opens and before the
    /// event is started.
    /// </summary>
    [Shot("time-pressure-maze")]
    public static void Maze(GameDriver game)
    {
        // The maze runs on other days of the week.
        game.OpenLobbyAtLevel(5);
        game.Skip(TimeSpan.FromDays(2));
        // A frame has to pass after the jump for the events to turn over to the new day.
        game.Step();
        var timed = game.Timed("mouse_maze");
        timed.StartEvent();
        timed.AddPoints(25, "stage1");
        game.OpenTimed("mouse_maze");
        game.Wait(6);
    }

    /// <summary>
    /// 40 points fill the first harvest_rush tier exactly, so the scene opens on a prize to claim;
    /// the 25 used for the farm shot stop short of it.
    /// </summary>
    [Shot("time-pressure-claim")]
    public static void Claim(GameDriver game) => Running(game, "harvest_rush", 40, wait: 9);

    [Shot("time-pressure-failed")]
    public static void Failed(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var timed = game.Timed();
        timed.StartEvent();
        timed.AddPoints(30, "stage1");
        // The first tier lasts 60 minutes, so 61 run it out with 30 of its 40 points. Skipping
        // before the points were added would lose them.
        game.Skip(TimeSpan.FromMinutes(61));
        game.OpenTimed();
        game.Wait(6);
    }

    [Shot("time-pressure-failed-coins")]
    public static void FailedForCoins(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Skip(TimeSpan.FromDays(2));
        game.Step();
        var timed = game.Timed("mouse_maze");
        timed.StartEvent();
        timed.AddPoints(30, "stage1");
        // The first skip reaches a day on which the maze runs; this one lets time pass on the tier
        // that has been started.
        game.Skip(TimeSpan.FromMinutes(61));
        game.OpenTimed("mouse_maze");
        game.Wait(6);
    }

    [Shot("time-pressure-help")]
    public static void Help(GameDriver game)
    {
        Running(game, "night_heist", 10);
        game.TapNamedAndSettle("Help");
    }

    [Shot("time-pressure-help-farm")]
    public static void FarmHelp(GameDriver game)
    {
        Running(game, "harvest_rush", 10);
        game.TapNamedAndSettle("Help");
    }

    [Shot("time-pressure-banner")]
    public static void Banner(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var timed = game.Timed();
        timed.StartEvent();
        timed.AddPoints(20, "stage1");
        game.Restart();
        game.OpenLobbyAtLevel(5);
        game.Tap("What's On");
        // The banner may not be in view at first. TryWaitUntil reports that as false instead of
        // failing the shot, and one tap then moves on to the later banners.
        if (!game.TryWaitUntil(() => game.Shows("Harvest Rush"), 2))
            game.TapNamed("LaterBanners");
        game.Wait(2);
    }
}
