/*
 * Checks goal events: how signals turn into progress, which goals are dealt, and what redeeming
 * pays and reports. Most tests of the rules use this class's Boot, whose event "quest" runs every
 * other hour on goals made for the test. Tests that call GameDriver.Boot directly use the game's
 * own content instead and check that its goals can be dealt, described and finished. Progress
 * comes from SignalGoals, which relies on a processor registered for the goal's action; CountBoxes
 * registers the one for opened boxes and must do so again after a restart.
 */
using Plinkset.Game.Tests.Social;
using Plinkset.Game.Tests.Store.Offers;

namespace Plinkset.Game.Tests.Events;

public sealed class GoalTests
{
    private const int OpenBoxes = (int)RDGoal.MissionAction.OpenLockboxes;
    private const string Prize = "goal_prize";

    [Fact]
    public void A_goal_counts_its_signals_completes_and_pays_once_an_iteration()
    {
        using var game = Boot(new RDGoalPool(), [Goal("a")]);
        // Two boxes leave the goal one short of 3, and the house sale adds nothing, so there is
        // nothing to redeem yet.
        Open(game, 2);
        game.Root.m_goalEvents.SignalGoals(new HouseSaleSignal(9));
        Assert.False(Event(game).RedeemCurrentGoal(out _));

        Restart(game);
        Assert.Equal(2, Event(game).Goals[0].m_progress);
        // 2 + 5 would be 7, but progress stops at the required 3. The badge counts two things to
        // collect: the finished goal and the completion reward.
        Open(game, 5);
        Assert.Equal((3, 2), (Event(game).Goals[0].m_progress, Event(game).GetNotificationCount()));
        Assert.True(Event(game).RedeemCurrentGoal(out _));
        Assert.True(Event(game).RedeemCompletionReward(out _));

        Restart(game);
        Assert.False(Event(game).RedeemGoal(Event(game).Goals[0], out _));
        Assert.False(Event(game).RedeemCompletionReward(out _));
        // Ten for the goal and ten for completing the event, since both pay the same group; the
        // refused repeats add nothing.
        Assert.Equal(20, game.Holds(Prize));

        game.Advance(minutes: 120);
        Assert.Equal(
            (0, false, false),
            (Event(game).Goals[0].m_progress, Event(game).Goals[0].m_isRedeemed, Event(game).IsCompletionRewardRedeemed)
        );
    }

    [Fact]
    public void Redeeming_a_goal_reports_the_share_of_goals_redeemed_before_and_after_to_the_trigger_offers()
    {
        var trigger = new RDGameTrigger
        {
            reference = "half_the_goals",
            triggerType = RDGameTrigger.GameTriggerType.GoalEventProgress,
            threshold = 0.5f,
        };
        using var game = Boot(new RDGoalPool(), [Goal("a"), Goal("b")], trigger);
        Open(game, 5);
        var buffer = game.Root.m_TSOs.TriggerBuffer;
        var before = buffer.Count;

        // Redeeming the first of two goals moves the share from 0 to 0.5, which reaches the
        // threshold and adds the trigger to the buffer once.
        Assert.True(Event(game).RedeemGoal(Event(game).Goals[0], out _));
        Assert.Equal(0.5f, Event(game).RedeemedShare());
        Assert.Equal(before + 1, buffer.Count);
        Assert.Equal("half_the_goals", buffer[^1]);

        // From a half to all of them does not cross the half again.
        Assert.True(Event(game).RedeemGoal(Event(game).Goals[1], out _));
        Assert.Equal(before + 1, buffer.Count);
    }

    [Fact]
    public void A_sequence_counts_only_its_current_goal()
    {
        using var game = Boot(new RDGoalPool { isSequential = true, numberOfGoalsToPull = 1 }, [Goal("a"), Goal("b")]);
        // The first three boxes finish goal a. The next three are lost and not carried over to b,
        // because a stays the current goal until it is redeemed.
        Open(game, 3);
        Open(game, 3);
        Assert.Equal([3, 0], Event(game).Goals.Select(goal => goal.m_progress));

        Event(game).RedeemCurrentGoal(out _);
        Open(game, 1);
        Assert.Equal(("b", 1), Event(game).OfferedGoals.Select(goal => (goal.m_reference, goal.m_progress)).Single());
    }

