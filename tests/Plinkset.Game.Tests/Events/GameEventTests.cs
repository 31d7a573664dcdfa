/*
 * Boots small games around one reward match event and checks when it runs and what its end pays. A
 * test builds its records with Match, passes them to EventGame.Boot, then moves the clock or the
 * player's segment and reads the state back from the game's depots. The event pays half of the
 * biggest win of an iteration, so the amount held of the prize shows whether an end was handled,
 * and how often.
 */
namespace Plinkset.Game.Tests.Events;

public sealed class GameEventTests
{
    private const string Prize = "match_prize";

    [Fact]
    public void A_repeating_event_starts_ends_and_starts_again_with_fresh_state()
    {
        using var game = EventGame.Boot(Match(EventGame.EveryOtherHour));
        var match = game.Root.m_rewardMatchEvents.GetActiveEvent()!;
        int first = match.GetIteration();
        // Only the biggest win counts: 101 and 30 leave 101, and its half, 50.5, is paid as 51.
        game.Root.m_rewardMatchEvents.RecordWin(Prize, 101);
        game.Root.m_rewardMatchEvents.RecordWin(Prize, 30);

        game.Advance(minutes: 61);
        Assert.False(match.IsActive());
        Assert.Equal(51, game.Holds(Prize));

        // This reaches the run that starts 7200 seconds after the first. The same object serves
        // both runs, with its biggest win back at 0 and the earlier payment untouched.
        game.Advance(minutes: 60);
        Assert.Same(match, game.Root.m_rewardMatchEvents.GetActiveEvent());
        Assert.Equal((first + 7200, 0, 51), (match.GetIteration(), match.BiggestWin, game.Holds(Prize)));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(70, 50)]
    [InlineData(130, 50)]
    public void A_restart_neither_skips_nor_repeats_the_end(int minutesAway, int paid)
    {
        using var game = EventGame.Boot(Match(EventGame.EveryOtherHour));
        game.Root.m_rewardMatchEvents.RecordWin(Prize, 100);
        game.Quit();
        // Ten minutes end inside the same run and pay nothing. 70 end in the gap and 130 in the
        // next run, and both pay half of 100 for the run that ended meanwhile.
        game.World.Time.Advance(TimeSpan.FromMinutes(minutesAway));

        game.Start();
        Assert.Equal(paid, game.Holds(Prize));

        game.Restart();
        game.Advance();
        Assert.Equal(paid, game.Holds(Prize));
    }

    [Fact]
    public void A_segment_can_be_joined_late_and_then_holds_for_the_iteration()
    {
        using var game = EventGame.Boot(Match(EventGame.EveryOtherHour, EventGame.Segment));
        var match = game.Root.m_rewardMatchEvents.Get("match")!;
        // Two hours lead into a new run that begins with the player outside the segment, so having
        // been inside during the run at boot cannot count here.
        game.SetInSegment(false);
        game.Advance(minutes: 120);
        Assert.False(match.IsActive());

        game.SetInSegment(true);
        Assert.True(match.IsActive());
        game.SetInSegment(false);
        Assert.True(match.IsActive());

        game.Advance(minutes: 120);
        Assert.False(match.IsActive());
    }

