/*
 * Checks the growth, cap, reset and random range of the exponential back-off, whose intervals are
 * in milliseconds.
 */
namespace Corvane.CommonSdk.Tests.Utils;

public sealed class BackOffTests
{
    [Fact]
    public void The_interval_doubles_up_to_the_cap_and_starts_again_after_a_reset()
    {
        var backOff = new ExponentialBackOff(randomizationFactor: 0);

        // Without randomization 10 s doubles to 160 s; 320 s would follow, but the cap holds it at
        // 300 s.
        Assert.Equal([10, 20, 40, 80, 160, 300, 300], Enumerable.Range(0, 7).Select(_ => backOff.NextBackOff() / 1000));
        backOff.Reset();
        Assert.Equal(10_000, backOff.NextBackOff());
        Assert.InRange(new ExponentialBackOff(initialBackOff: 300_000).NextBackOff(), 150_000, 299_999);
    }

    [Fact]
    public void A_range_whose_floor_is_above_the_cap_fails_and_leaves_the_interval_alone()
    {
        // 10 % below 400 s is 360 s, still above the 300 s cap, so no range is left.
        var backOff = new ExponentialBackOff(initialBackOff: 400_000, randomizationFactor: 0.1f);

        Assert.Throws<ArgumentOutOfRangeException>(() => backOff.NextBackOff());
        Assert.Throws<ArgumentOutOfRangeException>(() => backOff.NextBackOff());
        backOff.Reset();
        Assert.Throws<ArgumentOutOfRangeException>(() => backOff.NextBackOff());
    }
}
