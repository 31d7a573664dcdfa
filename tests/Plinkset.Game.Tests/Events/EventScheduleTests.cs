/*
 * Checks which slot EventSchedule picks for a clock reading: the one holding it, else the next to
 * come, else zeros. Slots may be given out of order, and the zero-length one at 250 is passed
 * over.
 */
namespace Plinkset.Game.Tests.Events;

public sealed class EventScheduleTests
{
    [Theory]
    [InlineData(50, 100, 200, false)]
    [InlineData(100, 100, 200, true)]
    [InlineData(200, 100, 200, true)]
    [InlineData(201, 300, 400, false)]
    [InlineData(401, 0, 0, false)]
    public void The_current_slot_is_the_one_holding_now_else_the_next(int now, int start, int end, bool isActive)
    {
        var schedule = new EventSchedule([new(300, 400), new(250, 250), new(100, 200)], () => now);

        Assert.Equal((start, end, isActive), (schedule.Start(), schedule.End(), schedule.IsActive()));
        Assert.Equal(isActive ? start : -1, schedule.GetCurrentIteration());
    }

    [Theory]
    [InlineData(10, 4, 0, 1000, 1240)]
    [InlineData(10, 4, 1240, 1000, 1240)]
    [InlineData(10, 4, 1241, 1600, 1840)]
    [InlineData(10, 10, 1600, 1600, 2200)] // back to back: the shared second belongs to the new run
    [InlineData(10, 10, 2800, 2200, 2800)]
    [InlineData(12, 10, 2500, 2440, 2800)] // cut off by the window
    [InlineData(10, 4, 2441, 0, 0)]
    [InlineData(0, 4, 2000, 1000, 2800)]
    [InlineData(10, 0, 1000, 0, 0)]
    public void A_repeat_rule_cuts_its_window_into_runs(int interval, int duration, int now, int start, int end)
    {
        // The rule is in minutes and the window in seconds: 10 and 4 give runs at 1000, 1600 and
        // 2200, each 240 long, so 1241 already points to 1600.
        var schedule = new EventSchedule([new(1000, 2800)], () => now, new(interval, duration));

        Assert.Equal((start, end), (schedule.Start(), schedule.End()));
    }
}
