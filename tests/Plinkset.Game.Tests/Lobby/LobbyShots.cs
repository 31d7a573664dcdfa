/*
 * Brings a game to one state of the lobby for a picture, and lends the same steps to tests. Many
 * methods build on each other, as HighRollerNews does on HighRoller and that on Menu, so a change
 * to an early one moves the later pictures too. The shots marked Boot = false expect a driver that
 * has not been started, because the first-time setting must be in place before Start. The closing
 * waits decide which moment of the screen is caught.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Game.Lobby.Screens.Rooms;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public static class LobbyShots
{
    [Shot("splash")]
    public static void Splash(GameDriver game)
    {
        // The driver arrives already booted, past the splash, so the game is closed and launched
        // anew to see it.
        game.Quit();
        game.Launch();
        game.WaitForText("Play");
        game.Wait(1);
    }

    [Shot("loading")]
    public static void Loading(GameDriver game)
    {
        Splash(game);
        game.Tap("Play");
        game.WaitForText("Loading");
        // A single step draws the screen; a longer wait could run past the loading.
        game.Step();
    }

    [Shot("lobby-first-visit")]
    public static void FirstVisit(GameDriver game) => game.Wait(2);

    /// <summary>A new player's first lobby, with the first-time experience that the content ships.</summary>
    [Shot("lobby-first-time", Boot = false)]
    public static void FirstTime(GameDriver game)
    {
        // Set before Start, so that the very first lobby is built with the first-time experience.
        game.World.HasFirstTimeLobby = true;
        game.Start();
        game.Wait(2);
    }

    /// <summary>What a new player's room says after their second round: bets are open.</summary>
    [Shot("announcement-bets")]
    public static void BetsAnnouncement(GameDriver game)
    {
        // Loads the announcement directly, which spares the two rounds, and names the lobby as the
        // scene it was reached from.
        game.Root.m_sceneManager.LoadScene(
            AnnouncementSceneController.SCENE_NAME,
            parameters: new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
                [AnnouncementSceneController.PARAM_ANNOUNCEMENT_REF] = "announcement_bet_scaling",
            }
        );
        game.WaitForText("Bets are open!");
        game.Wait(2);
    }

    /// <summary>Back from a new player's first round: the first challenge and its shipped reward.</summary>
    [Shot("lobby-first-time-challenge", Boot = false)]
    public static void FirstTimeChallenge(GameDriver game)
    {
        FirstTime(game);
        // The round is played to its end by taps, since the challenge window comes up on the
        // return from it.
        game.TapRoom("stage1");
        game.PlayRoundByTaps();
        game.WaitForLobby();
        game.WaitForText("Challenge 1");
        game.Wait(2);
    }

    [Shot("lobby")]
    public static void Lobby(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.Wait(2);
    }

    /// <summary>A lobby that opens its windows on arrival: the first of them, with the others waiting behind it.</summary>
    [Shot("lobby-arrival")]
    public static void Arrival(GameDriver game) => ArriveAtLevel(game, 6);

    /// <summary>Arrives anew at a level, with the tutorials behind the player and the windows of arrival to come.</summary>
    public static void ArriveAtLevel(GameDriver game, int level)
    {
        game.ReachLevel(level);
        var tutorials = game.Root.m_tutorialController;
        // Tutorials and announcements are settled before the lobby opens, so that they do not take
        // the place of the arrival windows. The ends are stored per TutorialEnd value and the
        // completions per tutorial reference, so one loop does not cover the other.
        foreach (var end in Enum.GetValues<Game.RefData.TutorialController.TutorialEnd>())
            tutorials.EndTutorial(end);
        tutorials.GetAll().ForEach(tutorial => tutorials.CompleteTutorial(tutorial.m_reference));
        // Marks only the announcements active at this level; one that becomes active later can
        // still show.
        game.Root.m_announcements.GetActiveEvents().ForEach(announcement => announcement.SetAsShown());
        game.OpenLobby();
        game.Wait(1);
    }

    [Shot("lobby-last-rooms")]
    public static void LastRooms(GameDriver game)
    {
        game.OpenLobbyAtLevel(32);
        game.TapNamedAndSettle("NewestRoom", settle: 2);
    }

    /// <summary>The newest open room beside the ones still locked by level, and a room whose postcards are done.</summary>
    [Shot("lobby-locked-rooms")]
    public static void LockedRooms(GameDriver game)
    {
        // Giving as many completed puzzles as the room can hold is what makes its postcards done.
        // At level 10 stage6 is still locked, as it opens at 11, so open and locked rooms stand
        // side by side.
        var room = game.Root.stages.Get("stage4")!;
        game.Give(room.CompletedPuzzleName, room.GetMaximumAvailablePuzzles());
        game.OpenLobbyAtLevel(10);
        game.TapNamedAndSettle("NewestRoom", settle: 2);
    }

    /// <summary>The same rooms in the older look of their postcards.</summary>
    [Shot("lobby-locked-rooms-postcards")]
    public static void LockedRoomsPostcards(GameDriver game)
    {
        // The feature is switched off before the reload, and the three unmerged puzzles are given
        // after it. LockedRooms then adds the finished set of stage4 on top.
        game.PutFeature(StageView.PUZZLE_FACELIFT_FEATURE_REFERENCE, false);
        game.Reload();
        game.Give(game.Root.stages.Get("stage5")!.UnmergedPuzzleName, 3);
        LockedRooms(game);
    }

    [Shot("lobby-menu")]
    public static void Menu(GameDriver game)
    {
        game.OpenLobbyAtLevel(4);
        game.Lobby().GoToLobbyMenu();
        game.Wait(2);
    }

    [Shot("lobby-menu-tutorial")]
    public static void MenuTutorial(GameDriver game)
    {
        game.ReachLevel(4);
        // With the other tutorials out of the way, the pointer in the picture can only be that of
        // lobby_menu.
        game.LeaveOnlyTutorial("lobby_menu");
        game.OpenLobby();
        game.DismissPopups();
        game.Wait(2);
    }

    [Shot("lobby-high-roller")]
    public static void HighRoller(GameDriver game)
    {
        // Relies on Menu having raised the player to level 4, where High Rollers can be chosen.
        // The popups are dismissed after the change of lobby, which is an arrival of its own.
        Menu(game);
        game.Tap("High Rollers");
        game.WaitForLobby();
        game.DismissPopups();
        game.Wait(2);
    }

    [Shot("lobby-high-roller-news")]
    public static void HighRollerNews(GameDriver game)
    {
        HighRoller(game);
        game.TapAndSettle("What's On", settle: 2);
    }

    [Shot("level-up", 2)]
    [Shot("level-up-plain", 6)]
    public static void LevelUp(GameDriver game, int level)
    {
        game.OpenLobbyAtLevel(level);
        // Takes the level before the new one, so the picture for 6 passes 5. The empty list means
        // no bonuses and null that nobody waits for the end.
        LevelUpAnimation.TryLevelUpAnimation(level - 1, [], null);
        game.Wait(1.4f);
    }

    [Shot("lobby-quit")]
    public static void Quit(GameDriver game)
    {
        game.WaitForLobby();
        game.PressBack();
        game.Wait(1);
    }

    [Shot("lobby-profile-tip")]
    public static void ProfileTip(GameDriver game)
    {
        // The profile page, when it is on, takes the tip's place.
        game.PutFeature(LobbyProfileView.NewProfilePageFeature, false);
        // The feature was changed in a running game, so the restart comes before the lobby and its
        // profile are opened.
        game.Restart();
        game.OpenLobbyAtLevel(16);
        game.TapNamed("LaterRooms");
        game.Wait(2);
        game.TapNamedAndSettle("Profile", settle: 0.5f);
    }

    [Shot("level-up-video")]
    public static void LevelUpVideo(GameDriver game)
    {
        // Goes on from the running animation of level 6: the first tap brings the reward screen
        // and the second the offer of a video.
        LevelUp(game, 6);
        game.TapAndSettle("Tap to continue");
        // Without bonuses the reward screen only says so.
        game.TapAndSettle("OK");
    }

    [Shot("lobby-toaster")]
    public static void Toaster(GameDriver game)
    {
        // The second argument is the key under which a toaster counts as announced; a repeated key
        // is turned down.
        game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "shot");
        game.Wait(2);
    }

    [Shot("lobby-finish-tutorial")]
    public static void FinishTutorial(GameDriver game)
    {
        // A freshly booted player has not yet played the first round, so the tap brings this
        // request instead of opening stage15.
        game.TapRoom("stage15");
        game.WaitForText("Please play a round on Coconut Cove");
        game.Wait(1);
    }

    [Shot("lobby-menu-locked")]
    public static void MenuLocked(GameDriver game)
    {
        // Level 2 is below the level that opens the second lobby, so the button answers with its
        // locked state.
        game.OpenLobbyAtLevel(2);
        game.TapNamedAndSettle("Lobbies");
    }

    [Shot("lobby-menu-first-time")]
    public static void MenuFirstTime(GameDriver game)
    {
        HudShots.StartChallenges(game, "goal_reward_easy");
        game.Lobby().GoToLobbyMenu();
        game.Wait(2);
    }

    [Shot("lobby-offline")]
    public static void Offline(GameDriver game)
    {
        // The lobby is first reached with the backend up. The errors are declared before the fault
        // is set, and the restart then loads the game without a backend.
        game.OpenLobbyAtLevel(4);
        game.ExpectOfflineErrors();
        game.Backend.Faults.Set(Fault.Down, "/");
        game.Restart();
        game.WaitForText("Offline");
        game.DismissPopups();
        game.Wait(2);
    }
}