    [Fact]
    public void A_level_gate_hides_its_kind_of_event_unless_ignored()
    {
        using var game = EventGame.Boot(
            Match(EventGame.Always),
            new RDLevelGate { reference = nameof(RDRewardMatchEvent), unlockLevel = 50 }
        );
        var match = game.Root.m_rewardMatchEvents.Get("match")!;

        Assert.Equal((false, true), (match.IsActive(), match.IsReady(ignoreLevelGate: true)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_suppressor_hides_the_list_for_the_players_side_of_its_segment_while_it_runs(bool listsQualified)
    {
        List<RDEventSuppressor.EventSuppressorSet> targets =
        [
            new() { targetDepot = nameof(RDRewardMatchEvent), targetReferences = ["match"] },
        ];
        using var game = EventGame.Boot(
            Match(EventGame.Always),
            new RDEventSuppressor
            {
                reference = "quiet",
                schedule = EventGame.EveryOtherHour,
                suppressionSegment = EventGame.Segment,
                suppressOnQualify = listsQualified ? targets : null,
                suppressOnUnqualify = listsQualified ? null : targets,
            }
        );
        var match = game.Root.m_rewardMatchEvents.Get("match")!;

        // The player is first on the side without a list, then on the listed side. After 61
        // minutes the suppressor's own hour is over and the event shows again, though the player
        // has not changed sides.
        game.SetInSegment(!listsQualified);
        Assert.True(match.IsActive());
        game.SetInSegment(listsQualified);
        Assert.False(match.IsActive());
        game.Advance(minutes: 61);
        Assert.True(match.IsActive());
    }

    [Fact]
    public void A_ticket_starts_an_unscheduled_event_and_another_extends_it_across_a_restart()
    {
        using var game = EventGame.Boot(
            Match(schedule: null, EventGame.Segment),
            new RDEventTicketItem
            {
                reference = "ticket",
                eventDepot = nameof(RDRewardMatchEvent),
                itemReference = "match",
                duration = 600,
            }
        );
        game.SetInSegment(false);
        Assert.Null(game.Root.m_rewardMatchEvents.GetActiveEvent());

        // The ticket runs the event although it has no schedule and the player is outside its
        // segment. The second ticket adds its 600 seconds to the first, giving start + 1200, and
        // does not become a second active ticket.
        game.Give("ticket", 1);
        game.Advance();
        int start = game.Root.m_rewardMatchEvents.GetActiveEvent()!.Start();
        game.Root.m_rewardMatchEvents.RecordWin(Prize, 100);
        game.Give("ticket", 1);
        game.Advance();
        game.Restart();

        var match = game.Root.m_rewardMatchEvents.GetActiveEvent()!;
        Assert.Equal((start + 1200, 100, 0), (match.End(), match.BiggestWin, game.Holds("ticket")));
        Assert.Single(game.Root.m_eventTickets.GetActiveTickets(nameof(RDRewardMatchEvent)));

        game.Advance(minutes: 21);
        Assert.Equal((false, 50), (match.IsActive(), game.Holds(Prize)));
        Assert.Empty(game.Root.m_eventTickets.GetActiveTickets());
    }

    [Fact]
    public void An_unknown_schedule_is_null_and_an_empty_one_never_runs()
    {
        using var game = EventGame.Boot(Match("no_such_schedule"));

        Assert.False(game.Root.m_schedules.Get("")!.IsActive());
        // An unknown schedule name gives the event an end one day in the past, so it reads as
        // over.
        Assert.Equal(game.Root.GetTime() - Duration.Day, game.Root.m_rewardMatchEvents.Get("match")!.End());
    }

    [Theory]
    [InlineData(0, 0.8f, 1, 0.6f)]
    [InlineData(2, 0.5f, 2, 0.7f)]
    [InlineData(2, 0.1f, 1.5f, 0.6f)]
    [InlineData(0, 0, 0, 0.5f)]
    [InlineData(5, 1, 5, 1)]
    public void An_event_level_follows_wins_and_losses(float level, float completion, float next, float scale)
    {
        // Reaching 0.8 adds a level, up to 5; falling under 0.3 takes off half a level, down to 0;
        // anything between changes nothing. The scale goes by whole levels, so 1.5 gives 0.6, just
        // as 1 does.
        Assert.Equal(next, EventLevels.After(level, completion, new() { winPercent = 0.8f, losePercent = 0.3f }));
        Assert.Equal(scale, EventLevels.Scale(next, minimum: 0.5f), precision: 4);
    }

    private static RDRewardMatchEvent Match(string? schedule, string? segment = null) =>
        new()
        {
            reference = "match",
            eventSchedule = schedule,
            userSegment = segment,
            targetItem = Prize,
            percentOfWinnings = 0.5f,
        };
}