    [Fact]
    public void A_draw_survives_a_restart_and_leaves_out_goals_of_events_that_are_not_running()
    {
        var needsEvent = Goal("needs_event");
        needsEvent.DepotReference = nameof(RDSweepstake);
        using var game = Boot(
            new RDGoalPool { numberOfGoalsToPull = 2 },
            [needsEvent, .. "abcdef".Select(letter => Goal($"{letter}"))]
        );
        HashSet<string> seen = [];
        for (int run = 0; run < 8; run++)
        {
            // Two hours bring the next iteration, which deals two goals anew from the six letters.
            // More than two names over the eight deals show that the draw changes, while the
            // restart below stays within one iteration and must show the same pair.
            game.Advance(minutes: 120);
            seen.UnionWith(Dealt());
        }
        var dealt = Dealt();

        Restart(game);

        Assert.Equal(2, dealt.Count);
        Assert.Equal(dealt, Dealt());
        Assert.True(seen.Count > 2 && !seen.Contains("needs_event"));

        List<string> Dealt() => [.. Event(game).Goals.Select(goal => goal.m_reference)];
    }

    [Fact]
    public void Round_limits_all_or_nothing_and_filters_each_hold_a_goal_back()
    {
        RDGoal limited = Goal("limited"),
            atOnce = Goal("at_once"),
            filtered = Goal("filtered"),
            plain = Goal("plain");
        // All four goals need 3 boxes. The first has two rounds to get them, the second must get
        // them in one go, and the third has a filter that these signals do not meet. The fourth
        // names an unknown filter, which holds nothing back.
        limited.bingoRoundLimit = 2;
        atOnce.allOrNothingProgress = true;
        filtered.ActionFilter = ["highest_stage"];
        plain.ActionFilter = ["no_such_filter"];
        using var game = Boot(new RDGoalPool(), [limited, atOnce, filtered, plain]);

        Open(game, 2);
        game.Root.m_goalEvents.ProcessRoundEnd();
        Assert.Equal([2, 0, 0, 2], Event(game).Goals.Select(goal => goal.m_progress));

        // The second round end uses up the limit, so the first goal loses its 2 and starts over,
        // while the last one keeps its 2.
        game.Root.m_goalEvents.ProcessRoundEnd();
        Assert.Equal([0, 0, 0, 2], Event(game).Goals.Select(goal => goal.m_progress));

        // Three at once suit the all-or-nothing goal, which took nothing from the earlier 2. The
        // last goal would reach 5 but stops at 3.
        Open(game, 3);
        Assert.Equal([3, 3, 0, 3], Event(game).Goals.Select(goal => goal.m_progress));
    }

    [Fact]
    public void Boosters_multiply_the_progress_and_the_reward_of_the_events_they_aim_at()
    {
        using var game = Boot(
            new RDGoalPool(),
            [Goal("a")],
            Booster(RDBoosterEvent.BoostType.EventProgress, 3, "quest"),
            Booster(RDBoosterEvent.BoostType.EventReward, 2, "quest"),
            Booster(RDBoosterEvent.BoostType.EventReward, 7, "another")
        );

        // One box counts three times and finishes the goal, and its 10 is then doubled to 20. The
        // booster aimed at another event must stay out, or the factor of 7 would show in the
        // amount.
        Open(game, 1);
        Event(game).RedeemCurrentGoal(out _);

        Assert.Equal(20, game.Holds(Prize));
    }

