/*
 * Checks a guard that lets a section run only when it is not already inside one, and gives nested
 * callers a fallback instead. The last test is separate and covers TimeFunctions: its zone offset
 * and its conversion from epoch milliseconds.
 */
using Corvane.CommonSdk.Utils;

namespace Corvane.CommonSdk.Tests.Utils;

public sealed class ReentranceProtectTests
{
    [Fact]
    public void An_entry_from_inside_the_section_gets_the_default_and_the_outer_section_goes_on()
    {
        var guard = new ReentranceProtect();
        var asked = 0;
        var inner = (0, 0, 0);
        var outer = guard.Execute(
            () =>
            {
                var ran = false;
                // The nested action is skipped silently, so ran stays false.
                guard.Execute(() => ran = true);
                // Neither nested function runs: the first call yields its fallback 7, the second
                // calls its fallback factory once, giving 1 * 10.
                inner = (guard.Execute(() => 1, 7), guard.Execute(() => 1, () => ++asked * 10), ran ? 1 : 0);
                return 2;
            },
            -1
        );

        Assert.Equal((2, (7, 10, 0), 1), (outer, inner, asked));
        Assert.False(guard.InSection);
    }

    [Fact]
    public void A_section_that_throws_leaves_the_guard_open_for_the_next_entry()
    {
        var guard = new ReentranceProtect();

        Assert.Throws<InvalidOperationException>(() => guard.Execute(() => throw new InvalidOperationException()));
        // The guard must be released on an exception too, or every later entry would get its
        // fallback.
        Assert.False(guard.InSection);
        Assert.Equal(3, guard.Execute(() => 3, 0));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(-5 * 3600.0, -18_000)]
    [InlineData(5.5 * 3600, 19_800)]
    public void The_offset_is_whole_seconds_or_none(double? offsetSeconds, int? expected)
    {
        var offset = offsetSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : (TimeSpan?)null;

        Assert.Equal(expected, new TimeFunctions(offset).TimeZoneOffsetSeconds);
        Assert.Equal(DateTime.UnixEpoch, TimeFunctions.EpochMillisToDateTime(0));
        Assert.Equal(DateTimeKind.Utc, TimeFunctions.EpochMillisToDateTime(0).Kind);
    }
}
