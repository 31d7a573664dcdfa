namespace Plinkset.Engine.Tests;

public sealed class SubtractiveRngTests
{
    // The platform's own seeded generator is the same algorithm: the sequences must agree draw for draw.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1_812_345_600)]
    [InlineData(-42)]
    [InlineData(int.MinValue)]
    public void It_deals_the_same_sequence_as_the_platforms_seeded_generator(int seed)
    {
        var ours = new SubtractiveRng(seed);
        var theirs = new Random(seed);
        for (var i = 0; i < 200; i++)
        {
            var top = 1 + i % 17;
            Assert.Equal(theirs.Next(0, top), ours.Next(0, top));
        }
        Assert.Equal(theirs.NextDouble(), ours.Sample());
    }
}