    [Fact]
    public void Each_kind_of_room_goal_counts_its_own_share_of_a_round()
    {
        (Enum Action, int Progress)[] cases =
        [
            (RDGoal.MissionAction.PlayStage, 1),
            (RDGoal.MissionAction.PerformDaub, 21),
            (RDGoal.MissionAction.AnyBingo, 10),
            (RDGoal.MissionAction.SingleBingo, 4),
            (RDGoal.MissionAction.TripleBingo, 2),
            (RDGoal.MissionAction.MegaBingo, 1),
            (RDGoal.MissionAction.EarnHardCurrencyOnStage, 50),
            (RDGoal.MissionAction.EarnHardCurrencyFromDoubleBingo, 12),
            (RDGoal.MissionAction.SpendHardCurrencyOnStage, 16),
            (RDGoal.MissionAction.SpendSoftCurrencyOnStage, 0),
            (RDGoal.MissionAction.CollectRecipe2, 2),
            (PXMissionActionEnum.PlayHighRollerStage, 0),
            (PXMissionActionEnum.EarnGoldMedal, 1),
            (PXMissionActionEnum.EarnSilverMedal, 0),
            (PXMissionActionEnum.EarnParticipationMedal, 3),
        ];
        // Convert.ToInt32 serves both enum types in the table, since a value held as Enum cannot
        // be cast to int directly. The target of 100 lies above all the expected counts, so none
        // of them is cut short.
        var goals = Array.ConvertAll(
            cases,
            each => new RDGoal
            {
                reference = $"{each.Action}",
                Action = Convert.ToInt32(each.Action),
                RequiredProgress = 100,
            }
        );
        using var game = Boot(new RDGoalPool { numberOfGoalsToPull = goals.Length }, goals);

        game.Root.m_goalEvents.SignalGoals(new SpendOnStageSignal("stage1", "", "tokens", 16));
        // The bingo counts for tiers 0 to 3 are 4, 3, 2 and 1: ten in all, of which 4 are single,
        // 2 triple and 1 mega. Double bingo is tier 1, so its goal takes the 12 from the cherries
        // list.
        game.Root.m_goalEvents.SignalGoals(
            new GameFinishedSignal
            {
                m_numberOfDaubs = 21,
                m_cherriesEarned = 50,
                m_bingosAchieved = Enumerable.Range(0, 4).ToDictionary(tier => tier, tier => 4 - tier),
                m_cherriesEarnedFromBingo = [11, 12, 13, 14],
                m_recipesCollected = [2, 0, 2],
                m_medalsEarned = [2, 0, 0, 1, 2],
            }
        );

        Assert.Equal(
            cases.ToDictionary(each => $"{each.Action}", each => each.Progress),
            Event(game).Goals.ToDictionary(goal => goal.m_reference, goal => goal.m_progress)
        );
    }

    [Fact]
    public void The_shipped_content_deals_three_goals_that_rounds_a_timed_tier_and_reunion_gifts_complete_and_runs_a_booster_every_day_never_two_of_a_kind()
    {
        using var game = GameDriver.Boot();
        var round = new GameFinishedSignal
        {
            m_numberOfDaubs = 20,
            m_cherriesEarned = 50,
            m_medalsEarned = [1],
            m_bingosAchieved = new Dictionary<int, int>
            {
                [0] = 1,
                [1] = 0,
                [2] = 0,
                [3] = 0,
            },
        };
        for (int day = 0; day < 7; day++)
        {
            var goals = game.Root.m_goalEvents.GetActiveEvent()!.Goals;
            Assert.Equal(3, goals.Count);
            Assert.All(goals, goal => Assert.Contains($" {goal.m_requiredProgress} ", goal.GetDescription()));
            // Some booster runs every day, and never two of one kind, whose boosts would stack.
            var boosters = game.Root.m_boosterEvents.GetActiveEvents();
            Assert.NotEmpty(boosters);
            Assert.Distinct(boosters.Select(booster => booster.BoostType));

            // Five rounds and 200 tokens spent, with one timed tier and two reunion gifts, must
            // finish whichever three goals the day has dealt. The badge then shows 4: the three
            // goals and the completion reward.
            for (int rounds = 0; rounds < 5; rounds++)
            {
                game.Root.m_goalEvents.SignalGoals(new SpendOnStageSignal("stage1", "", "tokens", 40));
                game.Root.m_goalEvents.SignalGoals(round);
            }
            game.Root.m_goalEvents.SignalGoals(new TPETierCompleteSignal());
            game.Root.m_goalEvents.SignalGoals(new SendGiftSignal(RDGift.GiftType.P2PLapsed, 2));
            Assert.Equal(4, game.Root.m_goalEvents.GetActiveEvent()!.GetNotificationCount());
            game.Advance(minutes: 24 * 60);
        }
    }

