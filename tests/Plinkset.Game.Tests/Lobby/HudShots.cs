/*
 * Stages the scenes of the lobby's HUD: goals, event icons, the banner drawer, the event hub,
 * alerts and the first-time challenges. Each method takes a running game and walks it to the
 * scene, mostly by taps. Where game data, settings or features are changed, a reload or restart
 * follows before the lobby opens, so that the game picks them up. Many scenes build on one
 * another, as DrawerLater does on Drawer and EventHub on EventHubButton, so a change to one moves
 * the scenes and tests that begin from it.
 */
using Plinkset.Game.Lobby.Screens.Banners;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public static class HudShots
{
    [Shot("goals")]
    public static void Goals(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        game.Wait(2);
    }

    [Shot("goals-pet")]
    public static void GoalsPet(GameDriver game)
    {
        // With a single goal in the medium pool, whatever is dealt from that pool must be the pet
        // goal.
        game.EditRecords<RDGoalPool>(pools =>
            pools.Find(pool => pool.reference == "daily_medium")!.goalsInPool = ["collect_cosy_pets"]
        );
        game.Reload();
        game.OpenLobbyAtLevel(6);
        // The day's goals were dealt before pet tiles opened; the next day deals the pet goal.
        game.Skip(TimeSpan.FromDays(1));
        // The lobby is opened again for the new day, and popups are cleared because an open one
        // would cover the Goals button.
        game.OpenLobby();
        game.DismissPopups();
        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        game.Wait(2);
    }

    [Shot("goals-reunion")]
    public static void GoalsReunion(GameDriver game)
    {
        game.EditRecords<RDGoalPool>(pools =>
            pools.Find(pool => pool.reference == "daily_medium")!.goalsInPool = ["send_reunion_gifts"]
        );
        game.Reload();
        game.OpenLobbyAtLevel(4);
        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        game.Wait(2);
    }

    [Shot("goals-ready")]
    public static void GoalsReady(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        var goals = game.Root.m_goalEvents.GetActiveEvent()!;
        // Each goal is given its whole requirement at once, so it is finished whatever progress it
        // had. One is then redeemed, which leaves the screen with a claimed goal beside others
        // still to claim.
        foreach (var goal in goals.Goals)
            goal.AddProgress(goal.m_requiredProgress);
        goals.RedeemCurrentGoal(out _);
        game.TapAndSettle("Goals", settle: 2);
    }

    [Shot("goals-help")]
    public static void Help(GameDriver game)
    {
        Goals(game);
        game.TapNamedAndSettle("Help", settle: 2);
    }

    [Shot("hud-booster")]
    public static void Booster(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.TapEventIcon(gameEvent => gameEvent is BoosterEvent);
        game.Wait(2);
    }

    // Every fourth Saturday brings two boosters at once: the goal rush and the star race's double stars.
    [Shot("hud-booster-saturday")]
    public static void SaturdayBooster(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        // Skip needs a span, so the present time is taken from the target: noon UTC on that
        // Saturday.
        game.Skip(new DateTimeOffset(2027, 3, 27, 12, 0, 0, TimeSpan.Zero) - game.World.Time.GetUtcNow());
        game.DismissPopups();
        game.TapEventIcon("goal_rush");
        game.Wait(2);
    }

    // An alert without a bottom line keeps its room, clear, under its message.
    [Shot("alert-without-bottom-text")]
    public static void AlertWithoutBottomText(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        // The bottom text is left unset, which is the case shown here. The record goes straight
        // into an Alert and is not added to the game's data, so no reload is needed.
        var record = new RDAlert
        {
            reference = "short_news",
            titleText = "PX#Goal Rush",
            middleText = "PX#Every daily goal fills twice as fast!",
            iconPath = "Sprites/Events/GoalRush",
        };
        AlertWindowController.Open(new Alert(record, game.Root));
        game.Wait(2);
    }

    // The top-up sale's icon comes from the picture that its address names.
    [Shot("hud-cherry-sale")]
    public static void CherrySale(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // The sale waits for a trigger, which is reported by hand so that no balance has to be
        // spent down first. The lobby is then opened again to show the sale's icon.
        game.Root.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.HardCurrencyLessThan, 10, 10);
        game.OpenLobby();
        game.DismissPopups();
        game.ShowEventIcon("low_cherries_sale");
        game.Wait(2);
    }

    [Shot("hud-drawer")]
    public static void Drawer(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.TapAndSettle("What's On", settle: 2);
    }

    [Shot("hud-drawer-later")]
    public static void DrawerLater(GameDriver game)
    {
        Drawer(game);
        game.TapNamedAndSettle("LaterBanners", settle: 2);
    }

    [Shot("hud-drawer-last")]
    public static void DrawerLast(GameDriver game)
    {
        DrawerLater(game);
        game.TapNamedAndSettle("LaterBanners", settle: 2);
    }

    [Shot("hud-newsflash")]
    public static void Newsflash(GameDriver game) => Read(game, "Newsflash");

    [Shot("hud-newspaper")]
    public static void Newspaper(GameDriver game) => Read(game, "Plinkset Post");

    [Shot("hud-announcement")]
    public static void Announcement(GameDriver game)
    {
        // The level is reached without opening the lobby, so that the tutorials can be completed
        // first. The lobby then gives way to the announcement.
        game.ReachLevel(4);
        game.Root.m_tutorialController.GetAll()
            .ForEach(tutorial => game.Root.m_tutorialController.CompleteTutorial(tutorial.m_reference));
        game.OpenLobby();
        game.WaitForScene(AnnouncementSceneController.SCENE_NAME);
        game.Wait(2);
    }

    [Shot("hud-event-hub")]
    public static void EventHub(GameDriver game)
    {
        EventHubButton(game);
        game.Tap("Events");
        game.WaitForScene(EventHubSceneController.SCENE_NAME);
        game.Wait(2);
    }

    [Shot("hud-event-hub-foot")]
    public static void EventHubFoot(GameDriver game)
    {
        EventHub(game);
        // A fraction of 1 is the foot of the list; setting it directly needs no drag or wheel.
        game.WaitFor<EventHubCategoryScrollView>().Node.FindAll<ScrollView>().First().Fraction = 1;
        game.Wait(1);
    }

    [Shot("hud-event-hub-button")]
    public static void EventHubButton(GameDriver game)
    {
        // Called without a value, PutFeature turns the hub on. The restart builds the lobby anew
        // with the hub's button in place of the icon rail.
        game.PutFeature(GameDriver.EventHubFeature);
        game.Restart();
        game.OpenLobbyAtLevel(4);
        game.Wait(2);
    }

    [Shot("hud-event-hub-scrolled")]
    public static void EventHubScrolled(GameDriver game)
    {
        EventHubButton(game);
        game.TapNamed("LaterRooms");
        game.Wait(2);
    }

    [Shot("hud-resume")]
    public static void Resume(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        // The round is left after three balls, then the game is killed and started again, so the
        // unfinished round is what the greeting is about.
        game.PlayBalls(game.StartRound(new RoundChoice("stage1", 2)), 3);
        game.Kill();
        game.Start();
        game.WaitForText("Welcome Back");
        game.Wait(2);
    }

    [Shot("hud-announcement-waiting")]
    public static void AnnouncementWaiting(GameDriver game)
    {
        // Only the first page gets the five-second wait. The edit comes before the restart, and
        // Announcement then walks on from the fresh start.
        game.EditRecords<RDAnnouncement>(all =>
            all.Find(news => news.reference == "announcement_daily_goals")!.announcementPages![0].secondsToWait = 5
        );
        game.Restart();
        Announcement(game);
    }

    [Shot("hud-event-hub-empty")]
    public static void EmptyHub(GameDriver game)
    {
        EventHub(game);
        // An icon with no locations leaves the hub although its event still runs; once the last
        // one has gone, the hub shows its empty text.
        game.FindAll<PXHudIconView>().ForEach(icon => icon.m_hudIcon.OverrideHudLocations([]));
        game.WaitForText("No events right now");
        game.Wait(1);
    }

    [Shot("hud-round-bonus")]
    public static void RoundBonus(GameDriver game)
    {
        // Only the bonus itself is added: the reward group and the schedule it names must already
        // be in the game's data.
        game.PutRecords(
            new RDRoundBonus
            {
                reference = "daubs",
                displayName = "Daub Party",
                alertBackgroundPath = "Sprites/Events/DoubleTroubleBackground",
                roundAction = RDRoundBonus.RoundAction.Daub,
                actionRequirement = 20,
                rewardGroup = "goal_reward_easy",
                schedule = "events_daily",
            }
        );
        game.Restart();
        game.OpenLobbyAtLevel(4);
        // Opened through the navigation controller, so the scene does not depend on the bonus
        // having an icon on screen.
        game.Root.m_eventsNavigationController.OpenEvent(game.Root.m_roundBonuses.Get("daubs")!, game.SceneName);
        game.Wait(2);
    }

    [Shot("hud-challenge")]
    public static void Challenge(GameDriver game)
    {
        StartChallenges(game, "goal_reward_easy");
        game.Wait(2);
    }

    [Shot("hud-challenge-prompt")]
    public static void ChallengePrompt(GameDriver game)
    {
        StartChallenges(game, "goal_reward_easy");
        game.Tap("Claim");
        game.Tap("Collect");
        game.WaitForText("Challenge 2");
        game.Wait(2);
    }

    /// <summary>
    /// Brings the first-time lobby to the point where the first challenge is done and its reward
    /// waits behind Claim. The round setting is 2, so the one round reported here leaves the
    /// tutorial running, and a caller that reports a second ends it.
    /// </summary>
    public static void StartChallenges(GameDriver game, string rewardGroup)
    {
        game.PutSetting("custom_lobby_ftue_user_level_autocomplete", 9);
        game.PutSetting("custom_lobby_ftue_bingo_rounds_autocomplete", 2);
        game.PutSetting("custom_lobby_ftue_reward_group", rewardGroup);
        game.Restart();
        // This must follow the restart, since it changes the item held by the running game. The
        // flag has to be false before the round and the puzzle are reported, or they would count
        // for a tutorial already over.
        game.Root.m_inventory.GetItem<CustomLobbyFTUEItem>(CustomLobbyFTUEItem.Reference)!.TutorialComplete = false;
        game.Root.m_customLobbyFTUE.RoundComplete();
        game.Root.m_customLobbyFTUE.PuzzleComplete("stage1");
        game.SkipTutorials();
    }

    [Shot("hud-challenges-over")]
    public static void ChallengesOver(GameDriver game)
    {
        // Challenge has used one of the two rounds, so the next one ends the tutorial.
        Challenge(game);
        game.Root.m_customLobbyFTUE.RoundComplete();
        game.OpenLobby();
        game.Wait(2);
    }

    private static void Read(GameDriver game, string banner)
    {
        Drawer(game);
        // The events' banners come first, so the news may sit a page or two on.
        var carousel = game.Find<PullOutCarouselView>()!;
        // The banner is looked for before each turn, so one on the first page costs no turn. After
        // four turns the search stops, and a banner still missing is left for the Tap below to
        // report.
        for (var page = 0; page < 4 && !game.CanTap(banner); page++)
        {
            carousel.RightPressed();
            game.Wait(1);
        }
        game.Tap(banner);
        game.Wait(2);
    }
}
