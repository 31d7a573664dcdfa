/*
 * Drives the flow of a round, from the update check to the replay, through the GameFlowController
 * of a booted game. Most tests enter the standard flow at a chosen step, act on it, then read the
 * active step, the scene asked for next or the round's config. Others build a GameFlow or a
 * controller of their own, so that extra steps and modules stay out of the running one. The two
 * nested types at the end serve these: one logs the calls a flow makes on a step, the other puts a
 * step in at a given place.
 */
using Plinkset.Game.Flow.Screens.CardSelect;
using Plinkset.Game.Flow.Steps;
using Plinkset.Game.Tests.Events.Sample;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Flow;

public sealed class GameFlowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no flow, config or wallet
    /// carries over from one case to the next.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    private GameFlowController Flow => m_game.Root.GameFlow;

    /// <summary>
    /// The scene that was asked for, not the one that is loaded, so a test can check where a step
    /// leads right after the call, without waiting for the load.
    /// </summary>
    private string NextScene => m_game.Root.m_sceneManager.m_PendingSceneName;

    public void Dispose() => m_game.Dispose();

    /// <summary>The events and minigames put their steps in by place; the round's order must not move with them.</summary>
    [Fact]
    public void The_standard_flow_keeps_its_steps_in_their_order()
    {
        // The starting step does not shorten the flow: the two steps before CardSelectScreen are
        // in the list as well.
        StartAt(eGameFlowID.CardSelectScreen);

        Assert.Equal(
            [
                eGameFlowID.UserDataStaleCheck,
                eGameFlowID.GameIntroScene,
                eGameFlowID.CardSelectScreen,
                eGameFlowID.PowerupCardsView,
                eGameFlowID.RollPetTile,
                eGameFlowID.GameScene,
                eGameFlowID.SpinJackpotWheel,
                eGameFlowID.EndRoundCelebration,
                eGameFlowID.GameSummaryScene,
                eGameFlowID.GameEventTutorial,
                eGameFlowID.HeadlineScene,
                eGameFlowID.PostRoundAdScene,
                eGameFlowID.RiskGameScene,
                eGameFlowID.MinigameTransition,
                eGameFlowID.VaultRaid,
                eGameFlowID.Tower,
                eGameFlowID.ActionableGameEvent,
                eGameFlowID.CustomLobbyFTUE,
                eGameFlowID.Replay,
            ],
            Flow.current!.gameFlowSteps.Select(step => step.id)
        );
    }

    [Fact]
    public void A_module_step_runs_at_its_place_and_a_place_taken_twice_stops_the_start()
    {
        // A controller of its own keeps the extra module out of the game's running flow.
        GameFlowController flow = new();
        // The game's own modules stay in, so the new step has to find its place among theirs: 115
        // falls between PostRoundAdScene and RiskGameScene.
        flow.Initialize(new([.. m_game.Root.Events.Modules, new FlowStepModule(115)]));
        flow.StartStandardFlow(m_game.Root.stages.Get("stage1"), true, eGameFlowID.CardSelectScreen);
        // ToList reads the ids at once, before ExitFlow leaves the controller without a current
        // flow.
        var ids = flow.current!.gameFlowSteps.Select(step => step.id).ToList();
        flow.ExitFlow();

        // Takes three ids from the one before DynamicTuning. Eleven steps come before
        // PostRoundAdScene, so the new step is at index 12 and the slice covers 11 to 13.
        Assert.Equal(
            [eGameFlowID.PostRoundAdScene, eGameFlowID.DynamicTuning, eGameFlowID.RiskGameScene],
            ids[(ids.IndexOf(eGameFlowID.DynamicTuning) - 1)..][..3]
        );
        // Place 120 is already taken, and the clash shows in Initialize, before a flow is started.
        var taken = Assert.Throws<InvalidOperationException>(() =>
            new GameFlowController().Initialize(new([.. m_game.Root.Events.Modules, new FlowStepModule(120)]))
        );
        Assert.Equal("Place 120 of the round's flow is taken twice.", taken.Message);
    }

    [Fact]
    public void A_step_is_completed_only_once_and_an_exit_remembers_the_room()
    {
        StartAt(eGameFlowID.CardSelectScreen);
        // The first call moves the flow on to the power-up cards. The second names a step that is
        // no longer active, and if it counted the flow would move on past them.
        Flow.CompleteStep(eGameFlowID.CardSelectScreen);
        Flow.CompleteStep(eGameFlowID.CardSelectScreen);
        Assert.Equal(FlowScenes.Powerups, NextScene);

        // A second exit and a step forward without a flow must both pass quietly. The last stage
        // and the flow's name can still be read afterwards.
        Flow.ExitFlow();
        Flow.ExitFlow();
        Flow.GoToNextStep();
        Assert.False(Flow.CurrentGameFlowExists());
        Assert.Equal(("stage1", "Standard"), (Flow.m_lastStage?.reference, Flow.getCurrentFlow()));
    }

    [Fact]
    public void A_skipped_step_is_ended_unstarted_and_jumps_to_the_active_or_an_unknown_step_change_nothing()
    {
        // Before a flow has been started the name is an empty string, not null.
        Assert.Equal("", new GameFlowController().getCurrentFlow());
        List<string> log = [];
        // This flow is built by hand and only borrows the controller, so its steps can be the
        // recording ones.
        var flow = new GameFlow(Flow, "Default");
        flow.AddStep(new RecordingStep(eGameFlowID.GameIntroScene, log, skips: true));
        flow.AddStep(new RecordingStep(eGameFlowID.CardSelectScreen, log, skips: false));

        // The skipped intro hands over to CardSelectScreen by itself. The next jump names the step
        // that is now active, and the last one a step this flow lacks, so neither may end or
        // restart anything.
        flow.GoToStep(eGameFlowID.GameIntroScene);
        flow.GoToStep(eGameFlowID.CardSelectScreen);
        flow.GoToStep(eGameFlowID.LobbyScene);
        // The index is 2 although only two steps were added, because the update check holds index
        // 0.
        Assert.Equal((2, eGameFlowID.CardSelectScreen), (flow.index, flow.activeStep?.id));
        // Past the last step the flow begins again with its update check.
        flow.GoToNextStep();

        // The intro has an end but no start, and CardSelectScreen started once in spite of the
        // second jump to it.
        Assert.Equal(["end GameIntroScene", "start CardSelectScreen", "end CardSelectScreen"], log);
        Assert.Equal((0, eGameFlowID.UserDataStaleCheck), (flow.index, flow.activeStep?.id));
    }

    [Fact]
    public void A_flow_type_without_a_flow_changes_nothing()
    {
        StartAt(eGameFlowID.CardSelectScreen);
        var (running, stage) = (Flow.current, Flow.m_currentStage);

        // Stage2 differs from the running stage1, so a stage taken over by mistake would show in
        // the comparison below.
        Flow.StartFlow(GameFlowController.GameFlowType.Slots, m_game.Root.stages.Get("stage2"), false, default);

        Assert.Equal((running, stage, "Standard"), (Flow.current, Flow.m_currentStage, Flow.getCurrentFlow()));
    }

    [Fact]
    public void A_window_step_shows_its_window_and_the_goals_step_waits_for_the_redemption()
    {
        m_game.OpenBetSelect();
        // The step is started directly, not by the flow. The window must then hold this very step.
        var step = new WindowViewGameFlowStep(BaseCardSelectView.Path, eGameFlowID.CardSelectScreen);
        step.OnStart(Flow, true);
        Assert.Same(step, m_game.WaitFor<BaseCardSelectView>().activeGameFlowStep);

        // It carries the id of the step the flow is on, so its completion moves the flow. Starting
        // it must not: only OnRedeemComplete leads on to the power-up cards.
        var goals = new GoalsCompletedGameFlowStep(eGameFlowID.CardSelectScreen);
        goals.OnStart(Flow, true);
        Assert.True(Flow.IsOnStep(eGameFlowID.CardSelectScreen));
        goals.OnRedeemComplete();
        Assert.Equal(FlowScenes.Powerups, NextScene);
    }

    /// <summary>
    /// Either reason is enough to keep the pet: the first row has only the resumed round, the
    /// second only the room, and the last has neither.
    /// </summary>
    [Theory]
    [InlineData(true, UserLocationState.Lobby, true)]
    [InlineData(false, UserLocationState.StageOpen, true)]
    [InlineData(false, UserLocationState.Lobby, false)]
    public void The_card_select_window_keeps_the_pet_of_a_resumed_round_or_of_the_room_it_is_in(
        bool resumed,
        UserLocationState location,
        bool kept
    )
    {
        m_game.OpenBetSelect();
        var previous = m_game.Root.m_CurrentGameConfig!;
        previous.m_petTileItem = m_game.Root.petController.GetPetItem("pet_pup");
        previous.isResumedGame = resumed;
        // Each row starts from the lobby; only the second then moves into the room of the previous
        // round, which is the room that counts for keeping the pet.
        m_game.Root.userProfiler.UpdateUserLocation(UserLocationState.Lobby);
        if (location != UserLocationState.Lobby)
            m_game.Root.userProfiler.UpdateUserLocation(location, previous.StageData.reference);

        new WindowViewGameFlowStep(BaseCardSelectView.Path, eGameFlowID.CardSelectScreen).OnStart(Flow, true);

        var window = m_game.WaitFor<BaseCardSelectView>();
        // The window works on a new config, so a kept pet must have been carried over from the
        // previous one.
        Assert.NotSame(previous, window.m_gameConfig);
        Assert.Equal(kept ? previous.m_petTileItem : null, window.m_gameConfig.m_petTileItem);
    }

    [Fact]
    public void Pending_content_holds_the_flow_until_the_logout_ends_it()
    {
        // Held in a local so that the last check asks the controller that was running before the
        // logout.
        var flow = Flow;
        m_game.OpenBetSelect();
        m_game.Root.userController.ForceContentUpdate = true;
        flow.GoToStep(eGameFlowID.UserDataStaleCheck);
        m_game.WaitForText("new content");
        Assert.True(flow.IsOnStep(eGameFlowID.UserDataStaleCheck));

        m_game.Tap("OK");
        Assert.False(flow.CurrentGameFlowExists());
    }

    [Theory]
    [InlineData("stage1", FlowScenes.Bingo)]
    [InlineData("stage10", FlowScenes.NinetyBall)]
    public void The_round_opens_in_its_own_scene_and_uses_up_a_request_to_play_again(string room, string scene)
    {
        // StartAt names stage1 for both rows, so the stage10 row shows that the scene follows the
        // room of the chosen config.
        var config = new RoundChoice(room, 2).ApplyTo(m_game.Root);
        config.m_playAgainRequested = true;
        StartAt(eGameFlowID.GameScene);
        Assert.Equal(scene, NextScene);
        Assert.False(config.m_playAgainRequested);
    }

    [Fact]
    public void Auto_replay_repeats_the_choices_as_a_new_round_of_this_player_while_it_can_be_paid()
    {
        var last = new RoundChoice("stage1", 3, BetTier: 1) { AutoDaub = true }.ApplyTo(m_game.Root);
        last.StartAutoReplay();
        StartAt(eGameFlowID.Replay);

        var next = m_game.Root.m_CurrentGameConfig!;
        Assert.Equal(FlowScenes.Powerups, NextScene);
        // The choices are the same but the round is not: it needs an id of its own.
        Assert.NotEqual(last.GetRoundID(), next.GetRoundID());
        Assert.Equal(
            (3, 1, true, true),
            (next.m_totalCards, next.m_currentBetTier, next.UseAutoDaub(), next.m_autoReplay)
        );
        Assert.Equal(m_game.Root.GetUserID(), next.m_userID);

        // Giving the negative of what is held empties the wallet, so the same step now leads to
        // the intro instead of another round.
        m_game.Give("tokens", -m_game.Holds("tokens"));
        Flow.GoToStep(eGameFlowID.Replay);
        Assert.Equal(FlowScenes.Intro, NextScene);
    }

    [Theory]
    [InlineData(nameof(RDBoosterEvent), false)]
    [InlineData(nameof(RDAnnouncement), false)]
    [InlineData(nameof(RDGoalEvent), true)]
    public void An_event_with_a_tutorial_leads_back_to_the_bets_whether_or_not_it_has_a_scene(
        string kind,
        bool hasScene
    )
    {
        // The booster and the announcement are put in for each row; only the tutorial record
        // differs, as its reference is the kind under test.
        m_game.PutRecords(new RDBoosterEvent { reference = "daily_boost", eventSchedule = "events_daily" });
        m_game.PutRecords(
            new RDAnnouncement
            {
                reference = "news",
                schedule = "events_daily",
                surfacePoint = RDAnnouncement.SurfacePoint.Lobby,
            }
        );
        m_game.PutRecords(
            new RDTutorial
            {
                reference = kind,
                startLevel = 99,
                autoCompleteLevel = 99,
            }
        );
        m_game.Restart();
        m_game.WaitForLobby();
        m_game.ReachLevel(4);
        // Only the event under test may still have its tutorial to show.
        m_game.Root.m_tutorialController.CompleteTutorial(nameof(RDTimePressureEvent));
        // Makes sure that the step has a tutorial to show, so that reaching the bets below is not
        // the work of a skipped step.
        Assert.False(new GameEventTutorialGameFlowStep(eGameFlowID.GameEventTutorial).ShouldSkip());

        StartAt(eGameFlowID.GameEventTutorial);
        // An event with a scene has to be left by hand; the others must lead back to the bets
        // without a tap.
        if (hasScene)
            m_game.TapNamed("Back");

        m_game.WaitForBetSelect();
    }

    [Fact]
    public void A_video_offer_without_its_placement_leads_on()
    {
        m_game.OpenBetSelect();

        // The scene is loaded past the flow, which still stands on CardSelectScreen. Its leaving
        // that step is the sign that the scene led on.
        m_game.Root.m_sceneManager.LoadScene(FlowScenes.PostRoundAd);

        m_game.WaitUntil(() => !Flow.IsOnStep(eGameFlowID.CardSelectScreen), timeout: 5);
    }

    private void StartAt(eGameFlowID step) => Flow.StartStandardFlow(m_game.Root.stages.Get("stage1"), true, step);

    /// <summary>
    /// Logs its start and end and never completes itself, so the flow stays on it until the test
    /// moves on.
    /// </summary>
    private sealed class RecordingStep(eGameFlowID id, List<string> log, bool skips) : GameFlowStep(id)
    {
        public override bool ShouldSkip() => skips;

        public override void OnStart(GameFlowController parentController, bool forward) => log.Add($"start {id}");

        public override void OnEnd(GameFlowController parentController) => log.Add($"end {id}");
    }

    /// <summary>A module that brings only a step of the flow, at the place it is given.</summary>
    private sealed class FlowStepModule(int place) : GameEventModule<RainGauges>, IRoundFlowStep
    {
        public override int Row => 201;

        /// <summary>
        /// Initialize goes by this place and throws if another step already has it.
        /// </summary>
        public int FlowPlace => place;

        protected override RainGauges Create(Plinkset game) => new(game.m_eventKit);

        public GameFlowStep CreateFlowStep() => GameFlowStep.Skipped(eGameFlowID.DynamicTuning);
    }
}
