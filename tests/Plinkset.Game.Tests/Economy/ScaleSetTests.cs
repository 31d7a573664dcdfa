/*
 * Compares a scale set built from unsorted ranges with its ordered safe copy: 25 lies in a gap and
 * gives the default -1, but 2 in the copy.
 */
namespace Plinkset.Game.Tests.Economy;

public sealed class ScaleSetTests
{
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(20, 2, 2)]
    [InlineData(25, -1, 2)]
    [InlineData(99, -1, 3)]
    public void The_plain_set_has_gaps_and_the_safe_set_has_none(int value, float plain, float safe)
    {
        // Two ranges share the bound 10: the plain set answers 1, the copy 2.
        var set = new ScaleSet(new(30, 40, 3), new(1, 10, 1), new(10, 20, 2));

        Assert.Equal(plain, set.GetScalarForBoundsValue(value, -1));
        Assert.Equal(safe, set.CreateOrderedSafeSet().GetScalarForBoundsValue(value, -1));
    }
}
