/*
 * Brings the game to each screen of the detective event for a picture, and holds the driver
 * extensions that the detective tests share. A method marked with Shot starts from the lobby, sets
 * up the state its picture needs, and ends with the screen still up, usually after a short wait
 * for it to settle. Values after the name in the attribute are passed to the method, so one method
 * can serve two pictures. The usual path is OpenDetective, then StartInspection, then taps on
 * slots found through Round and SlotOf.
 */
namespace Plinkset.Game.Tests.Events.Puzzles;

public static class DetectiveShots
{
    public const int Level = 9;

    /// <summary>The case that runs, or the first before any does.</summary>
    public static DetectiveEvent Detective(this GameDriver game) =>
        game.Root.m_detectiveEvents.GetAll().FirstOrDefault(detective => detective.IsActive())
        ?? game.Root.m_detectiveEvents.GetAll()[0];

    /// <summary>A player who has read the story, in front of the case file.</summary>
    public static void OpenDetective(this GameDriver game, bool readStory = true)
    {
        if (readStory)
        {
            // Both marks must be made before the scene opens, or the story and then the help would
            // stand in front of the home view. An event may have no help, hence the null check.
            game.Detective().RecordVisit();
            game.Detective().GetHelp()?.SetAsViewed();
        }
        game.OpenEventFromLobby(game.Detective(), DetectiveSceneController.SCENE_NAME);
    }

    /// <summary>
    /// Works only while the detective scene is up, since without its view controller there is
    /// nothing to read the round from.
    /// </summary>
    public static DetectiveGameView Round(this GameDriver game) => game.Find<DetectiveViewController>()!.GameView!;

    /// <summary>Starts the inspection in play with the energy it costs, and waits out the countdown.</summary>
    public static void StartInspection(this GameDriver game)
    {
        game.Give(DetectiveEvents.ENERGY_CURRENCY, game.Detective().LevelEnergyCost);
        game.WaitFor<DetectiveHomeView>();
        // Lets the home view settle before its button is tapped.
        game.Wait(1.5f);
        game.TapNamed("PlayInspection");
        game.WaitUntil(() => game.Round().IsTimerRunning);
    }

    /// <summary>The place on screen of an object of the level.</summary>
    public static DetectiveObjectView SlotOf(this GameDriver game, DetectiveEvent.DetectiveObject target) =>
        game.Round().GameArea.GetObjectImage(target)!;

    [Shot("detective-story")]
    public static void Story(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective(readStory: false);
        game.WaitForText("A new case!");
        game.Wait(1);
    }

    [Shot("detective-help")]
    public static void Help(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective(readStory: false);
        game.TapNamed("CloseStory");
        game.WaitFor<HelpWindowController>();
        game.Wait(1);
    }

    [Shot("detective-home")]
    public static void Home(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.Give(DetectiveEvents.ENERGY_CURRENCY, 5);
        // The energy was given after the view opened, so the view is refreshed to show it.
        game.Find<DetectiveHomeView>()!.Refresh();
        game.Wait(2);
    }

    [Shot("detective-home-later")]
    public static void HomeLater(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        // Three levels are won in the saved data before the scene opens, so the home view opens on
        // the fourth inspection.
        for (var i = 0; i < 3; i++)
            game.Detective().GetSavedData()!.IncrementLevel();
        game.OpenDetective();
        game.Wait(2);
    }

    [Shot("detective-home-past-the-list")]
    public static void HomePastTheList(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        while (!game.Detective().HasCompletedFinalLevel())
            game.Detective().GetSavedData()!.IncrementLevel();
        // One level more than the loop needed, so the picture shows an inspection beyond the first
        // one past the list.
        game.Detective().GetSavedData()!.IncrementLevel();
        game.OpenDetective();
        game.Wait(2);
    }

    [Shot("detective-home-free-clues")]
    public static void HomeFreeClues(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        // The gap between the world's present time and the heirloom week is skipped, which lands
        // the clock exactly on HeirloomWeek wherever it stood.
        game.Skip(DetectiveFreeClueTests.HeirloomWeek - game.World.Time.GetUtcNow());
        // Detective picks whichever case is active, so the change of case must be through before
        // the scene is opened for it.
        game.WaitUntil(() => game.Detective().AreCluesFree);
        game.OpenDetective();
        game.Wait(2);
    }

