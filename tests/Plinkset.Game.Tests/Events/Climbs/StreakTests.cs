/*
 * Checks the rules of the streak event without opening its scene: which tier a run of wins picks,
 * what unlocking costs, which ended events count and when the run starts over. Each test calls
 * Boot, which edits the event record, starts the game and enters the lobby, and then reports
 * results through EndTargetEvents or the streak manager. The last test instead lets the clock run
 * over real buyout boxes, so their endings feed the count.
 */
namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class StreakTests : IDisposable
{
    /// <summary>
    /// Created but not started, because Boot has to edit the records before the game reads them at
    /// Start.
    /// </summary>
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private StreakEvent Streak => m_game.Lucky();

    private StreakEvents Streaks => m_game.Root.m_streakEvents;

    /// <summary>
    /// Leaving the tiers out keeps the shipped ones, but the unlock cost is overwritten on every
    /// call. The default of 0 gives a streak that counts wins with no call to UnlockEvent, which
    /// several tests here rely on.
    /// </summary>
    private void Boot(int unlockCost = 0, params (int Number, int Wins, float Multiplier)[] tiers)
    {
        m_game.EditRecords<RDStreakEventData>(records =>
        {
            records[0].unlockCost = unlockCost;
            if (tiers.Length > 0)
                records[0].tiers =
                [
                    .. tiers.Select(tier => new RDStreakEventData.Tier
                    {
                        tierNumber = tier.Number,
                        requiredWins = tier.Wins,
                        rewardsMultiplier = tier.Multiplier,
                    }),
                ];
        });
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
    }

    private void Wins(int count) => m_game.EndTargetEvents([.. Enumerable.Repeat(true, count)]);

    /// <summary>
    /// The tiers need 0, 2 and 4 wins. Three wins pass tier 2 but not tier 3, giving (2, 3); four
    /// reach tier 3 exactly, and since nothing follows it the next tier is null, as it still is at
    /// six.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(3, 2, 3)]
    [InlineData(4, 3, null)]
    [InlineData(6, 3, null)]
    public void The_wins_in_a_row_pick_the_last_tier_they_reach_even_when_the_tiers_are_stored_out_of_order(
        int wins,
        int current,
        int? next
    )
    {
        Boot(0, (3, 4, 1.5f), (1, 0, 1), (2, 2, 1.25f));
        Wins(wins);
        Assert.Equal((current, next), (Streak.GetCurrentTier().m_tierNumber, Streak.GetNextTier()?.m_tierNumber));
        // The multiplier used for rewards has to agree with the tier that the streak reports.
        Assert.Equal(
            Streak.GetCurrentTier().m_rewardsMultiplier,
            Streaks.GetRewardMultiplier(Streak.GetIteration(), Streak.m_affectedEvents)
        );
    }

    [Fact]
    public void The_current_tier_is_the_one_before_the_first_tier_still_out_of_reach()
    {
        // Tier 3 asks fewer wins than tier 2: four wins stop at tier 2's requirement.
        Boot(0, (1, 0, 1), (2, 5, 1.5f), (3, 3, 2));
        Wins(4);
        Assert.Equal((1, 2), (Streak.GetCurrentTier().m_tierNumber, Streak.GetNextTier()?.m_tierNumber));
    }

    [Fact]
    public void A_loss_ends_the_run_and_a_run_below_the_first_tier_still_counts_as_the_first()
    {
        Boot(0, (1, 1, 1), (2, 3, 1.2f));
        // No win has been counted and tier 1 asks for one, yet the current tier is tier 1 and not
        // null.
        Assert.Equal(1, Streak.GetCurrentTier().m_tierNumber);
        Wins(5);
        Assert.Equal(1.2f, Streaks.GetRewardMultiplier(Streak.GetIteration(), Streak.m_affectedEvents));

        m_game.EndTargetEvents(false);
        Assert.Equal(
            (0, 1f),
            (Streak.GetCurrentWins(), Streaks.GetRewardMultiplier(Streak.GetIteration(), Streak.m_affectedEvents))
        );
    }

    [Fact]
    public void A_locked_streak_neither_counts_nor_boosts_until_its_cherries_are_paid_once()
    {
        Boot(25);
        var cherries = m_game.Holds("tokens");
        // These wins come before the unlock and are dropped, not saved up for later.
        Wins(3);
        Assert.Equal(
            (0, 1f),
            (Streak.GetCurrentWins(), Streaks.GetRewardMultiplier(Streak.GetIteration(), Streak.m_affectedEvents))
        );

        Streak.UnlockEvent();
        // The repeated unlock must leave the balance alone: 25 cherries go, not 50.
        Streak.UnlockEvent();
        Assert.Equal((true, cherries - 25), (Streak.IsUnlocked(), m_game.Holds("tokens")));

        Wins(3);
        Assert.Equal(1.2f, Streaks.GetRewardMultiplier(Streak.GetIteration(), Streak.m_affectedEvents));
    }

    [Fact]
    public void Only_events_of_its_kind_from_its_own_iteration_on_count_or_are_boosted()
    {
        Boot();
        var iteration = Streak.GetIteration();
        // Three results that must not count: an earlier iteration, another kind of event and an
        // empty kind.
        Streaks.OnEventEnded(iteration - 1, Streak.m_affectedEvents, true);
        Streaks.OnEventEnded(iteration, "RDTower", true);
        Streaks.OnEventEnded(iteration, "", true);
        Assert.Equal(0, Streak.GetCurrentWins());

        // With a run that does earn a boost, the same two filters must hold for the multiplier as
        // well, which stays at 1.
        Wins(3);
        Assert.Equal(1f, Streaks.GetRewardMultiplier(iteration - 1, Streak.m_affectedEvents));
        Assert.Equal(1f, Streaks.GetRewardMultiplier(iteration, "RDTower"));
    }

    [Fact]
    public void A_new_iteration_locks_the_streak_again_and_starts_the_run_over()
    {
        Boot(25);
        Streak.UnlockEvent();
        Wins(2);
        m_game.Skip(TimeSpan.FromDays(28));
        Assert.Equal((false, 0), (Streak.IsUnlocked(), Streak.GetCurrentWins()));
    }

    [Fact]
    public void A_buyout_box_emptied_in_its_week_counts_as_a_win_and_a_week_left_unfinished_breaks_the_run()
    {
        Boot();
        // Moves to a minute past the end of the running streak, so the box fetched next is one
        // that is active after that boundary.
        m_game.Skip(TimeSpan.FromSeconds(Streak.End() - m_game.Root.GetTime() + 60));
        var box = m_game.Root.m_buyoutBoxEvents.GetActiveEvent()!;
        // Raises the pull index once per prize, which empties the box without playing its draws.
        for (var prize = 0; prize < box.GetTotalPrizeCount(); prize++)
            box.GetSavedData()!.IncrementPullIndex();

        m_game.Skip(TimeSpan.FromDays(7));
        Assert.Equal(1, Streak.GetCurrentWins());

        // Nobody touched the box of this second week, so its end counts as a loss and clears the
        // single win.
        m_game.Skip(TimeSpan.FromDays(7));
        Assert.Equal(0, Streak.GetCurrentWins());
    }
}