    [Fact]
    public void The_shipped_room_goal_waits_for_its_room_counts_only_there_and_the_timed_tier_goal_needs_its_event()
    {
        using var game = GameDriver.Boot();
        game.EditRecords<RDGoalPool>(pools =>
            pools.Find(pool => pool.reference == "daily_easy")!.goalsInPool = ["big_top_regular"]
        );
        game.Reload();
        game.OpenLobbyAtLevel(4);
        // Goals are dealt once for an iteration, so a day has to pass to get a deal made at the
        // level just reached.
        game.Advance(minutes: 24 * 60);

        var goal = game.Root.m_goalEvents.GetActiveEvent()!.Goals.Single(goal => goal.m_reference == "big_top_regular");
        Assert.Equal("Play 3 rounds in Big Top", goal.GetDescription());
        game.Root.m_goalEvents.SignalGoals(new GameFinishedSignal { m_stageCompleted = "stage1" });
        // Only one of the two stages is the goal's room, so the two rounds together give a
        // progress of 1.
        game.Root.m_goalEvents.SignalGoals(new GameFinishedSignal { m_stageCompleted = "stage2" });
        Assert.Equal(1, goal.m_progress);

        var timed = game.Root.FindRecord<RDGoal>("claim_timed_tiers")!;
        // The goal names the depot of the event it depends on; null here would mean that the name
        // matches no event depot.
        Assert.NotNull(game.Root.GetEventDepot(timed.DepotReference));
    }

    [Fact]
    public void The_shipped_pet_goal_counts_only_the_pets_it_names_once_pet_tiles_open()
    {
        using var game = GameDriver.Boot();
        game.EditRecords<RDGoalPool>(pools =>
            pools.Find(pool => pool.reference == "daily_medium")!.goalsInPool = ["collect_cosy_pets"]
        );
        game.Reload();
        game.OpenLobbyAtLevel(5);
        game.Advance(minutes: 24 * 60);
        Assert.DoesNotContain(
            game.Root.m_goalEvents.GetActiveEvent()!.Goals,
            goal => goal.m_reference == "collect_cosy_pets"
        );

        // Reaching level 6 opens pet tiles, and the day that follows brings the first deal that
        // can include the goal.
        game.OpenLobbyAtLevel(6);
        game.Advance(minutes: 24 * 60);
        var goal = game
            .Root.m_goalEvents.GetActiveEvent()!
            .Goals.Single(goal => goal.m_reference == "collect_cosy_pets");
        Assert.Equal("Win 1 Cosy Corner pet from a pet tile", goal.GetDescription());
        // The fox belongs to another set; the kitty is one of the five.
        game.Root.Transaction(RewardGroup.Of(new Reward("pet_fox", 1), new Reward("cash", 50)), "test", "test");
        Assert.Equal(0, goal.m_progress);
        game.Root.Transaction(RewardGroup.Of(new Reward("pet_kitty", 1)), "test", "test");
        Assert.True(goal.m_isComplete);
    }

    [Fact]
    public void The_shipped_reunion_goal_counts_the_reunion_gifts_sent_from_the_inbox_and_not_ordinary_ones()
    {
        using var game = GameDriver.Boot();
        game.EditRecords<RDGoalPool>(pools =>
            pools.Find(pool => pool.reference == "daily_medium")!.goalsInPool = ["send_reunion_gifts"]
        );
        game.Reload();
        game.OpenLobbyAtLevel(4);
        var goal = game
            .Root.m_goalEvents.GetActiveEvent()!
            .Goals.Single(goal => goal.m_reference == "send_reunion_gifts");
        Assert.Equal("Send 2 reunion gifts to friends who have been away", goal.GetDescription());

        // Three ordinary gifts would more than meet the required 2 if their type counted, so a
        // progress of 0 shows that it does not.
        game.Root.m_goalEvents.SignalGoals(new SendGiftSignal(RDGift.GiftType.P2P, 3));
        Assert.Equal(0, goal.m_progress);

        InboxShots.Reunion(game);
        game.Tap("Send");
        game.WaitForText("been sent");
        Assert.True(goal.m_isComplete);
    }

    [Fact]
    public void The_shipped_daily_bonus_pays_spenders_half_as_much_again_and_asks_a_returning_spender_for_two_goals()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(5);
        var daily = game.Root.m_goalEvents.Get("daily_goals")!;
        Assert.Equal((3, 80), (daily.GetCompletionRequirement(), Tokens(daily)));

        // The same event object answers differently once the player counts as a lapsed spender: 80
        // tokens grow by half to 120, and two goals are enough instead of three.
        game.BecomeLapsedSpender();
        Assert.Equal((2, 120), (daily.GetCompletionRequirement(), Tokens(daily)));

