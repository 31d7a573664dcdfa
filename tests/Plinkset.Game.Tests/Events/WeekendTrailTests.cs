using Plinkset.Game.Events.Goals;
using Plinkset.Testing;

namespace Plinkset.Game.Tests.Events;

/// <summary>The weekend's chain of goals, as shipped: one step at a time, sized to the three days.</summary>
public sealed class WeekendTrailTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private GoalEvent? Trail =>
        m_game.Root.m_goalEvents.GetActiveEvents().Find(goals => goals.m_reference == "weekend_trail");

    [Fact]
    public void The_trail_runs_on_weekends_one_step_at_a_time_scaled_to_its_three_days()
    {
        m_game.OpenLobbyAtLevel(10);
        // The world starts on a Wednesday.
        Assert.Null(Trail);
        m_game.Skip(TimeSpan.FromHours(36.5));
        // The events turn over on the frames after the jump.
        m_game.Wait(2);
        var trail = Trail!;
        Assert.Contains(trail, m_game.Root.m_goalEvents.GetListedEvents());
        Assert.Equal(3f, trail.GetDurationScale(), 3);
        Assert.Equal(["trail_play_rounds"], trail.OfferedGoals.Select(goal => goal.m_reference));

        var first = trail.Goals[0];
        Assert.True(first.m_requiredProgress >= 12);
        first.AddProgress(first.m_requiredProgress);
        Assert.Equal(0, trail.Goals[1].m_progress);

        // The second step sizes itself by what the player is when it comes up, not when the weekend began.
        m_game.Root.m_userProfiler.RecordIAP("test", "tokens", 4.99f);
        var plain = trail.Goals[1].m_requiredProgress;
        Assert.True(trail.RedeemCurrentGoal(out _));
        Assert.Equal(["trail_daub_numbers"], trail.OfferedGoals.Select(goal => goal.m_reference));
        Assert.InRange(trail.Goals[1].m_requiredProgress, plain * 1.25f - 1, plain * 1.25f + 1);
    }
}
