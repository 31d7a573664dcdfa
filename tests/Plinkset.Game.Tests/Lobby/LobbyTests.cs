/*
 * Drives the lobby as a player would and checks its layout, room strip, choice of lobby, level-up
 * show, wallet, toasters and quit question. Most tests act on the shared m_game, which is booted
 * anew for each test case; the layout tests boot another game, since the window size is given at
 * boot. Actions run over game time, so a tap or a change is followed by a wait before the outcome
 * is read. Restarts are used to tell what is saved from what is only held in memory.
 */
using Plinkset.Game.Economy.Daily.Screens;
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class LobbyTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    /// <summary>
    /// Looked up at each read rather than kept, because opening the lobby again or changing it can
    /// bring another carousel.
    /// </summary>
    private ScrollView Strip => m_game.Lobby().m_currentCarouselView.Node.Find<ScrollView>()!;

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(2100, 900)]
    public void The_top_bar_keeps_every_label_whole_and_spans_a_window_of_any_shape(int width, int height)
    {
        using var game = GameDriver.Boot(new() { ScreenSize = new(width, height) });
        game.OpenLobbyAtLevel(4);

        // Only problems that name the TopBar count here, so a fault elsewhere on the screen does
        // not fail this test.
        Assert.DoesNotContain(ScreenAudit.Problems(game.Host), problem => problem.Contains("TopBar"));
        // The coins stay clear of the buttons at the right, which stay at the window's edge.
        var toggle = game.Find<LobbyToggleHudIcon>()!.Node.WorldRect;
        // World x is zero at the window's centre. With a width of 1280 the toggle's right edge
        // must lie between 580 and 640, so within 60 of the window's edge.
        Assert.InRange(toggle.Right, Screen.Width / 2 - 60, Screen.Width / 2);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_dock_stands_clear_of_the_room_arrows_on_a_window_of_any_shape(int width, int height)
    {
        using var game = GameDriver.Boot(new() { ScreenSize = new(width, height) });
        game.OpenLobbyAtLevel(4);

        // The faces keep their own width whatever their slot, so the arrows must miss the faces themselves.
        var pot = game.Find<DailiesButton>()!.Node.Children[0].WorldRect;
        // The text node itself is narrower than the button, so its parent's rectangle is measured.
        var whatsOn = game.NodesShowing("What's On").First().Parent!.WorldRect;
        Assert.True(Named("EarlierRooms").Right <= pot.Left, $"the pot at {pot} meets the arrow");
        Assert.True(Named("LaterRooms").Left >= whatsOn.Right, $"What's On at {whatsOn} meets the arrow");
        // Event icons have to begin to the right of the pot, so that they do not cover it.
        Assert.All(game.FindAll<FeatureIconView>(), icon => Assert.True(icon.Node.WorldRect.Left >= pot.Right));

        Rect Named(string name) =>
            game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == name).WorldRect;
    }

    [Fact]
    public void The_carousel_answers_arrows_wheel_and_drag()
    {
        m_game.OpenLobbyAtLevel(15);
        // At first stage8 is out of reach, so it is the NewestRoom press that brings it into view.
        Assert.False(m_game.IsReachable(m_game.Tile("stage8").Node.Find<Button>()!.Node));

        Press("NewestRoom");
        // The tile has to land in the left quarter of the window: from -640 to -320 for a width of
        // 1280.
        Assert.InRange(m_game.Tile("stage8").Node.WorldPosition.X, -Screen.Width / 2, -Screen.Width / 4);
        Press("FirstRoom");
        Assert.Equal(0, Strip.Offset);
        Press("LaterRooms");
        // One press moves three rooms, each step being a tile and the gap after it. The tolerance
        // of 1 allows for rounding as the strip glides to its place.
        Assert.Equal(3 * (LobbyCarouselElement.Width + Space.Large), Strip.Offset, tolerance: 1f);
        Press("EarlierRooms");
        Assert.Equal(0, Strip.Offset);

        m_game.TurnWheel(Vector2.Zero, -2);
        m_game.Wait(1);
        var afterWheel = Strip.Offset;
        m_game.Drag(new Vector2(200, 0), new Vector2(-200, 0));
        m_game.Wait(1);
        // Checks two moves at once: the wheel carried the strip at least 100, and the drag of 400
        // at least 300 more. If the wheel ended at 150, the drag must end at 450 or beyond.
        Assert.InRange(afterWheel, 100, Strip.Offset - 300);
        // The drag starts and ends over tiles, and must not count as a tap that enters a room.
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);

        void Press(string arrow)
        {
            m_game.TapNamed(arrow);
            // Lets the glide finish, so that the offset is read at rest and the next press starts
            // from there.
            m_game.Wait(0.7f);
        }
    }

    [Fact]
    public void The_strip_stands_at_the_room_last_entered_once_it_has_come_in()
    {
        m_game.OpenLobbyAtLevel(15);
        m_game.EnterRoom("stage8");
        m_game.OpenLobby();
        m_game.Wait(1);

        // An offset above zero rules out a strip left at its start, and the range below asks that
        // the room's tile be within the window.
        Assert.True(Strip.Offset > 0);
        Assert.InRange(m_game.Tile("stage8").Node.WorldPosition.X, -Screen.Width / 2, Screen.Width / 2);
    }

    [Fact]
    public void A_locked_room_opens_at_its_level_and_the_lobby_comes_back_to_it()
    {
        m_game.OpenLobbyAtLevel(10);
        m_game.TapRoom("stage6");
        // Single also demands that just one player on the tile holds a Shake clip. It is read
        // right after the tap, while the shake still runs.
        var shake = m_game.Tile("stage6").Node.FindAll<ClipPlayer>().Single(player => player.Find("Shake") is not null);
        Assert.True(shake.IsPlaying);
        m_game.Wait(1);
        Assert.True(m_game.Shows("Level 11"));
        // A tap on a locked room may say its level but must not begin a game flow.
        Assert.False(m_game.Root.GameFlow.CurrentGameFlowExists());

        m_game.ReachLevel(11);
        // The tile has to unlock in the lobby that is already open, without a new arrival.
        m_game.WaitUntil(() => m_game.Tile("stage6").currentState == StageState.Ready);
        // The unlocked room is stored as the one to focus on.
        Assert.Equal("stage6", Prefs.GetString(HacksToKill.FOCUS_STAGE));
        m_game.EnterRoom("stage6");
        m_game.OpenLobby();
        m_game.WaitForLobby();

        Assert.InRange(m_game.Tile("stage6").Node.WorldPosition.X, -Screen.Width / 2, 0);
    }

    [Fact]
    public void The_chosen_lobby_is_kept_over_a_restart_and_is_offered_only_from_its_level()
    {
        // A new player has one lobby only; the second is offered after level 4 is reached below.
        Assert.Single(m_game.Root.m_lobbies.GetAllActive());
        m_game.OpenLobbyAtLevel(4);
        m_game.TapNamed("Lobbies");
        m_game.Tap("High Rollers");
        m_game.WaitForText("Diamond Lounge");

        m_game.Restart();

        m_game.WaitForText("Diamond Lounge");
        // The text alone could come from elsewhere, so the absence of stage1, a room of the first
        // lobby, confirms which strip was restored.
        Assert.DoesNotContain(m_game.FindAll<StageView>(), tile => tile.stageKey == "stage1");

        m_game.DismissPopups();
        m_game.TapNamed("Lobbies");
        // Counts the reward calendar as shown, so that it does not come up over the lobby when the
        // choice changes.
        m_game.Root.m_rewardCalendars.HasShownThisSession = true;
        m_game.Tap("Bingo Hall");
        m_game.WaitForText("Coconut Cove");
    }

    [Fact]
    public void When_the_second_lobby_opens_a_hand_points_at_its_button_until_the_player_taps_it()
    {
        m_game.ReachLevel(4);
        // Leaves lobby_menu as the only tutorial, so a pointer found on the button belongs to it.
        m_game.LeaveOnlyTutorial("lobby_menu");
        m_game.OpenLobby();
        m_game.DismissPopups();

        m_game.WaitUntil(() => Pointers() > 0);
        m_game.TapNamed("Lobbies");
        m_game.WaitForText("High Rollers");

        Assert.True(m_game.Root.m_tutorialController.IsTutorialComplete("lobby_menu"));
        // A new arrival would bring the hand back if the tap had not completed the tutorial for
        // good.
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.Wait(1);
        Assert.Equal(0, Pointers());

        // Counts hands below the lobby button only, and gives zero while that button does not
        // exist, so it can be polled before the lobby is built.
        int Pointers() => m_game.Find<LobbyToggleHudIcon>()?.Node.FindAll<TutorialPointerView>().Count() ?? 0;
    }

    [Fact]
    public void Linking_the_account_from_the_lobby_puts_its_picture_up_at_once()
    {
        m_game.WaitForLobby();
        m_game.DismissPopups();

        m_game.TapNamed("ConnectAccount");
        m_game.TapNamed("Connect");
        m_game.WaitUntil(() => m_game.Root.IsFacebookConnected());
        // A tenth of a second is too short for a new arrival, so the picture must change in the
        // lobby that is open.
        m_game.Wait(0.1f);

        var picture = m_game.Find<LobbyProfileView>()!.Node.Find<PXProfilePicture>()!;
        Assert.Equal(m_game.Root.m_facebook.GetFacebookId(), picture.facebookId);
        // Without this, two empty ids would pass as equal.
        Assert.NotEqual("", picture.facebookId);
    }

    [Fact]
    public void Showing_bars_that_already_show_does_not_lock_the_lobby()
    {
        m_game.WaitForLobby();

        // The bars are already up, so there is no movement whose end could clear the transition
        // flag; it must not stay set.
        m_game.Lobby().ShowUI();

        Assert.False(m_game.Root.lobbyController.lobbyIsTransitioning);
    }

    [Fact]
    public void Escape_asks_before_quitting_and_closes_its_own_question()
    {
        m_game.WaitForLobby();
        m_game.PressBack();
        // Waits until the question can be answered and has settled, so that the next back press
        // meets a finished window.
        m_game.WaitUntil(() => m_game.CanTap("No"));
        m_game.Wait(1);
        m_game.PressBack();
        m_game.Wait(1);
        // The second press may neither leave a window open nor request the quit. The question is
        // then asked again and answered with Yes.
        Assert.False(m_game.IsWindowOpen || m_game.Host.IsQuitRequested);

        m_game.PressBack();
        m_game.Tap("Yes");

        Assert.True(m_game.Host.IsQuitRequested);
    }

    [Fact]
    public void The_newest_dauber_won_by_levelling_up_is_the_one_in_use()
    {
        // Grants the bonuses of several levels in one go. The restart then shows that the choice
        // of the newest dauber was saved.
        m_game.Root.levelBonuses.GrantBonusesBetweenLevels(4, 11);
        m_game.Restart();

        Assert.Equal("dauber_mushroom", m_game.Root.userController.GetActiveDauberName());
    }

    [Fact]
    public void A_level_up_presents_the_new_room_and_its_rewards_and_completes_once()
    {
        var completions = 0;
        // The player is still at level 1, so there is nothing to present and the callback has to
        // run at once, before the next line.
        LevelUpAnimation.TryLevelUpAnimation(1, [], () => completions++);
        Assert.Equal(1, completions);

        m_game.ReachLevel(2);
        LevelUpAnimation.TryLevelUpAnimation(
            1,
            m_game.Root.levelBonuses.GrantBonusesBetweenLevels(1, 2),
            () => completions++
        );
        // The first tap moves the show on to the new room. After 1.5 seconds no reward window may
        // be open yet, as it waits for another tap.
        m_game.TapAt(Vector2.Zero);
        m_game.WaitForText("New room!");
        m_game.Wait(1.5f);
        Assert.False(m_game.IsWindowOpen);
        m_game.TapAt(Vector2.Zero);
        // A second tap straight after the first must not open another reward screen.
        m_game.TapAt(Vector2.Zero);
        Assert.Single(m_game.FindAll<RewardScreenView>());
        // The condition also acts: on each check it hides the window on top, until the reward
        // windows are through and the animation is gone.
        m_game.WaitUntil(() =>
        {
            m_game.Root.overlayManager.TopDialog?.parentController?.Hide();
            return m_game.Find<LevelUpAnimation>() is null;
        });

        // One completion from the empty call and one from the real level-up; a callback run twice
        // would give 3.
        Assert.Equal(2, completions);
    }

    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(1_250_000, "1.25M")]
    public void The_wallet_follows_the_balance(int cherries, string shown)
    {
        // Gives the difference, so the balance becomes exactly the wanted figure: from 2000, it
        // adds 997,999 to reach 999,999.
        m_game.Give("tokens", cherries - m_game.Root.userController.Tokens);

        m_game.WaitForText(shown, timeout: 3);
    }

    [Fact]
    public void The_first_round_played_by_taps_frees_the_lobby_and_its_winnings_outlast_a_restart()
    {
        m_game.EnterRoom();
        m_game.StartRoundByTaps(4, false);
        m_game.FinishRound(m_game.WaitForRound());
        m_game.LeaveRoundScreens();
        m_game.OpenLobby();
        m_game.DismissPopups();
        Assert.False(m_game.Root.m_tutorialController.IsLobbyLocked());
        // Taken after the winnings are paid and the lobby is open. The tuples compare by value, so
        // user, tokens and experience must all match after the restart.
        var before = Player();

        m_game.Restart();

        Assert.Equal(before, Player());
        // A finished first round must also leave no tutorial hand after the restart.
        Assert.Null(m_game.Find<TutorialPointerView>());

        (string, int, int) Player() =>
            (m_game.Root.GetUserID(), m_game.Root.userController.Tokens, m_game.Root.userController.Xp);
    }

    [Fact]
    public void What_a_toaster_announced_is_not_announced_again_after_a_club_change_reloads_the_game()
    {
        m_game.OpenLobbyAtLevel(4);
        Assert.True(m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "announced"));

        m_game.Root.OnClubChanged(false);
        m_game.ConfirmForcedLogout();
        m_game.WaitForLobby();

        // The old key is refused even after the reload. The new key being accepted shows that the
        // refusal is about the key and not a toaster manager that turns everything down.
        Assert.False(m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "announced"));
        Assert.True(m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "new"));
    }

    [Fact]
    public void A_scene_shows_two_toasters_in_turn_and_leaves_the_third_to_the_next()
    {
        // Three different keys, since a repeated one would be refused and not queue.
        foreach (var key in new[] { "a", "b", "c" })
            m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", key);

        // The tap sends the first toaster away, and a second later the next must be up.
        m_game.Tap("Epic Jackpot!");
        m_game.Wait(1);
        Assert.NotNull(m_game.Find<ToasterNotificationView>());
        // Lets the second run its full time and one second more. An empty screen then shows that
        // the third was held back, and the next lobby has to bring it.
        m_game.Wait(m_game.Root.m_toasterManager.GetToasterDuration() + 1);
        Assert.Null(m_game.Find<ToasterNotificationView>());

        m_game.OpenLobby();
        m_game.WaitForText("Epic Jackpot!");
    }

    [Fact]
    public void A_toaster_waits_under_an_open_window_and_comes_back_when_it_closes()
    {
        m_game.OpenLobbyAtLevel(4);
        // A lobby shows its first toaster once, soon after it comes in, so the window opens before that.
        m_game.OpenLobby();
        GenericWindowView.ShowMessage("First a word");
        m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "waiting");
        // Long enough for a toaster to have come up if the window did not hold it back.
        m_game.Wait(3);
        Assert.False(m_game.Shows("Epic Jackpot!"));

        m_game.Tap("Ok");
        m_game.WaitForText("Epic Jackpot!");
        // The second window opens while the toaster is showing, so this covers hiding and return,
        // where the first covered only the delay.
        GenericWindowView.ShowMessage("A second word");
        m_game.Wait(1);
        Assert.False(m_game.Shows("Epic Jackpot!"));
        m_game.Tap("Ok");
        m_game.WaitForText("Epic Jackpot!");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_after_a_level_up_pays_only_when_it_is_watched_to_its_end(bool watches)
    {
        m_game.OpenLobbyAtLevel(6);
        var (user, isOver) = (m_game.Root.userController, false);
        // Adds both currencies, so the check at the end holds whichever of them the video pays.
        var wealth = user.Coins + user.Tokens;
        LevelUpAnimation.TryLevelUpAnimation(5, [], () => isOver = true);
        m_game.Wait(2);
        m_game.Tap("Tap to continue");
        // Without level bonuses the reward screen says so, and the video comes after it.
        m_game.Tap("OK");
        m_game.Tap("Watch");

        // Collect is the way out after a full viewing and Skip the way out before it.
        m_game.Tap(watches ? "Collect" : "Skip");

        m_game.WaitUntil(() => isOver);
        // Read only after the callback, when a payment would have been made. Skipping must leave
        // the sum no higher than before.
        Assert.Equal(watches, user.Coins + user.Tokens > wealth);
    }

    [Fact]
    public void A_link_opens_no_room_while_the_lobby_moves_or_the_tutorial_holds_it()
    {
        // The first arrival waits for the age question.
        m_game.Restart();
        var room = m_game.Root.stages.Get("stage1")!;
        // The lobby has not come in yet, so the room is refused at this point.
        Assert.False(StageView.DoOpenStage(room));

        m_game.WaitForLobby();
        var lobby = m_game.Root.lobbyController;
        var view = lobby.lobbySceneController!.lobbyViewController.m_LobbyView;
        // Hiding the bars sets the lobby moving, and the link is tried during that movement. The
        // bars are then brought back, with a wait after each move, so that the last try meets a
        // lobby at rest.
        view.HideUI();
        Assert.False(StageView.DoOpenStage(room));
        m_game.WaitUntil(() => !lobby.lobbyIsTransitioning);
        view.ShowUI();
        m_game.WaitUntil(() => !lobby.lobbyIsTransitioning);

        // States that the tutorial lock holds, as it is the reason left for the refusal that
        // follows.
        Assert.True(m_game.Root.m_tutorialController.IsLobbyLocked());
        Assert.False(StageView.DoOpenStage(room));
        // A flow might begin a little after the call, so a second passes before its absence is
        // checked.
        m_game.Wait(1);
        Assert.False(m_game.Root.GameFlow.CurrentGameFlowExists());
    }
}