    [Shot("detective-heirloom-lobby")]
    public static void HeirloomLobby(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.Skip(DetectiveFreeClueTests.HeirloomWeek - game.World.Time.GetUtcNow());
        // Starting again after the jump lets the lobby be built in the new week, rather than
        // changed over while it is showing.
        game.Restart();
        game.DismissPopups();
        game.Wait(1);
    }

    [Shot("detective-level-purchase")]
    public static void LevelPurchase(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.Wait(1.5f);
        // Without energy this tap brings up the purchase popup instead of a round.
        game.TapNamed("PlayInspection");
        game.WaitFor<DetectiveLevelPurchasePopup>();
        game.Wait(1);
    }

    [Shot("detective-clue-purchase")]
    public static void CluePurchase(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.Wait(1);
        game.TapNamed("BuyClue");
        game.WaitFor<DetectiveCluePurchasePopup>();
        game.Wait(1);
    }

    [Shot("detective-countdown")]
    public static void Countdown(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        // StartInspection is not used here because it waits until the timer runs, and by then the
        // countdown is over.
        game.Give(DetectiveEvents.ENERGY_CURRENCY, game.Detective().LevelEnergyCost);
        game.Wait(1.5f);
        game.TapNamed("PlayInspection");
        game.WaitFor<DetectiveGameView>();
        game.Wait(1.5f);
    }

    /// <summary>
    /// The number is how many seconds after the find the picture is taken: 0.3 catches it early,
    /// 0.9 further on.
    /// </summary>
    [Shot("detective-round", 0.3f)]
    [Shot("detective-found", 0.9f)]
    public static void RoundShot(GameDriver game, float afterFind)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.StartInspection();
        game.Wait(0.5f);
        game.Tap(game.SlotOf(game.Detective().GetTargetObjectList()[0]));
        game.Wait(afterFind);
    }

    [Shot("detective-cooldown")]
    public static void Cooldown(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.StartInspection();
        // The three slots are fixed in a list before the first tap, so the taps cannot change
        // which ones are chosen.
        var wrong = game.Round()
            .GameArea.Slots.Where(slot => slot.Data is { } data && !game.Detective().CurrentLevel.IsVisibleTarget(data))
            .Take(3)
            .ToList();
        foreach (var slot in wrong)
            game.Tap(slot);
        // Half a second falls well inside the two seconds that the lock lasts.
        game.Wait(0.5f);
    }

    [Shot("detective-round-end")]
    public static void RoundEnd(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.StartInspection();
        // The second beyond the level's duration makes sure that the timer has run out.
        game.Wait(game.Detective().GetLevelDuration() + 1);
        game.WaitFor<DetectiveRoundEndPopup>();
        game.Wait(2);
    }

    [Shot("detective-lobby-banner")]
    public static void LobbyBanner(GameDriver game)
    {
        game.OpenLobbyAtLevel(Level);
        game.DismissPopups();
        game.Tap("What's On");
        game.Wait(1);
        game.TapNamedAndSettle("LaterBanners", settle: 1.5f);
    }

    [Shot("detective-round-complete", false)]
    [Shot("detective-round-rewards", true)]
    public static void RoundComplete(GameDriver game, bool toRewards)
    {
        game.OpenLobbyAtLevel(Level);
        game.OpenDetective();
        game.StartInspection();
        var detective = game.Detective();
        // The count is read once at the start, since the last find moves the event on to the next
        // level and its own number of objects.
        for (var left = detective.GetNumObjectsToFind(); left > 0; left--)
        {
            game.Tap(game.SlotOf(detective.GetTargetObjectList()[0]));
            game.Wait(0.2f);
        }
        game.WaitFor<DetectiveRoundEndPopup>();
        game.Wait(2);
        // The first picture stops at the end popup; the second goes on past it to the rewards.
        if (!toRewards)
            return;
        game.Tap("Tap to continue");
        game.WaitForRewardsSettled();
    }
}
