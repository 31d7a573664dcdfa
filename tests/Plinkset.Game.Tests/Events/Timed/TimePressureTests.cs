/*
 * Checks the rules of the time pressure events through a real game: requirements and their
 * scaling, timers, claims, failures, the tutorial and the lobby banner. Each test calls Boot once,
 * which applies an optional change to the event data and then starts the game. After that the
 * tests act on Farm, the harvest_rush event, and move the clock with Skip. Tests that boot without
 * a change rely on the shipped balance, such as a first tier of 40 points in 60 minutes, and fail
 * if it is retuned.
 */
namespace Plinkset.Game.Tests.Events.Timed;

public sealed class TimePressureTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up anew at each use, and usable only after Boot has started the game.
    /// </summary>
    private TimePressureEvent Farm => m_game.Root.m_timePressureEvents.Get("harvest_rush")!;

    /// <summary>
    /// The edit must come before Start, so that the game comes up with the changed data. It touches
    /// the first record alone, and the tests count on that record being the one behind Farm.
    /// </summary>
    private void Boot(Action<RDTimePressureEventData>? edit = null)
    {
        if (edit is not null)
            m_game.EditRecords<RDTimePressureEventData>(records => edit(records[0]));
        m_game.Start();
    }

    private static RDTimePressureEventData.TimePressureTierData Tier(int requirement, int minutes = 60) =>
        new()
        {
            requirement = requirement,
            rewardGroup = "timed_tier_1",
            minutesToComplete = minutes,
        };

    /// <summary>
    /// Writes the tier number straight to the points item, so a test can stand on tier 7 without
    /// starting the event or claiming six tiers.
    /// </summary>
    private void SetTier(int number) => Farm.GetPointsItem()!.SetCurrentTier(number);

    [Fact]
    public void A_claimed_tier_counts_for_the_daily_goal_that_asks_for_one()
    {
        Boot();
        var goals = m_game.Root.m_goalEvents;
        // Asks for the active goal event on each call, since it changes as days pass. The result
        // is null when no event is active or its goals do not include this one.
        Goal_V2? BeatTheClock() =>
            goals.GetActiveEvent()?.Goals.FirstOrDefault(goal => goal.m_reference == "claim_timed_tiers");
        // Which day offers the goal is not fixed, so the test moves on a day at a time, for up to
        // 28 days, until it turns up.
        for (var day = 0; day < 28 && BeatTheClock() is null; day++)
            m_game.Advance(minutes: 24 * 60);
        var timed = m_game.Root.m_timePressureEvents.GetActiveEvent()!;
        timed.StartEvent();
        timed.AddPoints(timed.GetCurrentTierRequirement(), "stage1");

        // Filling the tier leaves the goal at 0; the claim is what moves it to 1.
        Assert.Equal(0, BeatTheClock()!.m_progress);
        Assert.NotEmpty(timed.ClaimCompletedTier());
        Assert.Equal(1, BeatTheClock()!.m_progress);
    }

    /// <summary>
    /// With two tiers, tier 3 is the first tier on its second pass: 100 x 1.5 = 150. Tier 5 is its
    /// third pass, 100 x 2 = 200. Tier 7 is a fourth pass with no scalar of its own, and the last
    /// one holds: 200, where starting the list over would give 100.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 150)]
    [InlineData(4, 300)]
    [InlineData(5, 200)]
    [InlineData(7, 200)]
    public void Later_passes_scale_the_requirements_by_their_looping_scalar(int tier, int requirement)
    {
        Boot(data =>
        {
            data.tiers = [Tier(100), Tier(200)];
            data.loopingRequirementScalars = [1.0f, 1.5f, 2.0f];
        });
        SetTier(tier);
        Assert.Equal(requirement, Farm.GetCurrentTierRequirement());
    }

    // A nil tier of the data is a tier of nothing to do, and a nil segment entry applies to nobody.
    [Fact]
    public void A_nil_tier_or_segment_entry_asks_for_nothing_and_breaks_nothing()
    {
        Boot(data =>
        {
            data.tiers = [Tier(100), null!];
            data.tierSegmentedScalars = [null!];
        });
        SetTier(2);
        Assert.Equal((0, 0), (Farm.GetCurrentTierRequirement(), Farm.GetCurrentTierTimeToComplete()));
        Assert.Equal(100, Farm.GetCumulativePointsForTier(2));
    }

    /// <summary>
    /// Half of 5 is 2.5 and goes down to 2, while half of 7 is 3.5 and goes up to 4. Rounding
    /// halves up would give 3 for the first, and cutting the fraction would give 3 for the second.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void Scaled_requirements_round_halves_to_even(int requirement, int scaled)
    {
        Boot(data =>
        {
            data.tiers = [Tier(requirement)];
            data.requirementScalar = 0.5f;
        });
        SetTier(1);
        Assert.Equal(scaled, Farm.GetCurrentTierRequirement());
    }

    /// <summary>
    /// The purchase raises a reward of 100 to 150 and leaves the requirement at 40.
    /// </summary>
    [Fact]
    public void A_player_who_has_bought_wins_half_again_the_tier_rewards_for_the_same_cherries()
    {
        Boot();
        m_game.Root.m_userProfiler.RecordIAP("test", "tokens", 4.99f);
        Farm.StartEvent();

        Assert.Equal((40, 150), (Farm.GetCurrentTierRequirement(), Farm.GetScaledRewards(100, 1)));
    }

    /// <summary>
    /// A tenth of 4 points is 0.4, which is raised to 1 so that keeping points is not free. With no
    /// points or a zero scalar the cost stays 0, and then there is nothing to pay for.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 4, 1)]
    [InlineData(0.1f, 0, 0)]
    [InlineData(0f, 30, 0)]
    [InlineData(0.5f, 30, 15)]
    public void Keeping_points_costs_a_share_of_them_and_never_nothing_for_something(float scalar, int points, int cost)
    {
        Boot(data => data.keepProgressCostScalar = scalar);
        Farm.StartEvent();
        // Goes through the inventory instead of AddPoints, so the amount does not depend on the
        // tier's requirement or timer.
        m_game.Root.m_inventory.Transaction(Farm.GetPointsReference(), points, "test", "test");
        Assert.Equal((cost, cost > 0), (Farm.ProgressKeepCost(), Farm.CanPayToKeepProgress()));
    }

    [Fact]
    public void A_tier_started_near_the_end_of_progress_ends_with_it()
    {
        Boot(data => data.tiers = [Tier(40, minutes: 30)]);
        // Leaves 600 seconds of progress. A tier of 30 minutes would run 1200 seconds past the
        // end, so its end time is cut back to the end of progress.
        m_game.Skip(TimeSpan.FromSeconds(Farm.GetProgressEndTime() - m_game.Root.GetTime() - 600));
        Farm.StartEvent();
        Assert.Equal(Farm.GetProgressEndTime(), Farm.GetTierEndTime());
    }

    [Fact]
    public void Points_count_only_while_the_tier_runs_and_never_past_its_requirement()
    {
        Boot();
        Farm.AddPoints(30, "stage1");
        Assert.Equal(0, Farm.GetPoints());

        Farm.StartEvent();
        Farm.AddPoints(30, "stage1");
        Farm.AddPoints(30, "stage1");
        // 30 + 30 would be 60, but the points stop at the requirement of 40. The full tier then
        // counts as one notification.
        Assert.Equal((40, true, 1), (Farm.GetPoints(), Farm.IsTierComplete(), Farm.GetNotificationCount()));
        Assert.Equal("Claim Prize", Farm.GetEventPanelMessage());
    }

    [Fact]
    public void Points_after_the_timer_are_dropped_and_the_tier_has_failed()
    {
        Boot();
        Farm.StartEvent();
        Farm.AddPoints(10, "stage1");
        m_game.Skip(TimeSpan.FromMinutes(61));
        // These 30 points would bring the 10 held to exactly 40, so a late grant that slipped
        // through would show up as a completed tier.
        Farm.AddPoints(30, "stage1");

        Assert.Equal((10, true), (Farm.GetPoints(), Farm.FailedTier()));
        Assert.Equal("See Results", Farm.GetEventPanelMessage());
    }

    [Fact]
    public void A_claim_pays_the_tier_clears_its_points_and_starts_the_next_with_a_fresh_timer()
    {
        Boot();
        Farm.StartEvent();
        Farm.AddPoints(40, "stage1");
        var cash = m_game.Holds("cash");
        // The old timer has 40 minutes left after this skip. The next tier must end 90 minutes
        // from now, so a timer carried over from the first tier would be noticed.
        m_game.Skip(TimeSpan.FromMinutes(20));

        Assert.NotEmpty(Farm.ClaimCompletedTier());
        Assert.Equal(cash + 1000, m_game.Holds("cash"));
        Assert.Equal(1, m_game.Holds(FortuneEvents.BALLOT_ITEM));
        Assert.Equal((2, 0, 80), (Farm.GetCurrentTierNumber(), Farm.GetPoints(), Farm.GetCurrentTierRequirement()));
        Assert.Equal(m_game.Root.GetTime() + 90 * 60, Farm.GetTierEndTime());
        // The second tier is running with 0 of 80 points, so a repeated claim pays nothing.
        Assert.Empty(Farm.ClaimCompletedTier());
    }

    [Fact]
    public void Claiming_the_last_tier_completes_the_event()
    {
        // With the limit at 1 a single claim ends the event; under the shipped data the same claim
        // leads on to tier 2.
        Boot(data => data.m_maxLoopCount = 1);
        Farm.StartEvent();
        Farm.AddPoints(40, "stage1");
        Farm.ClaimCompletedTier();
        Assert.True(Farm.IsEventComplete());
        Assert.Equal("Completed", Farm.GetEventPanelMessage());
    }

    [Fact]
    public void A_failed_tier_runs_again_with_its_points_for_cherries_or_from_nothing()
    {
        Boot();
        Farm.StartEvent();
        Farm.AddPoints(30, "stage1");
        m_game.Skip(TimeSpan.FromMinutes(61));
        var cherries = m_game.Holds("tokens");

        Assert.True(Farm.ExtendFailedTier());
        // Keeping the 30 points costs 15 tokens, and the tier gets a full 60 minutes from now, not
        // from its old end.
        Assert.Equal((cherries - 15, 30, false), (m_game.Holds("tokens"), Farm.GetPoints(), Farm.FailedTier()));
        Assert.Equal(m_game.Root.GetTime() + 3600, Farm.GetTierEndTime());

        m_game.Skip(TimeSpan.FromMinutes(61));
        // Takes away what is held less 5, which leaves exactly 5 tokens, too few for the cost.
        m_game.Root.m_inventory.Transaction("tokens", -m_game.Holds("tokens") + 5, "test", "test");
        Assert.False(Farm.ExtendFailedTier());
        // A refused extension must not take the tokens that are there.
        Assert.Equal(5, m_game.Holds("tokens"));

        // The restart costs no points from another tier: the player stays on tier 1, and its 30
        // points are gone.
        Farm.RestartFailedTier();
        Assert.Equal((0, 1, false), (Farm.GetPoints(), Farm.GetCurrentTierNumber(), Farm.FailedTier()));
    }

    /// <summary>
    /// An amount of 0 fills the whole tier of 40. Text that does not parse grants nothing, yet the
    /// tutorial still completes.
    /// </summary>
    [Theory]
    [InlineData("0", 40)]
    [InlineData("", 40)]
    [InlineData("ten", 0)]
    public void The_tutorial_grants_the_first_tier_unless_its_amount_is_no_number(string parameter, int points)
    {
        // Has to run before Boot, like the edits that Boot makes itself, because Boot starts the
        // game.
        m_game.EditRecords<RDTutorial>(records =>
            records.Find(tutorial => tutorial.reference == nameof(RDTimePressureEvent))!.tutorialActions = [
                new() { action = 1000, parameter = parameter },
            ]
        );
        Boot(data => data.tiers = [Tier(40)]);
        Farm.StartEvent();
        Farm.StartTutorial();

        Assert.True(Farm.IsTutorialComplete());
        Assert.Equal(points, Farm.GetPoints());
    }

    [Fact]
    public void A_new_iteration_clears_the_player_back_to_not_started()
    {
        Boot();
        Farm.StartEvent();
        Farm.AddPoints(25, "stage1");
        m_game.Skip(TimeSpan.FromDays(7));
        // The new iteration takes hold on a frame after the jump. A tier number of 0 then means
        // that the event has not been started; a running event counts from 1.
        m_game.Step();
        Assert.Equal((true, 0, 0), (Farm.IsEventNotStarted(), Farm.GetCurrentTierNumber(), Farm.GetPoints()));
    }

    [Fact]
    public void The_lobby_banner_follows_the_tier_from_its_share_to_its_claim_or_its_failure()
    {
        Boot(data => data.tiers = [Tier(30)]);
        m_game.OpenLobbyAtLevel(5);
        Farm.StartEvent();
        Farm.AddPoints(10, "stage1");
        var heist = m_game.Root.m_timePressureEvents.Get("night_heist")!;
        // The heist is started without points, so that the later skip of 61 minutes leaves it
        // failed for the last banner.
        heist.StartEvent();
        var parent = m_game.Host.Scenes.Active;

        // This banner is created once and must follow the event: 10 of 30 points reads 33.33%, and
        // the 20 added afterwards take it to 100%.
        CarouselBanner.Create(Farm, parent, 0);
        m_game.WaitForText("33.33%");
        Farm.AddPoints(20, "stage1");
        m_game.WaitForText("100%");
        // A banner that opens on a full tier offers the claim, and then shows the tier's share like any other.
        CarouselBanner.Create(Farm, parent, 2);
        m_game.Step();
        Assert.True(m_game.Shows("Claim Reward!"));
        Assert.False(m_game.Shows("COMPLETED!"));

        // The clock moves only after the claim has been checked, since the skip is there to run
        // out the heist's tier.
        m_game.Skip(TimeSpan.FromMinutes(61));
        CarouselBanner.Create(heist, parent, 1);
        m_game.WaitForText("Failed.");
        Assert.True(m_game.Shows("Try again?"));
    }
}