        // Single throws unless the reward has exactly one line of tokens, so a missing line fails
        // the test instead of reading as 0.
        static int Tokens(GoalEvent daily) =>
            daily.GetCompletionReward()!.GetRawRewards().Single(line => line.ItemName == "tokens").QuantityMin;
    }

    /// <summary>
    /// Links the records by reference, from quest to set to pool to goals. It overwrites the pool's
    /// reference and goal list, so callers fill in only its draw rules. The prize group pays 10 and
    /// is marked scalable, so that a reward booster can multiply it.
    /// </summary>
    private static GameDriver Boot(RDGoalPool pool, RDGoal[] goals, params BaseEntityDocument[] others)
    {
        pool.reference = "pool";
        pool.goalsInPool = [.. goals.Select(goal => goal.reference!)];
        var game = EventGame.Boot([
            pool,
            .. goals,
            .. others,
            // Disables the shipped booster for the day that the tests run on.
            new RDEventSuppressor
            {
                reference = "no_boost",
                schedule = EventGame.Always,
                suppressOnUnqualify =
                [
                    new() { targetDepot = nameof(RDBoosterEvent), targetReferences = ["midweek_boost"] },
                ],
            },
            new RDRewardGroup { reference = Prize, Rewards = [new(Prize, 10) { IsScalable = true }] },
            new RDGoalPoolSet { reference = "set", goalPoolSegments = [new() { goalPool = "pool" }] },
            new RDGoalEvent
            {
                reference = "quest",
                eventSchedule = EventGame.EveryOtherHour,
                connectedGoalPoolSet = "set",
                completionRewardGroup = Prize,
            },
        ]);
        CountBoxes(game);
        return game;
    }

    [Fact]
    public void The_goals_door_opens_on_the_daily_goals_whichever_event_is_listed_first()
    {
        using var game = GameDriver.Boot();
        // Moves the daily goals to the end, so that a door opening the first listed event would
        // show the wrong one; the NotEqual check below confirms that the order took hold. FindAll
        // returns a list of its own, which removing from events leaves intact.
        game.EditRecords<RDGoalEvent>(events =>
        {
            var daily = events.FindAll(goals => goals.connectedGoalPoolSet == "daily_goals");
            events.RemoveAll(daily.Contains);
            events.AddRange(daily);
        });
        game.Reload();
        game.OpenLobbyAtLevel(6);
        Assert.NotEqual(
            (int)RDGoalPoolSet.GoalCategory.Daily,
            game.Root.m_goalEvents.GetListedEvents()[0].GetGoalCategory()
        );

        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);

        Assert.Equal((int)RDGoalPoolSet.GoalCategory.Daily, game.Find<GoalsView>()!.Event!.GetGoalCategory());
    }

    private static void Restart(GameDriver game)
    {
        // The box processor is registered in code and is not part of the records, so a restarted
        // game needs it again before boxes can count.
        game.Restart();
        CountBoxes(game);
    }

    /// <summary>
    /// Gives the number of boxes for an OpenLockboxSignal and 0 for any other signal, so unrelated
    /// signals leave the goals unchanged.
    /// </summary>
    private static void CountBoxes(GameDriver game) =>
        game.Root.m_goalEvents.RegisterProcessor(
            OpenBoxes,
            (_, signal) => (signal as OpenLockboxSignal)?.m_boxesOpened ?? 0
        );

    private static void Open(GameDriver game, int boxes) =>
        game.Root.m_goalEvents.SignalGoals(new OpenLockboxSignal(boxes));

    /// <summary>
    /// Looked up on each call, so that after a restart the tests read the event of the running game
    /// and not one kept from before.
    /// </summary>
    private static GoalEvent Event(GameDriver game) => game.Root.m_goalEvents.Get("quest")!;

    private static RDGoal Goal(string reference) =>
        new()
        {
            reference = reference,
            Action = OpenBoxes,
            RequiredProgress = 3,
            reward = Prize,
        };

    private static RDBoosterEvent Booster(RDBoosterEvent.BoostType type, float scale, string target) =>
        new()
        {
            reference = $"{type}_{target}",
            eventSchedule = EventGame.Always,
            m_boostType = type,
            m_scale = scale,
            m_targetEventDepot = nameof(RDGoalEvent),
            m_targetEventReferences = [target],
        };
}
